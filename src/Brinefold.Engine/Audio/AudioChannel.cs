namespace Brinefold.Engine.Audio;

/// <summary>One strip of the <see cref="Mixer"/>: an optional looped clip, and one-shots that play over each other.</summary>
public sealed class AudioChannel
{
    /// <summary>Beyond this many one-shots at once, a new one takes the place of the oldest.</summary>
    private const int MaxOneShots = 24;

    /// <summary>The loop's level glides over 20 ms, so that stopping or pausing it does not click.</summary>
    private const float GlidePerSample = 1f / (0.02f * AudioClip.SampleRate);

    private readonly Lock _gate;
    private readonly AudioClip? _loop;
    private readonly OneShot[] _oneShots = new OneShot[MaxOneShots];
    private int _oldestOneShot;
    private LoopState _state;
    private int _loopPosition;
    private float _loopLevel;

    internal AudioChannel(Lock gate, AudioClip? loop, float volume)
    {
        _gate = gate;
        _loop = loop;
        Volume = volume;
    }

    private enum LoopState { Stopped, Playing, Paused }

    public float Volume { get; set => field = Math.Clamp(value, 0f, 1f); }

    /// <summary>Whether the looped clip is playing; one-shots do not count.</summary>
    public bool IsPlaying => _state == LoopState.Playing;

    /// <summary>Starts the looped clip from its beginning.</summary>
    public void Play()
    {
        lock (_gate)
            (_state, _loopPosition, _loopLevel) = (LoopState.Playing, 0, 0f);
    }

    public void Stop()
    {
        lock (_gate)
            _state = LoopState.Stopped;
    }

    public void Pause() => Switch(from: LoopState.Playing, to: LoopState.Paused);

    public void UnPause() => Switch(from: LoopState.Paused, to: LoopState.Playing);

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        lock (_gate)
        {
            _oneShots[_oldestOneShot] = new OneShot { Clip = clip, Scale = volumeScale };
            _oldestOneShot = (_oldestOneShot + 1) % MaxOneShots;
        }
    }

    /// <summary>Adds the channel's next samples. A hot path, on the sound device's thread, under the mixer's lock.</summary>
    internal void AddTo(Span<Vector2> output)
    {
        AddLoop(output);
        foreach (ref var shot in _oneShots.AsSpan())
        {
            if (shot.Clip?.Request() is not { } samples)
                continue;
            var count = Math.Min(output.Length, samples.Length - shot.Position);
            var level = shot.Scale * Volume;
            for (var i = 0; i < count; i++)
                output[i] += samples[shot.Position + i] * level;
            shot.Position += count;
            if (shot.Position == samples.Length)
                shot = default;
        }
    }

    private void AddLoop(Span<Vector2> output)
    {
        bool IsAudible() => IsPlaying || _loopLevel > 0f;

        if (!IsAudible() || _loop?.Request() is not { Length: > 0 } samples)
            return;
        var target = IsPlaying ? Volume : 0f;
        for (var i = 0; i < output.Length && IsAudible(); i++)
        {
            _loopLevel += Math.Clamp(target - _loopLevel, -GlidePerSample, GlidePerSample);
            output[i] += samples[_loopPosition] * _loopLevel;
            _loopPosition = (_loopPosition + 1) % samples.Length;
        }
    }

    private void Switch(LoopState from, LoopState to)
    {
        lock (_gate)
        {
            if (_state == from)
                _state = to;
        }
    }

    private struct OneShot
    {
        public AudioClip? Clip;
        public float Scale;
        public int Position;
    }
}
