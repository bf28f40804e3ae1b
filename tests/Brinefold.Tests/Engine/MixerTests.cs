/*
 * Plays sounds through a mixer with no audio device: Pull reads a number of samples and keeps the
 * X side of each. Every Pull moves playback on, so the order and size of the calls are part of
 * what a test checks. Ready makes a clip in advance, so that it can sound in the very next Pull.
 */
using Brinefold.Engine.Audio;

namespace Brinefold.Tests.Engine;

public class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void One_shots_overlap_at_their_volumes_and_keep_their_place_through_a_pause()
    {
        var channel = _mixer.AddChannel(volume: 0.5f);
        var clip = Ready(0.5f, 0.25f, 0.125f);

        channel.PlayOneShot(clip);
        Assert.Equal([0.25f], Pull(1));
        channel.PlayOneShot(clip, volumeScale: 0.5f);
        _mixer.Paused = true;
        Assert.Equal([0f, 0f], Pull(2));
        _mixer.Paused = false;
        // The first clip goes on from its second sample while the other starts at quarter volume:
        // 0.125 + 0.125, then 0.0625 + 0.0625, then 0.03125 alone, then silence.
        Assert.Equal([0.25f, 0.125f, 0.03125f, 0f], Pull(4));
    }

    [Fact]
    public void A_loop_repeats_and_fades_when_paused_and_only_a_paused_one_resumes()
    {
        var channel = _mixer.AddChannel(Ready(0.5f, -0.5f), volume: 0.5f);
        Assert.Equal([0f], Pull(1));

        channel.Play();
        // The loop is two samples long and 1000 is even, so the last two samples are one whole
        // round.
        Assert.Equal([0.25f, -0.25f], Pull(1000)[^2..]);
        channel.Pause();
        var fade = Pull(1000);
        // Pausing must not cut the sound off: the first sample is still close to 0.25 and the last
        // is silent.
        Assert.True(fade[0] > 0.24f && fade[^1] == 0f);
        channel.UnPause();
        Assert.True(channel.IsPlaying);
        channel.Stop();
        channel.UnPause();
        Assert.False(channel.IsPlaying);
    }

    [Fact]
    public void A_pile_of_sounds_stays_within_full_scale()
    {
        var channel = _mixer.AddChannel();
        for (var i = 0; i < 100; i++)
            channel.PlayOneShot(Ready(-0.5f));

        // The plain sum would be -50, so the mixer has to squeeze it to just within -1.
        Assert.InRange(Pull(1)[0], -1f, -0.9f);
    }

    [Fact]
    public void A_clip_is_made_only_for_a_listener_and_off_its_thread()
    {
        using var begun = new ManualResetEventSlim();
        using var mayFinish = new ManualResetEventSlim();
        var clip = new AudioClip(() =>
        {
            begun.Set();
            mayFinish.Wait(TimeSpan.FromSeconds(30));
            return [new Vector2(0.5f)];
        });
        _mixer.Preload(clip);
        _mixer.AddChannel().PlayOneShot(clip);
        // Neither preloading nor playing may start the maker; only the first read below does.
        Assert.False(begun.Wait(50));

        // The maker is still held back, so a Read that waited for it would hang here instead of
        // giving silence.
        Assert.Equal([0f], Pull(1));
        mayFinish.Set();
        // The clip is a single sample, heard only if the shot waits at its start until the clip is
        // ready.
        Assert.True(SpinWait.SpinUntil(() => Pull(1)[0] == 0.5f, TimeSpan.FromSeconds(30)));
    }

    private static AudioClip Ready(params float[] samples)
    {
        var clip = new AudioClip(() => [.. samples.Select(sample => new Vector2(sample))]);
        // Reading Samples makes the clip here and now.
        _ = clip.Samples;
        return clip;
    }

    private float[] Pull(int count)
    {
        var output = new Vector2[count];
        _mixer.Read(output);
        return [.. output.Select(sample => sample.X)];
    }
}
