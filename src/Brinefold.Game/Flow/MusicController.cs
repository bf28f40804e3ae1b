/*
 * Sound runs through five channels that OnCreate adds to the mixer, one for the looping music and
 * four for effects. The named effect methods each pick a channel and a clip and hand them to
 * PlaySoundEffect, which drops the effect when the clip is null, or when effects are switched off
 * and the call is not forced. The music methods drive LoopMusic directly, and OnStart plays or
 * stops it by the Music setting. OnCreate must have run before any sound is asked for, since the
 * channels are null until then.
 */
using Brinefold.Engine.Audio;
using Brinefold.Game.Core;

namespace Brinefold.Game.Flow;

/// <summary>Plays the music and every effect. Each family of effects has its own channel, so none cuts another off.</summary>
public sealed class MusicController : Manager<MusicController>
{
    private const float MusicVolume = 0.6f;
    private const float FullVolumeTolerance = 0.01f;

    private bool _isInited;

    /// <summary>The clips by name. A name that is there with no clip plays nothing.</summary>
    public required IReadOnlyDictionary<string, AudioClip?> Clips { get; init; }

    public AudioChannel LoopMusic { get; private set; } = null!;
    public AudioChannel GpEffects { get; private set; } = null!;
    public AudioChannel UiEffects { get; private set; } = null!;
    public AudioChannel CoinsEffects { get; private set; } = null!;
    public AudioChannel DiamondsEffects { get; private set; } = null!;

    private static Mixer Mixer => World.Local<Mixer>();

    public void PlayButtonTapClip(bool forcePlay = false) => PlaySoundEffect(UiEffects, Clips["button_tap"], forcePlay, volumeScale: 0.6f);

    public void PlayBoosterReceiveClip() => PlaySoundEffect(UiEffects, Clips["booster_receive"], volumeScale: 0.6f);

    public void PlayBoosterShowClip() => PlaySoundEffect(UiEffects, Clips["booster_show"], volumeScale: 0.6f);

    public void PlayUpgradeTapClip() => PlaySoundEffect(UiEffects, Clips["upgrade_tap"]);

    public void PlayConfettiClip() => PlaySoundEffect(UiEffects, Clips["confetti"]);

    public void PlayLevelUpShowWindowClip() => PlaySoundEffect(UiEffects, Clips["levelup_show"]);

    public void PlayCardTapClip() => PlaySoundEffect(UiEffects, Clips["card_tap"]);

    public void PlaySingleCoinClip() => PlaySoundEffect(CoinsEffects, Clips["coin_single"]);

    public void PlayCoinsBagClip() => PlaySoundEffect(CoinsEffects, Clips["coins_bag"]);

    public void PlaySingleDiamondClip() => PlaySoundEffect(DiamondsEffects, Clips["diamond_single"]);

    public void PlayClaimDiamondsClip() => PlaySoundEffect(DiamondsEffects, Clips["diamonds_claim"]);

    public void PlayFishTapClip() => PlaySoundEffect(GpEffects, Clips["fish_tap"]);

    public void PlayGoldenFishClip() => PlaySoundEffect(GpEffects, Clips["goldfish_tap"], volumeScale: 0.8f);

    public void PlayOpenChestClip() => PlaySoundEffect(GpEffects, Clips["open_chest"], volumeScale: 0.8f);

    /// <param name="forcePlay">Plays even with the effects switched off, as the switch's own tap does.</param>
    public void PlaySoundEffect(AudioChannel audioSource, AudioClip? soundToPlay, bool forcePlay = false, float volumeScale = 1)
    {
        // A scale within 0.01 of full volume becomes exactly 1: 0.995 plays at 1, while 0.8 goes
        // through unchanged.
        if (soundToPlay is not null && (forcePlay || GameManager.Instance.SoundEffects))
            audioSource.PlayOneShot(soundToPlay, MathF.Abs(volumeScale - 1) <= FullVolumeTolerance ? 1 : volumeScale);
    }

    public void InitLoopMusic()
    {
        // Later calls do nothing, so music that was stopped after the first call is not started
        // again from here.
        if (_isInited)
            return;
        _isInited = true;
        if (GameManager.Instance.Music)
            PlayLoopMusic();
        else
            StopLoopMusic();
    }

    public void PlayLoopMusic()
    {
        if (!LoopMusic.IsPlaying)
            LoopMusic.Play();
    }

    public void StopLoopMusic()
    {
        if (LoopMusic.IsPlaying)
            LoopMusic.Stop();
    }

    public void PauseLoopMusic()
    {
        // With the Music setting off the loop is not meant to sound, so its channel is left alone.
        if (GameManager.Instance.Music)
            LoopMusic.Pause();
    }

    public void UnPauseLoopMusic()
    {
        if (GameManager.Instance.Music)
            LoopMusic.UnPause();
    }

    public void SetVolumeLoopMusic(float volume) => LoopMusic.Volume = volume;

    /// <summary>
    /// Pauses the mixer that holds all five channels, so effects halt along with the music. The
    /// Music and SoundEffects settings are not touched.
    /// </summary>
    public void DisableMusicSystem() => Mixer.Paused = true;

    public void EnableMusicSystem() => Mixer.Paused = false;

    protected override void OnCreate()
    {
        LoopMusic = Mixer.AddChannel(Clips["main_loop"], MusicVolume);
        GpEffects = Mixer.AddChannel();
        UiEffects = Mixer.AddChannel();
        CoinsEffects = Mixer.AddChannel();
        DiamondsEffects = Mixer.AddChannel();
        // OfType leaves out the names whose clip is null, so Preload only receives real clips.
        foreach (var clip in Clips.Values.OfType<AudioClip>())
            Mixer.Preload(clip);
    }

    protected override void OnStart() => InitLoopMusic();
}
