namespace Brinefold.Engine.Audio;

/// <summary>
/// Sums the channels. The game drives them from the main thread and the sound device calls <see cref="Read"/> from
/// its own; with no device nothing is mixed or synthesised.
/// </summary>
public sealed class Mixer
{
    /// <summary>A sum louder than this is rounded off towards full scale instead of being cut.</summary>
    private const float Knee = 0.8f;

    private readonly Lock _gate = new();
    private readonly List<AudioChannel> _channels = [];
    private readonly Queue<AudioClip> _preloads = [];

    /// <summary>The global pause: the output is silent and every sound keeps its place.</summary>
    public bool Paused { get; set; }

    public AudioChannel AddChannel(AudioClip? loop = null, float volume = 1f)
    {
        var channel = new AudioChannel(_gate, loop, volume);
        lock (_gate)
            _channels.Add(channel);
        return channel;
    }

    /// <summary>Has a clip made as soon as a device listens, so that it is not late the first time it plays.</summary>
    public void Preload(AudioClip clip)
    {
        lock (_gate)
            _preloads.Enqueue(clip);
    }

    /// <summary>Fills <paramref name="output"/> with the next stereo samples.</summary>
    public void Read(Span<Vector2> output)
    {
        output.Clear();
        if (Paused)
            return;
        lock (_gate)
        {
            // One at a time, which leaves the other cores to the game's start-up.
            if (_preloads.TryPeek(out var clip) && clip.Request() is not null)
                _preloads.Dequeue();
            foreach (var channel in _channels)
                channel.AddTo(output);
        }
        foreach (ref var sample in output)
            sample = new Vector2(Limit(sample.X), Limit(sample.Y));
    }

    private static float Limit(float value)
    {
        const float Headroom = 1f - Knee;
        var excess = MathF.Abs(value) - Knee;
        return excess <= 0f ? value : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), value);
    }
}
