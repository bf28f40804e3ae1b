using System.Globalization;

namespace Brinefold.Engine.Audio.Synthesis;

internal readonly record struct Note(double Frequency, double Beat, double Beats);

/// <summary>
/// Reads a line of music such as <c>C5 E5:0.5 -:0.5 C4+G4:2 |</c>. A note is a letter and an octave and lasts one
/// beat, or as many as follow its colon; <c>+</c> makes a chord, <c>-</c> is a rest, and bar lines are for the eye.
/// </summary>
internal static class Notation
{
    private const string Semitones = "C.D.EF.G.A.B";
    private const double ConcertA = 440;
    private const int ConcertASemitone = 4 * 12 + 9;

    public static IEnumerable<Note> Read(string line)
    {
        double beat = 0;
        foreach (var word in line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-")
            {
                foreach (var name in parts[0].Split('+'))
                    yield return new Note(FrequencyOf(name), beat, beats);
            }
            beat += beats;
        }
    }

    private static double FrequencyOf(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave])
            throw new FormatException($"'{name}' is not a note.");
        var semitone = (octave - '0') * 12 + Semitones.IndexOf(letter);
        return ConcertA * Math.Pow(2, (semitone - ConcertASemitone) / 12.0);
    }
}
