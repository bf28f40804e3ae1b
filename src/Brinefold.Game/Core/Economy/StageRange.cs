namespace Brinefold.Game.Core.Economy;

/// <summary>The price factors of a run of stages, both ends included.</summary>
public sealed record StageRange
{
    public int StageFrom { get; init; }

    public int StageTo { get; init; }

    public float BaseFactor { get; init; } = 4;

    public float FirstLevelFactor { get; init; } = 1;

    public float NextLevelsFactor { get; init; } = 3;

    public override string ToString() =>
        $"stageFrom:{StageFrom} stageTo:{StageTo} baseFactor:{BaseFactor} firstFactor:{FirstLevelFactor} nextFactor:{NextLevelsFactor}";
}
