namespace Brinefold.Game.Core.Economy;

/// <summary>The price factors of every stage; of overlapping ranges the first holds.</summary>
public sealed record StageFactors
{
    public IReadOnlyList<StageRange>? StageRanges { get; init; } = [];

    public StageRange? DefaultStageRange { get; init; } = new();

    public StageRange? GetStageRangeForStage(int stageNum) =>
        StageRanges?.FirstOrDefault(range => range.StageFrom <= stageNum && stageNum <= range.StageTo) ?? DefaultStageRange;
}
