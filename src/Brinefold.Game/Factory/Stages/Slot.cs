using Brinefold.Game.Core;
using Brinefold.Game.Core.Economy;
using Brinefold.Game.Factory.Upgrades;
using Brinefold.Game.Flow;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;

namespace Brinefold.Game.Factory.Stages;

/// <summary>One stage of the factory. Its record in the game state is the truth; all here is derived from that.</summary>
public sealed class Slot : Feature
{
    // How far inside the visible band the whole stage is clear of the bottom menu and the factory.
    private const float BottomClearance = 8.3f, TopClearance = 5.5f;

    private StageSave _record = new();
    private string _fishLocalizationKey = "";
    private float _topBound, _bottomBound;

    public required SlotView View { get; init; }

    public required Shoal Shoal { get; init; }

    public required Garden Garden { get; init; }

    public required SceneObject BubbleContainer { get; init; }

    public StageFormulas Formulas { get; private set; } = new(SlotNum: 1);

    public int SlotNum => Formulas.SlotNum;

    public SlotState SlotState => _record.State;

    public bool IsWorking => _record.IsWorking;

    public int Level => _record.UpgradedLevel;

    /// <summary>The game's very first upgrade is still to be bought here.</summary>
    public bool IsFirstOfAll => SlotNum == 1 && Level == 1;

    public int FishesQuantity { get; private set; } = 1;

    public double OxygenProduction { get; private set; }

    /// <summary>In percent.</summary>
    public int Speed { get; private set; }

    public double UpgradePrice { get; private set; }

    public int FishIdx { get; private set; } = StageSave.NoFish;

    /// <summary>May be the player's own text: escape it before showing it.</summary>
    public string FishName { get; private set; } = "";

    /// <summary>The result of the last culling.</summary>
    public bool Visible { get; private set; } = true;

    /// <summary>Binds a new stage to its number and draws it.</summary>
    public void SetSlotData(int slotNum)
    {
        Formulas = Formulas with { SlotNum = slotNum };
        _record = State.StageSaves[slotNum - 1];
        View.Bind(slotNum);
        SetUpgradePrice();
        SetSlotParams();
        Redraw();
    }

    public void SetFishForSlot(int fishIdx, string fishLocalizationKey)
    {
        (FishIdx, _fishLocalizationKey) = (fishIdx, fishLocalizationKey);
        DeriveFishName();
    }

    public void SetBoosterForSlot(int boostType, int boostValue) => Formulas = Formulas with { BoostType = boostType, BoostValue = boostValue };

    public void ActualizeFishName()
    {
        DeriveFishName();
        SetSlotSituation();
    }

    public double GetActualTotalProductionPerSecond() => StageFormulas.PerSecond(OxygenProduction, FishesQuantity);

    // What the next upgrade adds; only for a stage that has one left.
    public double GetAddTotalProductionPerSecond() =>
        Formulas.CalcTotalProductionPerSecondForLevel(Level + 1) - Formulas.CalcTotalProductionPerSecondForLevel(Level);

    public double GetDiffSpeed() => Formulas.CalcSpeedForLevel(Level + 1) - Formulas.CalcSpeedForLevel(Level);

    public double GetDiffProduction() => Formulas.CalcOxygenProductionForLevel(Level + 1) - OxygenProduction;

    public void SetSlotParams()
    {
        FishesQuantity = Level;
        OxygenProduction = Formulas.CalcOxygenProductionForLevel(Level);
        View.ShowRevenuePerSecond(Level == 1 ? 0 : GetActualTotalProductionPerSecond());
        ActualizeSpeed();
    }

    public void ActualizeSpeed()
    {
        Speed = Formulas.CalcSpeedForLevel(Level);
        Shoal.ActualizeFishesParams(Speed);
    }

    public void SetUpgradePrice()
    {
        var range = EconomyManager.InstanceOrNull?.GetStageRangeForSlot(SlotNum) ?? new StageRange();
        UpgradePrice = UpgradeDiscount.Apply(Formulas.CalcUpgradePrice(Level, range), Formulas.Discount);
    }

