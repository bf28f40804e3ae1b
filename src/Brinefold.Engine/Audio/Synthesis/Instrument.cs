namespace Brinefold.Engine.Audio.Synthesis;

/// <summary>One sine wave of a timbre.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Ring">The seconds it takes to fade by 60 dB.</param>
public readonly record struct Overtone(double Ratio, double Level, double Ring);

/// <summary>A timbre: a sum of fading sine waves, and perhaps a puff of noise, under one envelope.</summary>
public sealed record Instrument(params Overtone[] Overtones)
{
    private const double Rate = AudioClip.SampleRate;
    private const double Inaudible = 0.001;

    /// <summary>A bending pitch is stepped this many samples at a time.</summary>
    private const int BendStep = 16;

    /// <summary>Seconds to reach the full level.</summary>
    public double Attack { get; init; } = 0.003;

    /// <summary>Seconds to fall silent after the note's end; when null the note rings out by itself.</summary>
    public double? Release { get; init; }

    /// <summary>The note starts this many semitones off and slides to its pitch.</summary>
    public double Bend { get; init; }

    /// <summary>The time constant of the slide, in seconds.</summary>
    public double BendTime { get; init; } = 0.02;

    /// <summary>Noise in a band around the note's frequency times its ratio.</summary>
    public Overtone? Breath { get; init; }

    /// <summary>The mono samples of one note held for that long, written at the start of <paramref name="buffer"/>.</summary>
    internal Span<float> Sound(double frequency, double held, float[] buffer)
    {
        var ring = Overtones.Append(Breath ?? default).Max(overtone => overtone.Ring);
        var release = Release ?? ring / 4;
        var samples = buffer.AsSpan(0, (int)((Release is null ? ring : held + release) * Rate));
        samples.Clear();
        foreach (var overtone in Overtones.Where(overtone => frequency * overtone.Ratio < Rate / 2))
            AddSine(samples, frequency, overtone);
        if (Breath is { } breath)
            AddNoise(samples, frequency, breath);

        var attackLength = Math.Min((int)(Attack * Rate), samples.Length);
        for (var i = 0; i < attackLength; i++)
            samples[i] *= Swell(i, attackLength);
        var releaseLength = (int)(release * Rate);
        for (var i = 0; i < releaseLength; i++)
            samples[^(i + 1)] *= Swell(i, releaseLength);
        return samples;
    }

    /// <summary>An S-curve from 0 to 1.</summary>
    internal static float Swell(int step, int steps)
    {
        var t = (float)step / steps;
        return t * t * (3f - 2f * t);
    }

    private static double FadePerSample(Overtone overtone) => Math.Pow(Inaudible, 1 / (overtone.Ring * Rate));

    // A point spiralling in to the origin traces a fading sine, for one multiplication a sample.
    private void AddSine(Span<float> samples, double frequency, Overtone overtone)
    {
        var fade = FadePerSample(overtone);
        var length = (int)Math.Min(samples.Length, 2 * overtone.Ring * Rate);
        Complex point = overtone.Level;
        Complex turn = default;
        for (var i = 0; i < length; i++)
        {
            if (i == 0 || (Bend != 0 && i % BendStep == 0))
            {
                var bend = Math.Pow(2, Bend / 12 * Math.Exp(-i / (BendTime * Rate)));
                turn = Complex.FromPolarCoordinates(fade, Math.Tau * frequency * overtone.Ratio * bend / Rate);
            }
            samples[i] += (float)point.Imaginary;
            point *= turn;
        }
    }

    // White noise through a two-pole resonator. The seed is fixed, so a recipe always sounds the same.
    private static void AddNoise(Span<float> samples, double frequency, Overtone breath)
    {
        const double Resonance = 0.85;
        var noise = new Random((int)frequency);
        var feedback = 2 * Resonance * Math.Cos(Math.Tau * frequency * breath.Ratio / Rate);
        var fade = FadePerSample(breath);
        var level = breath.Level * (1 - Resonance);
        double last = 0, beforeLast = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var next = noise.NextDouble() * 2 - 1 + feedback * last - Resonance * Resonance * beforeLast;
            samples[i] += (float)((next - beforeLast) * level);
            (beforeLast, last) = (last, next);
            level *= fade;
        }
    }
}
