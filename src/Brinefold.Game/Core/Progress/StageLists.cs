namespace Brinefold.Game.Core.Progress;

/// <summary>Builds and mends the list of stage records.</summary>
internal static class StageLists
{
    public const int LevelsPerStage = 5;

    private const int HalfwayLevel = 8;

    /// <summary>The fish of the older game's stages, which had no draw.</summary>
    private static readonly int[] OldFishesIdxList =
    [
        16, 21, 15, 8, 10, 36, 2, 33, 12, 32, 0, 37, 4, 25, 30, 38, 13, 39, 11, 34,
        27, 23, 3, 7, 18, 35, 29, 31, 9, 28, 14, 20, 5, 24, 26, 22, 6, 1, 17, 19,
    ];

    /// <summary>The stages that a player of this level has: all complete but the deepest, which is half full.</summary>
    public static List<StageSave> ForLevel(int level, int catalogueSize)
    {
        var deepest = level / LevelsPerStage;
        var stages = new List<StageSave>();
        for (var i = 0; i <= deepest && i < GameManager.StagesCount; i++)
        {
            var stage = i < deepest ? new StageSave(SlotState.Max, StageSave.MaxLevel) : new StageSave(SlotState.Unlock, HalfwayLevel);
            stage.FishIdx = i < OldFishesIdxList.Length ? OldFishesIdxList[i] : DrawFish(stages, catalogueSize);
            if (i > 0)
                DrawBooster(stage, stages);
            stages.Add(stage);
        }

        AppendLocked(stages);
        return stages;
    }

    public static void AppendLocked(List<StageSave> stages)
    {
        while (stages.Count < GameManager.StagesCount)
            stages.Add(new StageSave());
    }

    /// <summary>Gives a fish, a booster and a fitting level to every working stage after the first that has no fish.</summary>
    public static void CheckStageSavesPotentialBugs(List<StageSave> stages, int catalogueSize)
    {
        foreach (var stage in stages.Skip(1).Where(stage => stage is { IsWorking: true, FishIdx: StageSave.NoFish }))
        {
            stage.FishIdx = DrawFish(stages, catalogueSize);
            DrawBooster(stage, stages);
            stage.UpgradedLevel = stage.State == SlotState.Max ? StageSave.MaxLevel : HalfwayLevel;
        }
    }

    private static int DrawFish(List<StageSave> stages, int catalogueSize) =>
        StageDraws.DrawFishForGacha(stages, catalogueSize).FirstOrDefault(StageSave.NoFish);

    private static void DrawBooster(StageSave stage, List<StageSave> stages)
    {
        var type = StageDraws.DrawBoosterType(stages);
        stage.SetStageBooster(type, StageDraws.GetBoosterValue(type));
    }
}
