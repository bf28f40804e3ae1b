namespace Brinefold.Game.Flow.Scrolling;

/// <summary>The last moments of a drag, from which its fling is worked out.</summary>
internal sealed class DragSamples
{
    private const int QueueSize = 10;
    private const float MinSwipeDistance = 0.7f;
    private const float CountedChange = 0.03f;
    private const float TopSpeed = 100;

    private readonly List<(float Position, float Time, TouchPhase Phase)> _samples = new(QueueSize);

    public void Clear() => _samples.Clear();

    /// <summary>The position is in world units along the axis.</summary>
    public void Add(float position, float time, TouchPhase phase)
    {
        if (_samples.Count == QueueSize)
            _samples.RemoveAt(0);
        _samples.Add((position, time, phase));
    }

    /// <summary>The speed of the drag's last leg, or null when that was too short to fling.</summary>
    public float? Fling()
    {
        var (start, lift) = (_samples[StartOfLastLeg()], _samples[^1]);
        var distance = lift.Position - start.Position;
        return Math.Abs(distance) < MinSwipeDistance ? null : Math.Clamp(distance / (lift.Time - start.Time), -TopSpeed, TopSpeed);
    }

    // A leg begins where the finger landed, rested or turned round.
    private int StartOfLastLeg()
    {
        var direction = 0;
        for (var i = _samples.Count - 2; i >= 0; i--)
        {
            var change = _samples[i + 1].Position - _samples[i].Position;
            if (Math.Abs(change) > CountedChange)
            {
                if (Math.Sign(change) == -direction)
                    return i + 1;
                direction = Math.Sign(change);
            }

            if (_samples[i].Phase != TouchPhase.Moved)
                return i;
        }

        return 0;
    }
}
