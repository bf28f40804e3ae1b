/*
 * Checks by ear that music and effects obey their settings: sound is read from the mixer and
 * searched for samples that are not silent. xUnit builds the class anew for each test, so each has
 * its own started game and disposes of it. Listen pulls three seconds of output, and IsHeard can
 * first trigger an effect and then judge that stretch.
 */
using Brinefold.Content.Sounds;
using Brinefold.Engine.Audio;
using Brinefold.Game.Core;
using Brinefold.Game.Flow;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Flow;

public sealed class MusicControllerTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.NewGame().Start();

    public MusicControllerTests()
    {
        // The mixer does not wait for a clip that is still being made.
        foreach (var clip in SoundBank.Clips.Values)
            _ = clip!.Samples;
    }

    private static MusicController Sound => MusicController.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_music_follows_its_setting_at_once_and_after_a_restart()
    {
        Assert.True(IsHeard());
        GameManager.Instance.ToggleMusicState();
        // Three seconds are thrown away, so that sound left over from the moment of switching is
        // not taken for music.
        Listen();
        Assert.False(IsHeard());

        _game.Restart();
        // The setting came back from the save, so the loop must not start by itself.
        Assert.False(Sound.LoopMusic.IsPlaying);
        GameManager.Instance.ToggleMusicState();
        Assert.True(IsHeard());
    }

    [Fact]
    public void Music_that_plays_is_not_restarted()
    {
        var opening = Listen();
        Sound.PlayLoopMusic();

        // Had the loop begun again, the second stretch would repeat the first and end on the same
        // sample.
        Assert.NotEqual(opening[^1], Listen()[^1]);
    }

    [Fact]
    public void Every_effect_sounds_until_they_are_switched_off_and_then_only_a_forced_tap_does()
    {
        // The button clip needs a lambda, because a method with an optional parameter does not
        // convert to an Action.
        Action[] effects =
        [
            () => Sound.PlayButtonTapClip(), Sound.PlayBoosterReceiveClip, Sound.PlayBoosterShowClip, Sound.PlayUpgradeTapClip,
            Sound.PlayConfettiClip, Sound.PlayLevelUpShowWindowClip, Sound.PlayCardTapClip, Sound.PlaySingleCoinClip, Sound.PlayCoinsBagClip,
            Sound.PlaySingleDiamondClip, Sound.PlayClaimDiamondsClip, Sound.PlayFishTapClip, Sound.PlayGoldenFishClip, Sound.PlayOpenChestClip,
        ];
        // The loop would make each check below succeed, so it goes off first.
        GameManager.Instance.ToggleMusicState();
        Listen();
        Assert.All(effects, effect => Assert.True(IsHeard(effect)));

        GameManager.Instance.ToggleSoundEffectsState();
        Assert.All(effects, effect => Assert.False(IsHeard(effect)));
        Assert.True(IsHeard(() => Sound.PlayButtonTapClip(forcePlay: true)));
    }

    /// <summary>
    /// Without an action it judges what is playing anyway. Since Listen outlasts the effects, one
    /// effect cannot spill into the check of the next.
    /// </summary>
    private bool IsHeard(Action? action = null)
    {
        action?.Invoke();
        return Listen().Any(sample => sample != Vector2.Zero);
    }

    /// <summary>Longer than any effect.</summary>
    private Vector2[] Listen()
    {
        var output = new Vector2[3 * AudioClip.SampleRate];
        _game.World.Local<Mixer>().Read(output);
        return output;
    }
}