    /// <summary>Sets a stage that is ready to work, for nothing, or buys a working one its next fish.</summary>
    public void UpgradeSlot()
    {
        if (SlotState == SlotState.ReadyToUnlock)
            Unlock();
        else if (SlotState == SlotState.Unlock && Play.Hud.IsBudgetAvailable(UpgradePrice) && Level < StageSave.MaxLevel)
            BuyFish();
    }

    /// <summary>Draws the stage as its state asks, with the plants and fish that it lacks.</summary>
    public void SetSlotSituation()
    {
        View.Show(this);
        if (!IsWorking)
            return;
        SetBoosterPanel();
        Populate();
    }

    /// <summary>Hot path: every stage comes through here after each coin credited.</summary>
    public void SetUpgradeButtonState()
    {
        if (SlotState == SlotState.Unlock)
            View.ShowUpgradeOffer(Play.Hud.IsBudgetAvailable(UpgradePrice), IsFirstOfAll);
        else if (SlotState == SlotState.ReadyToUnlock && SlotNum == SlotView.FirstChestStage)
            View.PointAtChest();
    }

    public void Redraw()
    {
        SetSlotSituation();
        SetUpgradeButtonState();
    }

    /// <summary>Shows the stage's booster and lets it take effect.</summary>
    public void SetBoosterPanel()
    {
        View.ShowBooster(Formulas.BoostType, Formulas.BoostValue);
        SetSlotParams();
        SetUpgradePrice();
    }

    /// <summary>The band, relative to the camera, in which the stage's top edge lies while any of it shows.</summary>
    public void SetVisibleArea(float top, float bottom) => (_topBound, _bottomBound) = (top, bottom);

    public bool IsVisible(float cameraPosY) => LiesBetween(_bottomBound, _topBound, cameraPosY);

    public bool IsFullStageVisible(float cameraPosY) => LiesBetween(_bottomBound + BottomClearance, _topBound - TopClearance, cameraPosY);

    public void CheckVisibility(float cameraPosY)
    {
        if (IsVisible(cameraPosY) == Visible)
            return;
        Visible = !Visible;
        Shoal.SetVisible(Visible);
        Garden.SetVisible(Visible);
    }

    private bool LiesBetween(float bottom, float top, float cameraPosY) => Owner.WorldY - cameraPosY is var height && bottom < height && height < top;

    private void DeriveFishName() =>
        FishName = FishIdx != StageSave.NoFish && State.GetCustomFishNameByFishId(FishIdx) is { Length: > 0 } custom
            ? custom
            : Localization.GetTranslation(_fishLocalizationKey);

    private void Unlock()
    {
        View.ChestHint.Remove();
        VibraManager.Instance.PlayVibraLight();
        State.ChangeStageState(SlotNum, SlotState.Unlock);
        SetSlotParams();
        Redraw();
    }

    private void BuyFish()
    {
        VibraManager.Instance.PlayVibraLight();
        MusicController.Instance.PlayUpgradeTapClip();
        var price = UpgradePrice;
        State.AddStageUpgradeLevel(SlotNum);
        Mission.Instance.Progress<BuyStageUpgradesTask>();
        Play.UpgradesQuantity++;
        SetSlotParams();
        SetUpgradePrice();
        Populate();
        if (Level == StageSave.MaxLevel)
        {
            View.UpgradeButton.SetUpgradeMax();
            State.ChangeStageState(SlotNum, SlotState.Max);
        }

        Play.Hud.GetFromBudget(price);
    }

    private void Populate()
    {
        Garden.SetPlantsAndOxygens(Level, State.GetPlantTemplateForStage(SlotNum));
        if (State.GetStageFish(SlotNum) is { } fish)
            Shoal.SetFishes(this, fish.FishTemplate);
    }
}
