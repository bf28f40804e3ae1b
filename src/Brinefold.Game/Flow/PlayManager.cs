using Brinefold.Game.AquariumSystem;
using Brinefold.Game.AquariumSystem.Windows;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Progress;
using Brinefold.Game.Flow.Rewards;
using Brinefold.Game.Flow.Scrolling;
using Brinefold.Game.Flow.Windows;
using Brinefold.Game.Missions;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Draw;
using Brinefold.Game.Monetization.Engagement;
using Brinefold.Game.Monetization.Offers;
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Monetization.Shop.Piggy;
using Brinefold.Game.Monetization.Visitors;

namespace Brinefold.Game.Flow;

/// <summary>The game-flow controller: a façade over the features, and the state that they share.</summary>
public sealed class PlayManager : Manager<PlayManager>
{
    // How many coins fly for a free reward, one taken for a video and one bought with diamonds.
    public const int FreeCoinsQuantity = 30;
    public const int MediumCoinsQuantity = 70;
    public const int BigCoinsQuantity = 100;

    public const int NoSlot = -1;

    internal static readonly SaveKey<bool> MissionsUnlockedKey = new("missions_unlocked", false);

    // The shell.
    public StartUp StartUp => field ??= Find<StartUp>();
    public WindowFlow Windows => field ??= Find<WindowFlow>();
    public Toasts Toasts => field ??= Find<Toasts>();
    public Hud Hud => field ??= Find<Hud>();
    public Options Options => field ??= Find<Options>();
    public RateUs RateUs => field ??= Find<RateUs>();
    public GameUpdates Updates => field ??= Find<GameUpdates>();
    public ExitQuestion Exit => field ??= Find<ExitQuestion>();
    public ScreenLayout Layout => field ??= Find<ScreenLayout>();
    public RewardAnimations Rewards => field ??= Find<RewardAnimations>();
    public Scroller MainScroller => field ??= Find<Scroller>();

    // The production line.
    public ProdLineUpWindow FactoryWindow => field ??= Find<ProdLineUpWindow>();
    public CatapultTrigger Catapult => field ??= Find<CatapultTrigger>();

    // The stages.
    public StageColumn Stages => field ??= Find<StageColumn>();
    public IReadOnlyList<Slot> Slots => Stages.Slots;
    public SlotUpWindow StageWindow => field ??= Find<SlotUpWindow>();
    public EarlyUnlock EarlyUnlock => field ??= Find<EarlyUnlock>();
    public OxygenEffects OxygenEffects => field ??= Find<OxygenEffects>();

    // Boosters.
    public TimedBoosters Boosters => field ??= Find<TimedBoosters>();
    public BoosterSales BoosterSales => field ??= Find<BoosterSales>();

    // Adverts, offers and progress.
    public InterstitialMoments Interstitials => field ??= Find<InterstitialMoments>();
    public OfferFlow Offers => field ??= Find<OfferFlow>();
    public FishOffers FishOffers => field ??= Find<FishOffers>();
    public BoosterOffers BoosterOffers => field ??= Find<BoosterOffers>();
    public StageBoosterOffer StageBoosterOffer => field ??= Find<StageBoosterOffer>();
    public Income Income => field ??= Find<Income>();
    public OfflineEarnings Offline => field ??= Find<OfflineEarnings>();
    public LevelUp LevelUp => field ??= Find<LevelUp>();

    // The draw and what swims or flies past.
    public SpecialFishScheduler SpecialFish => field ??= Find<SpecialFishScheduler>();
    public FlyBoosterScheduler FlyBoosters => field ??= Find<FlyBoosterScheduler>();
    public FunFact FunFact => field ??= Find<FunFact>();
    public FishDraw FishDraw => field ??= Find<FishDraw>();
    public FishRename FishRename => field ??= Find<FishRename>();

    // The shop and engagement.
    public ShopFront Shop => field ??= Find<ShopFront>();
    public Purchases Purchases => field ??= Find<Purchases>();
    public WelcomeOffer WelcomeOffer => field ??= Find<WelcomeOffer>();
    public PiggyBank PiggyBank => field ??= Find<PiggyBank>();
    public MoreGamesAward MoreGames => field ??= Find<MoreGamesAward>();

    // The aquarium.
    public ViewSwitch AquariumView => field ??= Find<ViewSwitch>();
    public AquariumMenu AquariumMenu => field ??= Find<AquariumMenu>();
    public AquariumWindows AquariumWindows => field ??= Find<AquariumWindows>();
    public AquariumPurchases AquariumPurchases => field ??= Find<AquariumPurchases>();

    // Missions.
    public MissionActions Missions => field ??= Find<MissionActions>();
    public MissionsButton MissionsButton => field ??= Find<MissionsButton>();

