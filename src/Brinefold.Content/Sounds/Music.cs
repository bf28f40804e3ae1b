/*
 * Composes the music loop from three sections of eight bars. Each section holds only a tune, one
 * chord to a bar and some bubbles; Arrange derives the pad, marimba, bass and rustle from the
 * chords and lays the sections end to end in one score. Every bar is four beats long in every
 * part, so a tune, its chords and its bubbles have to agree on 32 beats.
 */
using Brinefold.Engine.Audio;
using Brinefold.Engine.Audio.Synthesis;
using static Brinefold.Content.Sounds.Instruments;

namespace Brinefold.Content.Sounds;

/// <summary>
/// The background music: 24 slow bars in C major. The kalimba sings a verse, bells answer it, and the tune then
/// rests while the water drifts back to the start.
/// </summary>
internal static class Music
{
    /// <summary>
    /// Seconds to a beat, at 80 beats a minute.
    /// </summary>
    private const double Beat = 60.0 / 80;
    private const int BeatsPerSection = 8 * 4;

    /// <summary>
    /// The bubbles come at beats 14 and 30.5, while the lead holds its long D5 in bars four and
    /// eight. Moving the tune's rests means moving them too.
    /// </summary>
    private static readonly Section Verse = new(
        Lead: Kalimba,
        Tune: """
            E5 G5:.5 A5:.5 G5:2         | E5 D5:.5 C5:.5 E5:2 | -:.5 A4:.5 C5:.5 D5:.5 E5:1.5 C5:.5 | D5:4
            E5 G5:.5 A5:.5 G5:1.5 C6:.5 | B5:1.5 G5:.5 E5:2   | A5 G5:.5 E5:.5 C5 D5:.5 E5:.5       | D5:4
            """,
        Harmony: [Chord.C, Chord.Am, Chord.F, Chord.G, Chord.C, Chord.Em, Chord.F, Chord.G],
        Bubbles: "-:14 G5:.25 C6:.25 D6:1.5 -:14.5 D6:.25 G6");

    private static readonly Section Answer = new(
        Lead: Bell,
        Tune: """
            C6:1.5 B5:.5 A5 E5 | G5:3 E5:.5 G5:.5  | A5:1.5 G5:.5 F5 A5 | G5:4
            F5:1.5 E5:.5 D5 A5 | G5:1.5 E5:.5 B4:2 | A4 C5 E5 G5        | D5:2 E5 D5
            """,
        Harmony: [Chord.Am, Chord.Em, Chord.F, Chord.C, Chord.Dm, Chord.Em, Chord.F, Chord.G],
        Bubbles: "-:14 E5:.25 G5:.25 C6:.5 E6");

    /// <summary>
    /// Here the bubbles fall in bars one, three and five, again under notes held for the whole bar.
    /// </summary>
    private static readonly Section Drift = new(
        Lead: Kalimba,
        Tune: """
            C5:4 | -:2 G5 E5 | A5:4      | -:2 E5 D5
            C5:4 | -:2 E5 G5 | A5:2 F5:2 | G5:3 D5
            """,
        Harmony: [Chord.C, Chord.C, Chord.F, Chord.F, Chord.Am, Chord.Em, Chord.Dm, Chord.G],
        Bubbles: "-:2.5 C6:.25 E6:7.25 A5:.25 C6:.25 E6:8 E6:.25 A6");

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below the
    /// three sections; above them it would be handed nulls.
    /// </summary>
    public static readonly AudioClip MainLoop = Arrange(Verse, Answer, Drift);

    private static AudioClip Arrange(params Section[] sections)
    {
        var score = new Score(Beat, peak: 0.42f, room: 0.55f);
        foreach (var (index, section) in sections.Index())
        {
            // Writes one bar for each chord and joins them with the bar sign that the tunes use.
            // For the verse's bass this gives "C3:2.5 G2:1.25 -:.25|A2:2.5 E2:1.25 -:.25" and so
            // on.
            string EachBar(Func<Chord, string> bar) => string.Join('|', section.Harmony.Select(bar));

            var start = index * BeatsPerSection;
            // The lead is played twice: the second time 0.75 beats later, much softer and to the
            // left, as an echo.
            score.Play(section.Lead, section.Tune, level: 0.8f, pan: 0.15f, start)
                .Play(section.Lead, section.Tune, level: 0.16f, pan: -0.6f, start + 0.75)
                .Play(Pad, EachBar(chord => $"{chord.Low}+{chord.Middle}+{chord.High}:4"), level: 0.1f, pan: 0.1f, start)
                .Play(Marimba, EachBar(Ripple), level: 0.27f, pan: -0.35f, start)
                .Play(Bass, EachBar(chord => $"{chord.Root}:2.5 {chord.Fifth}:1.25 -:.25"), level: 0.4f, pan: 0f, start)
                .Play(Rustle, EachBar(_ => "- A7:2 A7:.5 G7:.5"), level: 0.06f, pan: 0.5f, start)
                .Play(Bubble, section.Bubbles, level: 0.16f, pan: 0.55f, start);
        }
        // Three sections of 32 beats make 96 beats, or 72 seconds.
        return score.Loop(sections.Length * BeatsPerSection);
    }

    /// <summary>The marimba's bar: up the chord off the beat, and half-way down again.</summary>
    private static string Ripple(Chord chord) =>
        $"-:.5 {chord.Low}:.5 {chord.Middle}:.5 {chord.High} {chord.Middle}:.5 {chord.High}:.5 {chord.Middle}:.5";

    private sealed record Section(Instrument Lead, string Tune, Chord[] Harmony, string Bubbles);

    /// <summary>Two bass notes, and three upper voices that move by small steps from chord to chord.</summary>
    private sealed record Chord(string Root, string Fifth, string Low, string Middle, string High)
    {
        public static readonly Chord C = new("C3", "G2", "C4", "E4", "G4");
        public static readonly Chord Dm = new("D3", "A2", "C4", "F4", "A4");
        /// <summary>
        /// The upper voices are those of G, so only the bass tells the two apart; Am and C are
        /// paired in the same way.
        /// </summary>
        public static readonly Chord Em = new("E2", "B2", "B3", "D4", "G4");
        public static readonly Chord F = new("F2", "C3", "A3", "C4", "E4");
        public static readonly Chord G = new("G2", "D3", "B3", "D4", "G4");
        public static readonly Chord Am = new("A2", "E2", "C4", "E4", "G4");
    }
}
