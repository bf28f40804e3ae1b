using Brinefold.Engine.Audio.Synthesis;

namespace Brinefold.Content.Sounds;

/// <summary>The game's band. Each overtone is a frequency ratio, a level and the seconds it rings.</summary>
internal static class Instruments
{
    /// <summary>Warm wood: a tuned bar's overtones lie two and a little over three octaves up.</summary>
    public static readonly Instrument Marimba = new(new(1, 1, 0.9), new(4, 0.22, 0.22), new(9.9, 0.04, 0.07));

    /// <summary>A plucked tine, round and singing.</summary>
    public static readonly Instrument Kalimba = new(new(1, 1, 2.4), new(2, 0.12, 1.1), new(3, 0.05, 0.5), new(5.9, 0.07, 0.12));

    /// <summary>A small glass bell; its two lowest overtones beat slowly against each other.</summary>
    public static readonly Instrument Bell = new(new(1, 1, 2.2), new(1.003, 0.3, 2), new(2, 0.22, 1.2), new(3.01, 0.08, 0.6), new(4.2, 0.05, 0.25));

    /// <summary>The short, bright clink of a coin.</summary>
    public static readonly Instrument Clink = new(new(1, 1, 0.35), new(2.76, 0.2, 0.12), new(5.4, 0.05, 0.05)) { Attack = 0.001 };

    /// <summary>A bubble's pitch rises as it nears the surface.</summary>
    public static readonly Instrument Bubble = new(new(1, 1, 0.2), new(2, 0.06, 0.08)) { Bend = -12, BendTime = 0.022, Attack = 0.004 };

    /// <summary>A knuckle on hollow wood.</summary>
    public static readonly Instrument Knock = new(new(1, 1, 0.14), new(2.4, 0.3, 0.06)) { Bend = 5, BendTime = 0.008, Breath = new(4, 0.3, 0.03) };

    /// <summary>Paper and rustle, pitched by its note.</summary>
    public static readonly Instrument Rustle = new() { Breath = new(1, 1, 0.16), Attack = 0.012 };

    /// <summary>A slow swell of detuned pairs, like light on water.</summary>
    public static readonly Instrument Pad = new(new(1, 1, 40), new(1.004, 0.45, 40), new(1.997, 0.25, 25), new(2.003, 0.15, 25), new(3, 0.07, 14))
    {
        Attack = 0.9,
        Release = 1.3,
    };

    /// <summary>A soft plucked bass, with enough overtones for small speakers.</summary>
    public static readonly Instrument Bass = new(new(1, 1, 5), new(2, 0.45, 2.6), new(3, 0.14, 1.2)) { Attack = 0.015, Release = 0.15 };
}
