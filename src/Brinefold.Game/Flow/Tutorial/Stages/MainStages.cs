/*
 * Tells for each main stage when the player has already gone past it, and adds what some stages do
 * on entry or completion. TutorialManager checks IsOvertaken of the current stage on its updates
 * and completes the stage once it is true. EnterStage calls OnStageEnter before the stage may
 * start, and CompleteStage calls OnStageComplete before it moves on.
 */
using Brinefold.Game.Factory.Line;

namespace Brinefold.Game.Flow.Tutorial.Stages;

/// <summary>A stage on the way to the second fish.</summary>
public abstract class SecondFishStage : TutorialStage
{
    public override bool IsOvertaken => State.GetStageUpgradeLevel(1) > 1;
}

/// <summary>Serves for both taps on the first fish.</summary>
public sealed class FirstFishTap : SecondFishStage
{
    private const double CoinsOfFirstTap = 20;

    protected override void OnStageEnter(bool fromLoad)
    {
        // One class serves two stage names, so the name is tested: only the second tap, resumed
        // from a save, is topped up. A budget of 5 gains 15, and one of 30 stays as it is.
        if (fromLoad && StageName == StageNames.FirstFishTap2)
            TopUpCoins(CoinsOfFirstTap);
    }
}

public sealed class FirstStageOpen : SecondFishStage
{
    /// <summary>The price of the second fish.</summary>
    public const double CoinsNeeded = 40;

    protected override void OnStageEnter(bool fromLoad)
    {
        if (fromLoad)
            TopUpCoins(CoinsNeeded);
    }
}

public sealed class FirstStageUpgrade : SecondFishStage;

public sealed class FirstFactoryOpen : TutorialStage
{
    public override bool IsOvertaken => State.ProdLineUpgradeLevel > 1;

    protected override void OnStageComplete() => ProdLine.InstanceOrNull?.Hints.DestroyFingerForOpenUpgradeWindow();
}

public sealed class FirstFactoryUpgrade : TutorialStage
{
    public override bool IsOvertaken => State.ProdLineUpgradeLevel > 1;

    protected override void OnStageComplete() => PlayManager.InstanceOrNull?.MainScroller.SetEnabled();
}

public sealed class FirstLevelUp : TutorialStage
{
    public override bool IsOvertaken => State.ActLevel > 1;
}

public sealed class FirstFishGacha : TutorialStage
{
    public override bool IsOvertaken => State.StageSaves[1].IsWorking;
}