    public View ActView { get; set; }

    /// <summary>The window on top, or null when none is open.</summary>
    public SceneObject? WindowToShow { get; set; }

    /// <summary>The number of the stage whose window is open.</summary>
    public int UsedSlotNum { get; set; } = NoSlot;

    /// <summary>The upgrades bought since an upgrade window last opened.</summary>
    public int UpgradesQuantity { get; set; }

    /// <summary>The height to which the stages were last scrolled.</summary>
    public float LastSlotsPosition { get; set; }

    // What the timed boosters do to the factory.
    public float MoneyMultiplier { get; set; } = 1;
    public float SpeedMultiplier { get; set; } = 1;
    public bool AutoPipeMode { get; set; }
    public bool GoldBottlesMode { get; set; }
    public bool CheaperUpgrades { get; set; }

    // What pop-ups wait for.
    public bool AnyBoosterIsShowing { get; set; }
    public bool AnyFishIsSwimming { get; set; }
    public bool IWantOpenLevelUpWindow { get; set; }
    public bool ShowRateUs { get; set; }
    public bool ShowWelcomeOffer { get; set; }
    public bool FishPresentationIsRunning { get; set; }
    public bool CoinsEffectIsRunning { get; set; }
    public bool DiamondsEffectIsRunning { get; set; }
    public bool FeedIsRunning { get; private set; }

    /// <summary>The real time at which the consent question was settled in this run; 0 until then.</summary>
    public float AfterGdprCheckTime { get; set; }

    // The stamps that pace the interstitials.
    public DateTime StartGameTime { get; private set; }
    public DateTime LastInterstitialTime { get; private set; }
    public DateTime LastRewardedTime { get; private set; }
    public DateTime LastHCBuyTime { get; private set; }

    public bool AnyWindowOpen => WindowToShow is not null;
    public bool GdprWindowIsOpen => WindowOnTopIs("GDPRWindow");
    public bool ExitWindowIsOpen => WindowOnTopIs("ExitWindow");

    /// <summary>Nothing is open, playing or passing by.</summary>
    public bool ScreenIsClear => !AnyWindowOpen && !AnyBoosterIsShowing && !AnyFishIsSwimming && !AdManager.Instance.AnyActiveAd;

    /// <summary>The screen is clear and no reward is being shown either: a window may open unasked.</summary>
    public bool IsCalmMoment => ScreenIsClear && !FishPresentationIsRunning && !CoinsEffectIsRunning && !DiamondsEffectIsRunning;

    public bool MissionsUnlocked => MissionsUnlockedKey.Exists;
    public bool MissionsEnabled => GameManager.Instance.ActLevel >= RemoteConfigMgr.MissionsMinLevel.Value || MissionsUnlocked;
    public bool ShowAquarium => GameManager.Instance.ActLevel >= RemoteConfigMgr.AquariumMinLevel.Value || Aquarium.Instance.AquariumUnlocked;

    private static DateTime Now => World.Clock.UtcNow;

    public SceneObject GetObjectForName(string key) => Registries.Current.Objects[key];

    /// <summary>A new copy of a registered object, not yet in the scene.</summary>
    public SceneObject CopyObjectForName(string key) => Registries.Current.Templates[key]();

    public SceneObject GetTransformForName(string key) => Registries.Current.Trans[key];

    public Animator GetAnimController(string key) => Registries.Current.Anims[key];

    public SpriteRenderer GetRenderForName(string key) => Registries.Current.Renders[key];

    public TextLabel GetTextFieldForName(string key) => Registries.Current.Texts[key];

    public Sprite GetSpriteForName(string key) => Registries.Current.Sprites[key];

    public SceneObject GetTutorialHandleForName(string key) => Registries.Current.TutorialHandles[key];

    public bool WindowOnTopIs(string namePrefix) => WindowToShow?.Name.StartsWith(namePrefix, StringComparison.Ordinal) ?? false;

    public void SetLastInterstitialTime() => LastInterstitialTime = Now;

    public void SetLastRewardedTime() => LastRewardedTime = Now;

    public void SetLastHCBuyTime() => LastHCBuyTime = Now;

    internal void FeedStarted() => FeedIsRunning = true;

    internal void FeedEnded() => FeedIsRunning = false;

    /// <summary>Play starts now, and nothing has happened for an hour.</summary>
    public void StampStartOfPlay()
    {
        StartGameTime = Now;
        LastInterstitialTime = LastRewardedTime = LastHCBuyTime = Now.AddHours(-1);
    }

    protected override void OnCreate() => StartUp.Begin();

    private static T Find<T>() where T : Component => World.Scene.Find<T>();
}
