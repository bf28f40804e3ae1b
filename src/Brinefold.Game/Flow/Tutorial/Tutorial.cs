/*
 * Walks the player through the ordered main stages and saves the name of the current one, so that
 * a later session can resume there. Load comes first: it finds the stage to resume at, skips those
 * before it and enters it. From then on a completed stage reaches JumpNextStage through
 * TutorialManager, until the list runs out and the tutorial is marked completed.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;

namespace Brinefold.Game.Flow.Tutorial;

/// <summary>The main tutorial: stages in order, of which one is current.</summary>
public sealed class Tutorial(string saveTutorialKey, IReadOnlyList<TutorialStage> stages)
{
    // Both count by their presence. The second was written by older versions.
    private static readonly SaveKey<bool> Completed = new("tutorial_completed", false);
    private static readonly SaveKey<bool> OldCompleted = new("tutorial_complete", false);

    /// <summary>
    /// The first stage's name is the default, so a player without a save starts at index 0. The
    /// list must not be empty.
    /// </summary>
    private readonly SaveKey<string> _savedStage = new($"{saveTutorialKey}_currentStageName", stages[0].StageName);
    private int _currentStageIndex;

    public bool IsCompleted => Completed.Exists || OldCompleted.Exists;

    /// <summary>The stage in hand; none once the tutorial is completed.</summary>
    public TutorialStage? CurrentStage => IsCompleted ? null : stages[_currentStageIndex];

    /// <summary>
    /// An unknown name gives -1, which is below every current index, so it counts as completed and
    /// the list is not read at -1.
    /// </summary>
    public bool IsStageCompleted(string stageName) =>
        IsCompleted || (IndexOf(stageName) is var index && (index < _currentStageIndex || stages[index].IsCompleted));

    public void Load()
    {
        // Must run before the saved name is read below, because it either saves a name or
        // completes the tutorial.
        if (!IsCompleted && !GameManager.Instance.IsNewEconomyAllowed && !_savedStage.Exists)
            CheckOldTutorialState();

        var index = IsCompleted ? -1 : IndexOf(_savedStage.Load());
        if (index >= 0 && stages[index].IsDependent)
            index = IndexOf(stages[index].IndependentStageName);

        // With index 3, stages 0 to 2 are skipped; with -1, all are. Skipping only sets flags and
        // does not move the tutorial on.
        foreach (var passed in stages.Take(index < 0 ? stages.Count : index))
            passed.SkipStage();
        if (index < 0)
        {
            CompleteTutorial();
            return;
        }

        _currentStageIndex = index;
        // Index 0 is entered as new, even after a load.
        stages[index].EnterStage(fromLoad: index > 0);
    }

    public void JumpNextStage()
    {
        if (_currentStageIndex + 1 >= stages.Count)
        {
            CompleteTutorial();
            return;
        }

        var next = stages[++_currentStageIndex];
        _savedStage.Save(next.StageName);
        next.EnterStage(fromLoad: false);
    }

    private void CheckOldTutorialState()
    {
        if (OldTutorial.StageToResumeAt(GameManager.Instance) is { } stageName && IndexOf(stageName) >= 0)
            _savedStage.Save(stageName);
        else
            CompleteTutorial();
    }

    private static void CompleteTutorial()
    {
        EventsManager.TutorialCompleted();
        // A save that holds only the older key gains the current one here.
        if (!Completed.Exists)
            Completed.Save(true);
    }

    private int IndexOf(string? stageName)
    {
        for (var index = 0; index < stages.Count; index++)
        {
            if (stages[index].StageName == stageName)
                return index;
        }

        return -1;
    }
}
