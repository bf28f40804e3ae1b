using Brinefold.Game.Core.Analytics;

namespace Brinefold.Game.Flow.Tutorial;

/// <summary>Loads the tutorial, and tells the game how far the player has come. A stage that does not exist counts as completed.</summary>
public sealed class TutorialManager : Manager<TutorialManager>
{
    public Tutorial? Tutorial { get; init; }
    public IReadOnlyList<TutorialAsyncStage> AsyncStages { get; init; } = [];

    public bool IsTutorialCompleted => Tutorial?.IsCompleted ?? true;
    public bool IsAsyncTutorialCompleted => AsyncStages.All(stage => stage.IsCompleted);

    protected override bool SurvivesSceneLoads => false;

    public bool IsStageCompleted(string stageName) => Tutorial?.IsStageCompleted(stageName) ?? true;

    public bool IsStageActive(string stageName) => Tutorial?.CurrentStage is { IsInited: true } stage && stage.StageName == stageName;

    public bool IsStageActiveAndStarted(string stageName) => Tutorial?.CurrentStage is { IsStarted: true } stage && stage.StageName == stageName;

    public bool IsAsyncStageCompleted(string stageName) => AsyncStages.FirstOrDefault(stage => stage.StageName == stageName)?.IsCompleted ?? true;

    public void JumpNextStage() => Tutorial?.JumpNextStage();

    public void CheckAsyncTutorialCompleted()
    {
        if (IsAsyncTutorialCompleted)
            EventsManager.TutorialAsyncCompleted();
    }

    protected override void OnCreate()
    {
        Tutorial?.Load();
        foreach (var stage in AsyncStages)
            stage.Load();
        CheckAsyncTutorialCompleted();
    }

    protected override void OnUpdate()
    {
        if (Tutorial?.CurrentStage is not { IsOvertaken: true } stage)
            return;

        // The purchase that overtook the stage refreshed the buttons while the stage still held them back.
        stage.CompleteStage();
        PlayManager.InstanceOrNull?.Hud.AnalyzeButtonsStates();
    }
}
