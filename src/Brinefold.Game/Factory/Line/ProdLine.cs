using Brinefold.Game.Core;
using Brinefold.Game.Core.Economy;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Upgrades;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;

namespace Brinefold.Game.Factory.Line;

/// <summary>The factory: its oxygen store, its level and what it can sell. Oxygen is counted in coins.</summary>
public sealed class ProdLine : Manager<ProdLine>
{
    private const int SpeedBelowFirstLevel = 99;
    private const int ManyBottles = 20;

    private static readonly SaveKey<double> Store = new("prodcapacity", 0);

    private double? _shownCapacity;

    public required TextLabel StoreText { get; init; }
    public required TextLabel LevelText { get; init; }
    public required FabricUpgradeButton UpgradeButton { get; init; }
    public required LinePace Pace { get; init; }
    public required LineHints Hints { get; init; }

    public double OverallCapacity => Store.Load();

    /// <summary>The oxygen in a full bottle.</summary>
    public double OxygenProfit { get; private set; } = OldEconomy.CalcBottleProfit(1);

    /// <summary>The price of the next level, after discounts.</summary>
    public double UpgradePrice { get; private set; } = double.MaxValue;

    /// <summary>New bottles are golden.</summary>
    public bool GoldBottles { get; set; }

    /// <summary>The bottles between the pipe and the end of the belt.</summary>
    public List<Bottle> ActiveBottles { get; } = [];

    public double BottlesInStore => OverallCapacity / OxygenProfit;
    public bool ManyBottlesForCatapult => BottlesInStore > ManyBottles;

    private static int Level => GameManager.Instance.ProdLineUpgradeLevel;
    private static PlayManager Play => PlayManager.Instance;

    /// <summary>Hot path: every delivery comes through here.</summary>
    public void AddToOverallCapacity(double cashToAdd) => Store.Save(Math.Max(0, OverallCapacity + cashToAdd));

    /// <summary>Takes a bottleful out of the store, or what is left of one.</summary>
    public double DrawBottle()
    {
        var oxygen = Math.Min(OverallCapacity, OxygenProfit);
        AddToOverallCapacity(-oxygen);
        return oxygen;
    }

    public double GetDiffProfit() => OldEconomy.CalcBottleProfit(Level + 1) - OxygenProfit;

    public double GetBaseTotalProductionPerSecond() => OxygenProfit * BottlesPerSecond(Pace.RestingCatapultFactor);

    public double GetActualTotalProductionPerSecond() => OxygenProfit * BottlesPerSecond(Pace.TimeCatapultFactor);

    public double GetAddTotalProductionPerSecond() => GetDiffProfit() * BottlesPerSecond(Pace.TimeCatapultFactor);

    public void SetBonusSpeed(float value) => Pace.BonusSpeed = value;

    public void SetUpgradePrice() => UpgradePrice = UpgradeDiscount.Apply(FullPrice());

    /// <summary>Buys one level, if the coins cover it.</summary>
    public bool RunLevelUp()
    {
        if (!Play.Hud.IsBudgetAvailable(UpgradePrice))
            return false;
        VibraManager.Instance.PlayVibraLight();
        MusicController.Instance.PlayUpgradeTapClip();
        Play.Hud.GetFromBudget(UpgradePrice);
        if (Level == 1)
            World.Messages.Send("first_factory_upgraded");
        GameManager.Instance.AddProdLineUpgradeLevel();
        Mission.Instance.Progress<BuyProductionLineUpgradesTask>();
        Play.UpgradesQuantity++;
        ShowFabricLevel();
        RecalculateNewEconomy();
        return true;
    }

    public void RecalculateNewEconomy()
    {
        Pace.Speed = Level + SpeedBelowFirstLevel;
        OxygenProfit = OldEconomy.CalcBottleProfit(Level);
        SetUpgradePrice();
        SetUpgradeButtonState();
    }

    /// <summary>Hot path: it follows each coin credited.</summary>
    public void SetUpgradeButtonState()
    {
        var affordable = Play.Hud.IsBudgetAvailable(UpgradePrice);
        if (affordable && TutorialManager.Instance.IsStageCompleted(StageNames.FirstStageUpgrade))
            UpgradeButton.SetUpgradeEnable();
        else if (!affordable && Level == 1)
            UpgradeButton.HideUpgradeButton();
        else if (!affordable)
            UpgradeButton.SetUpgradeDisable();
        Hints.PointAtFirstUpgrade(affordable && Level == 1);
    }

    public void ShowFabricLevel() => LevelText.Text = Localization.GetTranslationIntNumber("lvl_number", Level);

    /// <summary>Swells the level text and changes it while it is large.</summary>
    public Tween PulseFabricLevel() =>
        LevelText.Owner.ScaleTo(1.5f, 0.3f).Eased(Ease.Linear)
            .Then(Tween.Sequence().Pause(0.2f).Call(ShowFabricLevel).Pause(0.2f))
            .Then(LevelText.Owner.ScaleTo(1, 0.3f).Eased(Ease.Linear));

    protected override void OnCreate()
    {
        AddToOverallCapacity(0);
        RecalculateNewEconomy();
        ShowFabricLevel();
        LanguageManager.OnLanguageChange += ShowFabricLevel;
        LanguageManager.OnLanguageChange += ShowCapacity;
    }

    // By now the tutorial knows where it stands.
    protected override void OnStart() => SetUpgradeButtonState();

    // Many fish may deliver within a frame; the number is written once for them all.
    protected override void OnLateUpdate()
    {
        if (_shownCapacity != OverallCapacity)
            ShowCapacity();
    }

    private void ShowCapacity()
    {
        _shownCapacity = OverallCapacity;
        StoreText.Text = CalcUtils.FormatNumber(OverallCapacity);
    }

    private static float BottlesPerSecond(float periodFactor) => 1 / (2 * periodFactor);

    private static double FullPrice()
    {
        if (GameManager.Instance.IsNewEconomyAllowed && RemoteConfigMgr.NewEconomyFactoryUpgradesEnabled)
        {
            if (Math.Round(EconomyManager.InstanceOrNull?.GetFactoryUpgradePrice(Level) ?? 0) is > 0 and var price)
                return price;
            World.Log.Warning("[ProdLine setUpgradePrice] EconomyManager jeszcze nieaktywny, zwracam GetFactoryUpgradePriceFromOldEconomy !!!");
        }
        return OldEconomy.GetFactoryUpgradePrice(Level);
    }
}
