/*
 * Composes each effect as a small score, once, when the class is initialised. The Play calls of a
 * score sound together, all from beat 0, and Once sets the clip's length in seconds. In the note
 * texts a note lasts one beat unless a colon gives another length, a dash is a rest, and a plus
 * joins notes into a chord. The beat is given in seconds, so a rest of 4 at a beat of 0.06 delays
 * a part by 0.24 seconds.
 */
using Brinefold.Engine.Audio;
using Brinefold.Engine.Audio.Synthesis;
using static Brinefold.Content.Sounds.Instruments;

namespace Brinefold.Content.Sounds;

/// <summary>
/// The sound effects. They keep to C, D, E, G and A, which sit well on every chord of the music; those that come
/// in showers are the quietest.
/// </summary>
internal static class Effects
{
    public static readonly AudioClip ButtonTap = new Score(beat: 0.03, peak: 0.5f, room: 0.1f)
        .Play(Bubble, "G5")
        .Play(Knock, "C5", level: 0.5f)
        .Once(seconds: 0.22);

    public static readonly AudioClip UpgradeTap = new Score(beat: 0.055, peak: 0.4f, room: 0.2f)
        .Play(Marimba, "C5 G5 C6")
        .Play(Bubble, "C5", level: 0.5f)
        .Once(seconds: 0.6);

    public static readonly AudioClip CardTap = new Score(beat: 0.06, peak: 0.38f, room: 0.2f)
        .Play(Rustle, "G6:0.6 E7", level: 0.7f)
        .Play(Marimba, "- D5 A5")
        .Once(seconds: 0.6);

    /// <summary>
    /// The second bubble starts at 0.06 and rings for 0.2 seconds, so it fits within the 0.32.
    /// </summary>
    public static readonly AudioClip FishTap = new Score(beat: 0.06, peak: 0.3f, room: 0.15f)
        .Play(Bubble, "E5")
        .Play(Bubble, "- A5", level: 0.55f)
        .Once(seconds: 0.32);

    public static readonly AudioClip GoldfishTap = new Score(beat: 0.055, peak: 0.5f, room: 0.4f)
        .Play(Bubble, "C5 G5")
        .Play(Bell, "- E6 G6 A6 C7", level: 0.5f)
        .Once(seconds: 1.2);

    public static readonly AudioClip BoosterShow = new Score(beat: 0.09, peak: 0.45f, room: 0.6f)
        .Play(Bubble, "G4 C5 E5", level: 0.7f, pan: -0.3f)
        .Play(Bell, "-:3 A5:1.5 D6", level: 0.7f, pan: 0.3f)
        .Once(seconds: 1.5);

    /// <summary>
    /// The bell's rest of 4 beats brings it in on the marimba's closing chord, at 0.26 seconds.
    /// </summary>
    public static readonly AudioClip BoosterReceive = new Score(beat: 0.065, peak: 0.65f, room: 0.4f)
        .Play(Marimba, "G4 C5 E5 G5 C5+C6")
        .Play(Bell, "-:4 E6:2 G6", level: 0.45f)
        .Once(seconds: 1.4);

    /// <summary>
    /// The kalimba runs from beat 4 to beat 10, and the bells enter just as it ends. Changing the
    /// run means changing their rest.
    /// </summary>
    public static readonly AudioClip OpenChest = new Score(beat: 0.06, peak: 0.55f, room: 0.45f)
        .Play(Knock, "G3:1.5 C4", level: 1.4f)
        .Play(Kalimba, "-:4 C5 D5 E5 G5 A5 C6", level: 0.5f, pan: -0.2f)
        .Play(Bell, "-:10 E6+G6", level: 0.3f, pan: 0.2f)
        .Once(seconds: 1.8);

    /// <summary>
    /// All three parts meet on beat 6, where the marimba reaches its full chord and the bass drops
    /// to C3.
    /// </summary>
    public static readonly AudioClip LevelUpShow = new Score(beat: 0.11, peak: 0.55f, room: 0.4f)
        .Play(Marimba, "G4 C5 E5 E5+G5:2 C5+E5 E5+G5+C6")
        .Play(Bell, "-:3 G5:2 E5 C6:2 E6 G6 C7", level: 0.4f, pan: 0.2f)
        .Play(Bass, "G3:3 G3:3 C3:6", level: 0.5f)
        .Once(seconds: 2.2);

    /// <summary>
    /// The left bells strike on beats 1, 3, 5 and 7 and the right ones on 2, 4, 6 and 8, so the
    /// sound hops sides every 0.07 seconds.
    /// </summary>
    public static readonly AudioClip Confetti = new Score(beat: 0.07, peak: 0.45f, room: 0.45f)
        .Play(Knock, "C4", level: 1.3f)
        .Play(Rustle, "C7 G7:2 E7:3 A7", level: 0.5f)
        .Play(Bell, "- C7:2 A6:2 E6:2 G6", level: 0.3f, pan: -0.5f)
        .Play(Bell, "-:2 G6:2 D7:2 C7:2 C6", level: 0.3f, pan: 0.5f)
        .Once(seconds: 1.6);

    public static readonly AudioClip CoinSingle = new Score(beat: 0.04, peak: 0.15f, room: 0.15f)
        .Play(Clink, "G6", level: 0.6f)
        .Play(Clink, "- C7")
        .Once(seconds: 0.32);

    /// <summary>
    /// The uneven lengths keep the coins irregular, yet the two sides still take turns: left at 0,
    /// 1.3 and 3.1 beats, right at 0.6, 2.3 and 3.7.
    /// </summary>
    public static readonly AudioClip CoinsBag = new Score(beat: 0.04, peak: 0.36f, room: 0.25f)
        .Play(Knock, "G3", level: 1.2f)
        .Play(Clink, "E6:1.3 A6:1.8 G6:1.2 D7:2.6 A6", level: 0.6f, pan: -0.35f)
        .Play(Clink, "-:0.6 C7:1.7 E6:1.4 C7:1.9 G6:3 C7", level: 0.5f, pan: 0.35f)
        .Once(seconds: 0.85);

    public static readonly AudioClip DiamondSingle = new Score(beat: 0.035, peak: 0.14f, room: 0.35f)
        .Play(Bell, "A6")
        .Play(Clink, "- E7", level: 0.4f)
        .Once(seconds: 0.45);

    public static readonly AudioClip DiamondsClaim = new Score(beat: 0.06, peak: 0.38f, room: 0.6f)
        .Play(Bell, "A5:2 E6:2 A6", pan: -0.3f)
        .Play(Bell, "- D6:2 G6:2 D7", level: 0.7f, pan: 0.3f)
        .Once(seconds: 1.5);
}
