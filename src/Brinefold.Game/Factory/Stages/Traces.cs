using Brinefold.Game.Core;

namespace Brinefold.Game.Factory.Stages;

/// <summary>A swim path as it was recorded: points that lie <paramref name="TimeDist"/> seconds apart.</summary>
public sealed record TraceSlot(float TimeDist, int LastIdx, IReadOnlyList<Vector2> Vecs);

/// <summary>A recording of every fish's path. Fish are numbered from 1.</summary>
public sealed record TracePos(IReadOnlyList<TraceSlot> Traces)
{
    public float GetTimeDistForFishNum(int fishNum) => Traces[fishNum - 1].TimeDist;

    public float GetLastIndexForFishNum(int fishNum) => Traces[fishNum - 1].LastIdx;

    public Vector2 GetPositionForFishNum(int fishNum, int dataIdx) => Traces[fishNum - 1].Vecs[dataIdx];
}

/// <summary>A world's own copies of the recorded paths, indexed from 0.</summary>
public sealed class FishPositions
{
    private readonly TraceSlot[] _traces = new TraceSlot[StageSave.MaxLevel];

    public void AddTraceSlot(TraceSlot original, int idx) => _traces[idx] = original with { Vecs = [.. original.Vecs] };

    public float GetTimeDistForFishNum(int fishIdx) => _traces[fishIdx].TimeDist;

    public int GetLastIdxForFishNum(int fishIdx) => _traces[fishIdx].LastIdx;

    public Vector2 GetPositionForFishNum(int fishIdx, int idx) => _traces[fishIdx].Vecs[idx];
}
