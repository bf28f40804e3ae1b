namespace Brinefold.Engine.Audio;

/// <summary>
/// A sound, as stereo samples (X left, Y right) at <see cref="SampleRate"/>. The samples are made when they are
/// first needed, so a run that nobody hears never pays for them.
/// </summary>
public sealed class AudioClip(Func<Vector2[]> make)
{
    public const int SampleRate = 32_000;

    private readonly Lazy<Vector2[]> _samples = new(make);
    private int _requested;

    /// <summary>The samples, made on the calling thread if need be.</summary>
    public Vector2[] Samples => _samples.Value;

    /// <summary>Never blocks: until the samples exist it answers null and has a worker thread make them.</summary>
    internal Vector2[]? Request()
    {
        if (_samples.IsValueCreated)
            return _samples.Value;
        if (Interlocked.Exchange(ref _requested, 1) == 0)
            Task.Run(() => _samples.Value);
        return null;
    }
}
