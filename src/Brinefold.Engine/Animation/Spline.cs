namespace Brinefold.Engine.Animation;

/// <summary>A smooth path through points, travelled at an even pace.</summary>
public sealed class Spline
{
    private const int SamplesPerSpan = 16;

    private readonly Vector2[] _points;
    private readonly float[] _distances;

    public Spline(params Vector2[] points)
    {
        _points = points;
        _distances = new float[(points.Length - 1) * SamplesPerSpan + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector2.Distance(AtSample(i - 1), AtSample(i));
    }

    public float Length => _distances[^1];

    /// <summary>The share of the path's length at which it passes one of its points.</summary>
    public float ShareAt(int pointIndex) => _distances[pointIndex * SamplesPerSpan] / Length;

    /// <summary>The point at a share of the path's length.</summary>
    public Vector2 Evaluate(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return AtSample(found);
        var before = ~found - 1;
        return AtSample(before + (distance - _distances[before]) / (_distances[before + 1] - _distances[before]));
    }

    // Catmull-Rom, with the end points doubled.
    private Vector2 AtSample(float sample)
    {
        var span = Math.Min((int)(sample / SamplesPerSpan), _points.Length - 2);
        var t = sample / SamplesPerSpan - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
