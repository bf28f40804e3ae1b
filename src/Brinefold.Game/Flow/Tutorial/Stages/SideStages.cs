/*
 * Links the side stages to progress that older versions saved under other keys, and lets remote
 * settings decide how many messages some of them need. TutorialAsyncStage.Load reads the old
 * values before it decides whether a stage is done; a stage without overrides has no old progress
 * and uses StageMaxCounter.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.Flow.Tutorial.Stages;

public sealed class FactorySwipes : TutorialAsyncStage
{
    protected override bool OldTutorialStageCompleted => SaveManager.Instance.HasKey("tutorial_swipes");
    protected override int OldTutorialStageCounter => SaveManager.Instance.LoadByTag("swipes", 0);

    public override int GetStageMaxCounter() => RemoteConfigMgr.MaxProdLineSwipes.Value;
}

public sealed class PipeHolds : TutorialAsyncStage
{
    protected override bool OldTutorialStageCompleted => SaveManager.Instance.HasKey("tutorial_pipe_holds");
    protected override int OldTutorialStageCounter => SaveManager.Instance.LoadByTag("pipe_holds", 0);

    public override int GetStageMaxCounter() => RemoteConfigMgr.MaxPipeHolds.Value;
}

public sealed class FirstAquariumOpen : TutorialAsyncStage
{
    /// <summary>
    /// No separate mark was kept here, so a saved count of 1 is already enough to complete the
    /// stage.
    /// </summary>
    protected override bool OldTutorialStageCompleted => OldTutorialStageCounter > 0;
    protected override int OldTutorialStageCounter => SaveManager.Instance.LoadByTag("aquarium_open_counter", 0);
}

public sealed class FirstMissionsOpen : TutorialAsyncStage;

public sealed class FirstShopOpen : TutorialAsyncStage;
