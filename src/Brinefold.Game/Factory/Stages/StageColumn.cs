using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.Factory.Stages;

/// <summary>The column of stages, which are this object's children: it builds them, culls them and speaks to them all.</summary>
public sealed class StageColumn : Feature, IScreenFit
{
    /// <summary>A stage whose top edge is this far above the column's top has gone behind the factory.</summary>
    private const float HiddenAbove = 5.65f;

    private const float CullingStep = 0.1f;

    private readonly List<Slot> _slots = [];
    private bool _valentineOxyIsSet;

    /// <summary>Makes the stage of a number, in the scenery of its depth.</summary>
    public required Func<int, SceneObject> SlotTemplate { get; init; }

    public IReadOnlyList<Slot> Slots => _slots;

    public Slot this[int slotNum] => _slots[slotNum - 1];

    private static float CameraY => Play.Layout.MovableCamera.Owner.Y;

    private IEnumerable<Slot> Working => _slots.Where(slot => slot.IsWorking);

    public void BuildAllSlots()
    {
        for (var slotNum = 1; slotNum <= GameManager.StagesCount; slotNum++)
        {
            var slot = Owner.Add(SlotTemplate(slotNum).At(0, StageGeometry.LocalY(slotNum))).Get<Slot>();
            if (State.GetStageFish(slotNum) is { } fish)
            {
                slot.SetFishForSlot(State.GetStageFishIdx(slotNum), fish.LocalizationKey);
                slot.SetBoosterForSlot(State.GetStageBoostType(slotNum), State.GetStageBoostValue(slotNum));
            }

            slot.SetSlotData(slotNum);
            _slots.Add(slot);
        }

        // The screen was laid out before there were any stages.
        foreach (var fit in Owner.InChildren<IScreenFit>())
            fit.Fit(CameraSettingsNew.Instance);
    }

    public float GetSlotLocalVertPos(int slotNum) => slotNum > _slots.Count ? 0 : this[slotNum].Owner.Y;

    public float GetSlotGlobalVertPos(int slotNum) => slotNum > _slots.Count ? 0 : this[slotNum].Owner.WorldY;

    public void SetBonusSpeedForAllFishes()
    {
        foreach (var slot in Working)
            slot.Shoal.SetFishesBonusSpeed(Play.SpeedMultiplier);
    }

    public void SetIapSpeedForAllFishes()
    {
        foreach (var slot in Working)
            slot.ActualizeSpeed();
    }

    public void ActualizePricesInSlots()
    {
        foreach (var slot in _slots.Where(slot => slot.SlotState != SlotState.Max))
        {
            slot.SetUpgradePrice();
            if (slot.IsWorking)
                slot.SetUpgradeButtonState();
        }
    }

    public void SetCheaperUpgradesForSlotsAndProdLine()
    {
        ActualizePricesInSlots();
        ProdLine.Instance.SetUpgradePrice();
        ProdLine.Instance.SetUpgradeButtonState();
    }

    public void RecalculateNewEconomy()
    {
        ProdLine.Instance.RecalculateNewEconomy();
        ActualizePricesInSlots();
    }

    /// <summary>Hot path: it follows each coin credited.</summary>
    public void SetUpgradeButtonStates()
    {
        foreach (var slot in _slots)
            slot.SetUpgradeButtonState();
    }

    public void ActualizeAllFishNameAfterChangeLanguage()
    {
        foreach (var slot in _slots)
        {
            slot.ActualizeFishName();
            slot.SetUpgradeButtonState();
        }
    }

    /// <summary>Turns the oxygen markers into hearts, once, in the valentine season.</summary>
    public void CheckValentineOxy()
    {
        if (_valentineOxyIsSet || !RemoteConfigMgr.ValentineDays || Registries.Current.Sprites.Find("oxy_valentine") is not { } heart)
            return;

        _valentineOxyIsSet = true;
        foreach (var slot in _slots)
            slot.Garden.SetValentineOxygens(heart);
    }

    public void CheckSlotsVisibility()
    {
        for (var index = 0; index <= BubbleManager.Instance.MaxSlotIdWithFishes && index < _slots.Count; index++)
            _slots[index].CheckVisibility(Play.LastSlotsPosition);
    }

    public IEnumerator<Wait> SlotVisibilityManager()
    {
        CullFromCamera();
        while (true)
        {
            yield return Wait.Frame;
            if (Play.ActView == View.Factory && Math.Abs(CameraY - Play.LastSlotsPosition) > CullingStep)
                CullFromCamera();
        }
    }

    public void Fit(CameraSettingsNew screen)
    {
        // The column hangs from the factory, wherever the top menu leaves it.
        Owner.Y = Play.Layout.StagesTop;
        foreach (var slot in _slots)
            slot.SetVisibleArea(Owner.WorldY + HiddenAbove, -screen.OrthoSize);
        CheckSlotsVisibility();
    }

    // The camera has just gone to the deepest stage, and no fish has started: only those in sight need a body.
    protected override void OnStart() => CullFromCamera();

    // What has scrolled up behind the factory is neither drawn nor tapped.
    protected override void OnLateUpdate()
    {
        var height = CameraSettingsNew.Instance.HeightInUnits;
        Owner.Mask = Rect.Centered(CameraSettingsNew.WidthInUnits, height, y: CameraY - height / 2);
    }

    private void CullFromCamera()
    {
        Play.LastSlotsPosition = CameraY;
        CheckSlotsVisibility();
    }
}
