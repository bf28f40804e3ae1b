/*
 * Counts progress messages towards a goal and saves both the count and a completion mark. OnCreate
 * subscribes to the messages, and Load restores the count, shows or hides objects and may start
 * the stage. The base class passes progress on only while the stage is started and not completed;
 * the last message leads to CompleteStage, which has the manager check whether all side stages are
 * done.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;

namespace Brinefold.Game.Flow.Tutorial;

/// <summary>A side stage: independent of all others, and completed after a number of progress messages.</summary>
public abstract class TutorialAsyncStage : TutorialStep
{
    /// <summary>The prefix of its save keys; the stage's name unless given.</summary>
    public string SaveTutorialKey
    {
        get => field is "" ? StageName : field;
        init;
    } = "";

    public int StageMaxCounter { get; init; } = 1;
    public IReadOnlyList<string> MessageProgressTypes { get; init; } = [];

    public int CurrStageCounter { get; private set; }

    /// <summary>
    /// Either test is enough: once the key exists, raising the goal from 3 to 5 does not reopen the
    /// stage.
    /// </summary>
    public override bool IsCompleted => CurrStageCounter >= GetStageMaxCounter() || Completed.Exists;

    // What older versions of the game kept under other keys.
    protected virtual bool OldTutorialStageCompleted => false;
    protected virtual int OldTutorialStageCounter => 0;

    /// <summary>
    /// Built on first use, because the names that form the key are set by initialisers after
    /// construction.
    /// </summary>
    private SaveKey<bool> Completed => field ??= new($"{SaveTutorialKey}_completed", false);
    private SaveKey<int> Counter => field ??= new($"{SaveTutorialKey}_currentStageCounter", 0);

    public virtual int GetStageMaxCounter() => StageMaxCounter;

    public void Load()
    {
        if (OldTutorialStageCompleted)
            Completed.Save(true);
        // The larger count wins and the two are not added, so loading again does not inflate it: 4
        // and 1 give 4.
        CurrStageCounter = Math.Max(OldTutorialStageCounter, Counter.Load());
        if (IsCompleted)
            return;

        Switch(ObjectsToHideOnEnter, ObjectsToShowOnEnter);
        // A count above zero means the stage had already started, so it does not wait for its
        // start message again.
        if (StartImmediately || CurrStageCounter > 0)
            StartStage();
    }

    protected override void OnCreate() => Listen(MessageProgressTypes, ProgressStage);

    private void ProgressStage()
    {
        Counter.Save(++CurrStageCounter);
        if (CurrStageCounter >= GetStageMaxCounter())
            CompleteStage();
    }

    private void CompleteStage()
    {
        Completed.Save(true);
        EventsManager.TutorialAsyncStageCompleted(EventsStageName);
        TutorialManager.InstanceOrNull?.CheckAsyncTutorialCompleted();
        Switch(ObjectsToHideOnComplete, ObjectsToShowOnComplete);
    }
}
