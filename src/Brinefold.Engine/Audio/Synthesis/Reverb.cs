namespace Brinefold.Engine.Audio.Synthesis;

/// <summary>One side of a soft room: damped echoes side by side, smeared by all-pass filters.</summary>
/// <param name="spread">Lengthens every delay by this many samples; two sides that differ sound wide.</param>
internal sealed class Reverb(int spread)
{
    /// <summary>After this long nothing of a sound is left in the room.</summary>
    public const int TailSeconds = 4;

    private const float Feedback = 0.82f;
    private const float Damping = 0.35f;
    private const float Diffusion = 0.5f;

    // The lengths are primes, so that the echoes never fall into step.
    private readonly Delay[] _echoes = Delays(spread, 809, 877, 937, 1009, 1087, 1171);
    private readonly Delay[] _diffusers = Delays(spread, 401, 317, 163);

    public float Next(float input)
    {
        var output = 0f;
        foreach (var echo in _echoes)
        {
            var delayed = echo.Oldest;
            echo.Dulled = float.Lerp(delayed, echo.Dulled, Damping);
            echo.Push(input + echo.Dulled * Feedback);
            output += delayed / _echoes.Length;
        }
        foreach (var diffuser in _diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = output + delayed * Diffusion;
            diffuser.Push(fed);
            output = delayed - fed * Diffusion;
        }
        return output;
    }

    private static Delay[] Delays(int spread, params int[] lengths) => [.. lengths.Select(length => new Delay(length + spread))];

    private sealed class Delay(int length)
    {
        private readonly float[] _line = new float[length];
        private int _position;

        public float Dulled { get; set; }

        public float Oldest => _line[_position];

        public void Push(float value)
        {
            _line[_position] = value;
            if (++_position == _line.Length)
                _position = 0;
        }
    }
}
