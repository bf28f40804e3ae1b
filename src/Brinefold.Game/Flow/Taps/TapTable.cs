/*
 * Ties the name of a tapped scene object to the game action that it starts. MyButtonsManager looks
 * the name up in Actions and invokes the entry with a Tap, which carries the object and the result
 * of the area test. Entries that need nothing from the object call a feature straight away. Those
 * that work on a particular card, tile or slot are mostly wrapped in On, which finds the component
 * first, and those for buttons on the stages in OnStage, which tests the area before that. The
 * table itself keeps no state between taps.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.AquariumSystem.Windows;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Missions;
using Brinefold.Game.Monetization.Draw;
using Brinefold.Game.Monetization.EarlyUnlock;
using Brinefold.Game.Monetization.Offers;
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Monetization.Shop.Rendering;
using Brinefold.Game.Services;

namespace Brinefold.Game.Flow.Taps;

/// <summary>The object that was tapped, and whether the finger lifted within the stages area.</summary>
internal readonly record struct Tap(SceneObject Object, bool IsSlotsArea);

/// <summary>What a tap does, by the name of the object tapped. Any other name only swallows the tap.</summary>
internal static class TapTable
{
    /// <summary>
    /// Keys must equal the scene objects' names to the letter, as the lookup minds case:
    /// slot_upgrade_button opens the upgrade window of its stage, while SlotUpgradeButton runs the
    /// level-up. Renaming an object without its key leaves a button that shows its tap effect and
    /// does nothing more. A key written twice does not throw, because the index initializer lets
    /// the later entry replace the earlier one, so look for a name before adding it.
    /// ShopBuyBundleButton searches for its card itself and calls RunBuyBundle even when the search
    /// finds none, which On would not do.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<Tap>> Actions { get; } = new Dictionary<string, Action<Tap>>
    {
        // Windows.
        ["CloseButton"] = _ => Play.Windows.CloseCloseableWindow(),
        ["ExitNoButton"] = _ => Play.Windows.CloseCloseableWindow(),
        ["ExitYesButton"] = _ => Play.Exit.ExitGame(),
        ["LowMemoryOkButton"] = _ => Play.Windows.CloseCloseableWindow(),
        ["nonClickableWindowArea"] = _ => Play.Windows.CloseNotModalWindow(),

        // Options, links and consent.
        ["OptionsButton"] = _ => Play.Options.OpenOptionsWindow(),
        ["VibraButton"] = _ => Play.Options.ToggleVibraState(),
        ["MusicButton"] = _ => Play.Options.ToggleMusicState(),
        ["SfxButton"] = _ => Play.Options.ToggleSfxState(),
        ["FlagLeftArrow"] = _ => Play.Options.SetOtherLanguageFromOptions(-1),
        ["FlagRightArrow"] = _ => Play.Options.SetOtherLanguageFromOptions(+1),
        ["GdprFromOptions"] = _ => Play.Options.OpenTermsOfService(),
        ["PrivacyPolicyArea"] = _ => Play.Options.OpenPrivacyPolicyUrl(PrivacyPolicy.Maker),
        ["PrivacyPolicyMediation"] = _ => Play.Options.OpenPrivacyPolicyUrl(PrivacyPolicy.Mediation),
        ["PrivacyPolicyAnalytics"] = _ => Play.Options.OpenPrivacyPolicyUrl(PrivacyPolicy.Analytics),
        ["PrivacyPolicyAttribution"] = _ => Play.Options.OpenPrivacyPolicyUrl(PrivacyPolicy.Attribution),
        ["SupportButton"] = _ => Play.Options.OpenSupportUrl(fromRateUs: false),
        ["SadRateButton"] = _ => Play.Options.OpenSupportUrl(fromRateUs: true),
        ["HappyRateButton"] = _ => Play.RateUs.OpenAppStoreGameUrl(),
        ["GameUpdateButton"] = _ => Play.Updates.GameUpdate(forceUpdate: false),
        ["ForceGameUpdateButton"] = _ => Play.Updates.GameUpdate(forceUpdate: true),
        ["AcceptScreenOne"] = _ => GdprManager.Instance.AcceptFull(),
        ["AcceptScreenTwo"] = _ => GdprManager.Instance.AcceptFull(),
        ["AcceptScreenThree"] = _ => GdprManager.Instance.AcceptCustom(),
        ["SettingsScreenOne"] = _ => GdprManager.Instance.GotoNextScreen(),
        ["SettingsScreenTwo"] = _ => GdprManager.Instance.GotoNextScreen(),
        ["BackButtonScreenThree"] = _ => GdprManager.Instance.GotoPrevScreen(),
        ["AdsToggle"] = _ => GdprManager.Instance.ToggleAdsPrivacySettings(),
        ["AnalyticsToggle"] = _ => GdprManager.Instance.ToggleAnalyticsPrivacySettings(),

        // The production line.
        ["FabricUpgradeButton"] = _ => Play.FactoryWindow.OpenProdLineUpgradeWindow(),
        ["ProdLineUpgradeButton"] = _ => Play.FactoryWindow.RunProdLineLevelUp(),

        // The stages.
        ["slot_upgrade_button"] = OnStage<SlotUpgradeButton>(button => Play.StageWindow.OpenSlotUpgradeWindow(button.SlotNum)),
        ["SlotUpgradeButton"] = _ => Play.StageWindow.RunSlotLevelUp(),

        // Boosters.
        ["ButtonBoosters"] = _ => Play.BoosterSales.OpenBoostersWindow(),
        ["BoosterForAd"] = On<Booster>(card => Play.BoosterSales.RunBooster(card)),
        ["BoosterMiddle"] = On<Booster>(card => Play.BoosterSales.RunBooster(card)),
        ["BoosterRight"] = On<Booster>(card => Play.BoosterSales.RunBooster(card)),

        // Offers and progress.
        ["AdOfferButton"] = On<OfferTileRenderer>(tile => Play.Offers.RunTileOffer(tile)),
        ["DiamondOfferButton"] = On<OfferTileRenderer>(tile => Play.Offers.RunTileOffer(tile)),
        ["LevelUpCloseButton"] = _ => Play.LevelUp.CloseLevelUpWithBasicReward(),
        ["OfflineBonusCloseButton"] = _ => Play.Offline.ClosePassiveRevenueWithBasicReward(),
        ["GoldenFish"] = _ => Play.FishOffers.OpenGoldenFishWindow(),
        ["DiamondFish"] = _ => Play.FishOffers.OpenDiamondFishWindow(),
        ["AutoCatapult"] = _ => Play.BoosterOffers.OpenAutoCatapultWindow(),
        ["GoldenBottle"] = _ => Play.BoosterOffers.OpenGoldenBottleWindow(),
        ["SpeedBonus"] = _ => Play.BoosterOffers.OpenSpeedUpWindow(),

        // The draw and what swims or flies past.
        ["TeacherFish"] = _ => Play.FunFact.OpenFunFact(),
        ["FunFactClaimButton"] = _ => Play.FunFact.CloseTeacherFishWithFreeReward(),
        ["adCounterButton"] = OnStage<AdCounterButton>(button => button.RunAdCounter()),
        ["BuyStageByDiamondsButton"] = OnStage<DiamondPurchaseButton>(button => button.PurchaseStageByDiamonds()),
        ["chest_01"] = OnStage<GachaChestButton>(chest => Play.FishDraw.OpenFishGachaWindow(chest.SlotNum)),
        ["GatchaCard"] = On<GachaCard>(card => GachaManager.Instance.SetPickedCard(card)),
        ["ClaimGatchaFree"] = _ => GachaManager.Instance.ClaimPickedFish(),
        ["PickAgainGatchaAd"] = _ => GachaManager.Instance.PickGachaCardAgain(),
        ["PickAgainGatchaHC"] = _ => GachaManager.Instance.PickGachaCardAgainByDiamonds(),
        ["FishPanelTapArea"] = _ => Play.FishRename.OpenFishRenameWindow(),
        ["FishEditIcon"] = _ => Play.FishRename.OpenFishRenameWindow(),
        ["FishRenameConfirmUnlimited"] = _ => Play.FishRename.FishRenameConfirmUnlimited(),
        ["FishRenameConfirmAd"] = _ => Play.FishRename.FishRenameConfirmByAd(),
        ["FishRenameConfirmHC"] = _ => Play.FishRename.FishRenameConfirmByDiamonds(),

        // The shop and engagement.
        ["ShopButton"] = _ => Play.Shop.OpenShopWindow(),
        ["DiamondsBar"] = _ => Play.Shop.OpenShopWindow(ShopFront.DiamondsHeader),
        ["GetMoreTicketsButton"] = _ => Play.Shop.OpenShopWindow(ShopFront.TicketsHeader),
        ["ShopBuyCardButton"] = On<OfferCard>(card => Play.Purchases.RunBuyCard(card)),
        ["ShopBuyBundleButton"] = tap => Play.Purchases.RunBuyBundle(tap.Object.InParents<BundleOfferCard>()),
        ["PiggyBankButton"] = _ => Play.PiggyBank.OpenPiggyBankWindow(),
        ["PiggyBreakButton"] = _ => Play.PiggyBank.RunPiggyBankBreak(),
        ["AddTicketsButton"] = _ => Play.PiggyBank.IncreasePiggyBreakMultiplier(),
        ["RemoveTicketsButton"] = _ => Play.PiggyBank.DecreasePiggyBreakMultiplier(),
        ["MoreGamesFish"] = _ => Play.MoreGames.OpenMoreGamesWindow(),
        ["MoreGamesAwardButton"] = _ => Play.MoreGames.RunMoreGamesAward(),
        ["MoreGamesPlayButton"] = _ => Play.MoreGames.RunMoreGamesLink(),
        ["MoreGamesVideo"] = _ => Play.MoreGames.RunMoreGamesLink(),

        // The aquarium.
        ["FactoryButton"] = _ => Play.AquariumView.OpenFactoryView(),
        ["AquariumButton"] = _ => Play.AquariumView.OpenAquariumView(),
        ["AquariumWelcomeButton"] = _ => Aquarium.Instance.Introduction.CloseIntroWindow(),
        ["AquariumNavigationButton"] = _ => Aquarium.Instance.Introduction.CloseIntroWindow(),
        ["AquariumCleaning"] = _ => Aquarium.Instance.Cleaning.StartCleaningMinigame(),
        ["AlgaeCloseBtn"] = _ => Aquarium.Instance.Cleaning.EndCleaningMinigame(),
        ["FishFood"] = _ => Play.AquariumWindows.OpenFishFoodWindow(),
        ["FishFoodFreeButton"] = On<FishFoodCard>(card => Play.AquariumPurchases.BuyFood(card)),
        ["FishFoodWatchAdButton"] = On<FishFoodCard>(card => Play.AquariumPurchases.BuyFood(card)),
        ["FishFoodDiamondsButton"] = On<FishFoodCard>(card => Play.AquariumPurchases.BuyFood(card)),
        ["FishShop"] = _ => Play.AquariumWindows.OpenFishShopWindow(),
        ["FishShopBuyButton"] = On<FishShopCard>(card => Play.AquariumPurchases.BuySpecialFish(card)),
        ["AquariumStageUnlockButton"] = On<AquariumSegment>(segment => Play.AquariumPurchases.UnlockAquariumStage(segment)),
        ["AquariumStageToBuyAdCounter"] = On<AquariumSegment>(segment => Play.AquariumPurchases.BuyAquariumStage(segment, BuyType.AdCounter)),
        ["AquariumStageToBuyDiamonds"] = On<AquariumSegment>(segment => Play.AquariumPurchases.BuyAquariumStage(segment, BuyType.Diamonds)),
        ["StoneButton"] = On<AquariumDecorationSlot>(slot => Play.AquariumWindows.OpenDecorsWindow(slot)),
        ["Decoration_01"] = On<AquariumDecorationSlot>(slot => Play.AquariumWindows.OpenDecorsWindow(slot)),
        ["Decoration_02"] = On<AquariumDecorationSlot>(slot => Play.AquariumWindows.OpenDecorsWindow(slot)),
        ["DecorationFirst"] = _ => Play.AquariumPurchases.SetDecoration(0),
        ["DecorationSecond"] = _ => Play.AquariumPurchases.SetDecoration(1),

        // Missions.
        ["MissionsButton"] = _ => Play.Missions.OpenMissionsWindow(),
        ["ClaimMissionButton"] = On<MissionCard>(card => Play.Missions.ClaimMissionButton(card)),
        ["SkipMissionButton"] = On<MissionCard>(card => Play.Missions.SkipMissionButton(card)),
        ["ClaimMissionBigRewardButton"] = _ => Play.Missions.ClaimMissionsBigReward(),
    };

    /// <summary>
    /// A property and not a stored field, so the instance is read when a tap runs its entry.
    /// Building the table only creates the delegates and therefore needs no PlayManager yet,
    /// whereas a static field would hold on to whatever Instance was when this class was
    /// initialised. Keep new entries the same way: name Play inside the lambda, not in an argument
    /// that is worked out while the table is built.
    /// </summary>
    private static PlayManager Play => PlayManager.Instance;

    /// <summary>An action on the component that the tapped object or one of its ancestors carries.</summary>
    internal static Action<Tap> On<T>(Action<T> action) where T : class => tap =>
    {
        // The wrapper is made once, with the table, but the search runs at each tap and starts
        // from the object just tapped. That is how one entry serves many copies of a button: a tap
        // on any ShopBuyCardButton finds the OfferCard above that very button and passes it to
        // RunBuyCard. The three booster names can share one action for the same reason, since the
        // card found tells them apart. Without such a component the tap ends here with no message,
        // so an action can count on an argument that is not null.
        if (tap.Object.InParents<T>() is { } component)
            action(component);
    };

    /// <summary>The same, for a button that must not be reached under the factory.</summary>
    internal static Action<Tap> OnStage<T>(Action<T> action) where T : class => tap =>
    {
        // The flag is true when the finger lifted at or below SlotsAreaTopBound, and for each
        // press in debug mode. With that bound at 1500 pixels, a lift at 1500 goes on to the
        // search and one at 1501 does nothing more, although the tap effect has already been
        // started. The place of the lift decides, not that of the press. Use this wrapper for
        // buttons that scroll along with the stages, and On for cards in windows, which may lie
        // above the edge and would then not respond.
        if (tap.IsSlotsArea)
            On(action)(tap);
    };
}
