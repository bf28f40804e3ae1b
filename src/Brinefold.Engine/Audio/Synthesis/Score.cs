using System.Buffers;

namespace Brinefold.Engine.Audio.Synthesis;

/// <summary>The recipe of a clip: lines of <see cref="Notation"/> for instruments, played together in a room.</summary>
/// <param name="beat">The length of a beat, in seconds.</param>
/// <param name="peak">The level of the clip's loudest sample.</param>
/// <param name="room">How much reverberation is heard, from 0 to 1.</param>
public sealed class Score(double beat, float peak, float room)
{
    private const int Rate = AudioClip.SampleRate;
    private const int RoomSpread = 19;
    private const int LongestNote = 5 * Rate;

    private readonly List<Line> _lines = [];

    /// <summary>Adds a line. <paramref name="pan"/> runs from -1 (left) to 1 (right).</summary>
    public Score Play(Instrument instrument, string notes, float level = 1f, float pan = 0f, double fromBeat = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1f) * MathF.PI / 4f);
        _lines.Add(new Line(instrument, notes, new Vector2(left, right) * level, fromBeat));
        return this;
    }

    /// <summary>A clip that has faded out after that many seconds.</summary>
    public AudioClip Once(double seconds) => new(() => Render((int)(seconds * Rate), loops: false));

    /// <summary>A clip with no seam: whatever still rings at its end is heard at its beginning.</summary>
    public AudioClip Loop(int beats) => new(() => Render((int)(beats * beat * Rate), loops: true));

    private Vector2[] Render(int length, bool loops)
    {
        var samples = new Vector2[length];
        var noteBuffer = ArrayPool<float>.Shared.Rent(LongestNote);
        foreach (var line in _lines)
            AddLine(samples, line, loops, noteBuffer);
        ArrayPool<float>.Shared.Return(noteBuffer);
        AddRoom(samples, loops);
        if (!loops)
        {
            var fade = length / 3;
            for (var i = 0; i < fade; i++)
                samples[^(i + 1)] *= Instrument.Swell(i, fade);
        }
        Normalise(samples);
        return samples;
    }

    private void AddLine(Vector2[] samples, Line line, bool loops, float[] noteBuffer)
    {
        foreach (var alike in Notation.Read(line.Notes).GroupBy(note => (note.Frequency, note.Beats)))
        {
            var sound = line.Instrument.Sound(alike.Key.Frequency, alike.Key.Beats * beat, noteBuffer);
            foreach (var note in alike)
            {
                var start = (int)((line.FromBeat + note.Beat) * beat * Rate);
                var count = loops ? sound.Length : Math.Min(sound.Length, samples.Length - start);
                for (var i = 0; i < count; i++)
                    samples[(start + i) % samples.Length] += line.Levels * sound[i];
            }
        }
    }

    private void AddRoom(Vector2[] samples, bool loops)
    {
        Reverb left = new(spread: 0), right = new(RoomSpread);
        Vector2 Echo(Vector2 sample) => new(left.Next(sample.X), right.Next(sample.Y));

        // A loop starts in a room that is still sounding with its end.
        if (loops)
        {
            foreach (var sample in samples.TakeLast(Reverb.TailSeconds * Rate))
                Echo(sample);
        }
        foreach (ref var sample in samples.AsSpan())
            sample += Echo(sample) * room;
    }

    private void Normalise(Vector2[] samples)
    {
        var loudest = Vector2.Zero;
        foreach (var sample in samples)
            loudest = Vector2.Max(loudest, Vector2.Abs(sample));
        var gain = peak / MathF.Max(loudest.X, loudest.Y);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    private sealed record Line(Instrument Instrument, string Notes, Vector2 Levels, double FromBeat);
}
