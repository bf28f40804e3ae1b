namespace Brinefold.Engine;

/// <summary>The times of the current frame, in seconds.</summary>
public sealed class GameTime(IClock clock)
{
    public const int FramesPerSecond = 60;
    public const float FixedDelta = 0.02f;

    // A stalled frame slows the game down instead of making everything jump.
    private const double LongestFrame = 0.1;

    private double _real = clock.Elapsed.TotalSeconds;
    private double _unsimulated;

    /// <summary>The game time that this frame covers.</summary>
    public float Delta { get; private set; }

    /// <summary>Game time: scaled, and standing still in the background.</summary>
    public double Game { get; private set; }

    /// <summary>Real time since start-up.</summary>
    public float Real => (float)_real;

    public float Scale { get; set; } = 1;
    public long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal float FixedProgress => (float)(_unsimulated / FixedDelta);

    internal void Advance()
    {
        var now = clock.Elapsed.TotalSeconds;
        var delta = Math.Min(now - _real, LongestFrame) * Scale;
        _real = now;
        Delta = (float)delta;
        Game += delta;
        _unsimulated += delta;
        FrameCount++;
    }

    internal void SkipAbsence() => _real = clock.Elapsed.TotalSeconds;

    internal bool TakeFixedStep()
    {
        if (_unsimulated < FixedDelta)
            return false;
        _unsimulated -= FixedDelta;
        return true;
    }
}
