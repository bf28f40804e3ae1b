using Brinefold.Game.Core.Analytics;

namespace Brinefold.Game.Flow.Tutorial;

/// <summary>A stage of the main tutorial: entered, started and completed in its turn.</summary>
public abstract class TutorialStage : TutorialStep
{
    private bool _isCompleted;

    /// <summary>Starts at once when it is entered from a save.</summary>
    public bool StartOnLoad { get; init; }

    /// <summary>For a stage that cannot be resumed by itself, the stage at which a saved game goes on instead.</summary>
    public string? IndependentStageName { get; init; }

    public IReadOnlyList<string> MessageCompletedTypes { get; init; } = [];

    public bool IsDependent => IndependentStageName is not null;
    public bool IsInited => IsCreated;
    public override bool IsCompleted => _isCompleted;

    /// <summary>Whether the player has already done what the stage leads to, so that its message may never come.</summary>
    public abstract bool IsOvertaken { get; }

    public void EnterStage(bool fromLoad)
    {
        Switch(ObjectsToHideOnEnter, ObjectsToShowOnEnter);
        OnStageEnter(fromLoad);
        if (StartImmediately || (fromLoad && StartOnLoad))
            StartStage();
    }

    public void CompleteStage()
    {
        _isCompleted = true;
        EventsManager.TutorialStageCompleted(EventsStageName);
        OnStageComplete();
        Switch(ObjectsToHideOnComplete, ObjectsToShowOnComplete);
        TutorialManager.InstanceOrNull?.JumpNextStage();
    }

    public void SkipStage() => IsStarted = _isCompleted = true;

    protected virtual void OnStageEnter(bool fromLoad) { }

    protected virtual void OnStageComplete() { }

    protected override void OnCreate() => Listen(MessageCompletedTypes, CompleteStage);

    /// <summary>Makes up for coins that were still on their way when the game was closed.</summary>
    protected static void TopUpCoins(double target)
    {
        if (State.ActBudget < target)
            State.AddToBudget(target - State.ActBudget, addGlobalGains: true);
    }
}
