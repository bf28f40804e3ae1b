/*
 * Measures the samples of the sound bank's clips for level, length and silent ends, and checks
 * that the main music loop runs smoothly from its end into its start.
 */
using Brinefold.Content.Sounds;
using Brinefold.Engine.Audio;

namespace Brinefold.Tests.Content;

public class SoundTests
{
    public static TheoryData<string> ClipNames => [.. SoundBank.Clips.Keys];

    [Theory]
    [MemberData(nameof(ClipNames))]
    public void A_clip_is_heard_and_does_not_clip(string name)
    {
        var samples = SoundBank.Clips[name]!.Samples;

        Assert.InRange(Loudness(samples), 0.01, 0.3);
        Assert.InRange(samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y))), 0.1f, 0.9f);
    }

    [Fact]
    public void Effects_are_short_and_start_and_end_in_silence()
    {
        Assert.All(SoundBank.Clips.Values.Where(clip => clip != Music.MainLoop), clip =>
        {
            Assert.InRange(clip!.Samples.Length, 1, 2.5 * AudioClip.SampleRate);
            Assert.InRange(clip.Samples[0].Length() + clip.Samples[^1].Length(), 0f, 0.001f);
        });
    }

    [Fact]
    public void The_music_loops_without_a_click_or_a_gap()
    {
        const int Around = AudioClip.SampleRate / 10;
        var music = Music.MainLoop.Samples;
        // The last tenth of a second, then the first: the join lies between indices Around - 1 and
        // Around.
        Vector2[] seam = [.. music[^Around..], .. music[..Around]];
        // Bend at a sample, from both neighbours: 0, 0.1, 0.2 gives 0, but 0, 0.1, 0 gives 0.2 in
        // that channel.
        float KinkAt(int i) => (seam[i - 1] - 2 * seam[i] + seam[i + 1]).Length();

        Assert.True(music.Length >= 30 * AudioClip.SampleRate);
        // Stops at Around - 2, the last index whose neighbours both precede the join.
        var sharpestBefore = Enumerable.Range(1, Around - 2).Max(KinkAt);
        Assert.InRange(MathF.Max(KinkAt(Around - 1), KinkAt(Around)), 0f, sharpestBefore);
        Assert.All(music.Chunk(Around), stretch => Assert.True(Loudness(stretch) > 0.005));
    }

    /// <summary>
    /// Root mean square over both channels: a steady (0.3, 0.3) gives 0.3.
    /// </summary>
    private static double Loudness(Vector2[] samples) => Math.Sqrt(samples.Average(sample => sample.LengthSquared() / 2));
}
