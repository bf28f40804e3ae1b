/*
 * Maps the game's sound names to the clips and gives them to the music controller. Filling the map
 * reads the fields of Music and Effects, so all of the clips are composed by the time it is ready.
 */
using Brinefold.Engine.Audio;
using Brinefold.Game.Flow;

namespace Brinefold.Content.Sounds;

/// <summary>Every clip, under the name that the game asks for.</summary>
internal static class SoundBank
{
    /// <summary>
    /// A clip can be played by name only once it is entered here. If a key is written twice, the
    /// later entry silently replaces the earlier one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, AudioClip?> Clips = new Dictionary<string, AudioClip?>
    {
        ["main_loop"] = Music.MainLoop,
        ["booster_receive"] = Effects.BoosterReceive,
        ["booster_show"] = Effects.BoosterShow,
        ["button_tap"] = Effects.ButtonTap,
        ["upgrade_tap"] = Effects.UpgradeTap,
        ["confetti"] = Effects.Confetti,
        ["levelup_show"] = Effects.LevelUpShow,
        ["card_tap"] = Effects.CardTap,
        ["coin_single"] = Effects.CoinSingle,
        ["diamond_single"] = Effects.DiamondSingle,
        ["coins_bag"] = Effects.CoinsBag,
        ["diamonds_claim"] = Effects.DiamondsClaim,
        ["fish_tap"] = Effects.FishTap,
        ["goldfish_tap"] = Effects.GoldfishTap,
        ["open_chest"] = Effects.OpenChest,
    };

    public static SceneObject Controller() => new SceneObject("MusicController").With(new MusicController { Clips = Clips });
}
