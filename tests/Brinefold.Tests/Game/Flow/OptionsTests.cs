/*
 * Covers the options window and what hangs on it: sound and language settings, consent, the save
 * made when a window opens, and the question for a rating. Tests tap through the real windows,
 * where TapWhenReady lets each button arrive before it is pressed. Whether something lasts is
 * shown by Restart, which leaves in the ordinary way, or by Kill, which does not.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Flow;

public sealed class OptionsTests
{
    [Fact]
    public void Settings_act_at_once_and_survive_a_restart()
    {
        using var game = GameDriver.Player(4).Start();
        Array.ForEach(["OptionsButton", "MusicButton", "SfxButton", "FlagLeftArrow"], name => game.TapWhenReady(name));
        Assert.False(game.CanTap("VibraButton"));
        Assert.False(MusicController.Instance.LoopMusic.IsPlaying);
        Assert.Equal("Niveau 4", game.Play.Hud.LevelText.Text);

        game.Restart();
        Assert.Equal((false, false, "Niveau 4"), (GameManager.Instance.Music, GameManager.Instance.SoundEffects, game.Play.Hud.LevelText.Text));
    }

    [Fact]
    public void A_new_language_rewrites_the_amounts_on_screen_at_once()
    {
        using var game = GameDriver.Player(12).Set(GameKeys.Budget.Name, 2_734.0).Set("prodcapacity", 59_812.0).Start();
        game.TapWhenReady("OptionsButton");
        // A function and not a list, so that the second call reads the labels again after the
        // change of language.
        var shown = () => new[] { game.Play.Hud.BudgetText.Text, ProdLine.Instance.StoreText.Text, game.Play.Stages[3].View.RevenuePerSec.Text };
        var english = shown();
        // The amounts must contain a decimal point to begin with, or the replacement below would
        // prove nothing; 2.7K, for example, has to become 2,7K.
        Assert.All(english, amount => Assert.Matches(@"^\d+\.\dK(/s)?$", amount));

        game.Play.Options.SetOtherLanguageFromOptions(+1);
        Assert.Equal(english.Select(amount => amount.Replace('.', ',')), shown());
    }

    [Theory]
    [InlineData("CloseButton", true)]
    [InlineData("nonClickableWindowArea", false)]
    public void Changed_settings_are_reported_unless_a_tap_outside_closes_the_window(string closer, bool reported)
    {
        using var game = GameDriver.Player(4).Start();
        // Takes away the events of the start, so that a later "settings" event can come from this
        // visit alone.
        game.Services.Analytics.TakeEvents();
        Array.ForEach(["OptionsButton", "MusicButton", closer], name => game.TapWhenReady(name));
        Assert.Null(game.Window);
        Assert.Equal(reported, game.Services.Analytics.Events.Any(sent => sent.Name == "settings"));
    }

    [Fact]
    public void Opening_a_window_saves_the_game_against_a_power_cut()
    {
        using var game = GameDriver.Player(4).Start();
        game.Wait(15);
        // Nothing but memory holds the 7 diamonds until the window opens.
        game.Play.Hud.AddToDiamonds(7, addGlobalHC: false);
        game.Tap("OptionsButton");
        game.Wait(0.6);

        // Kill gives the game no chance to save on leaving, so the diamonds survive through the
        // save made by opening the window.
        game.Kill().Start();
        Assert.Equal(7, GameManager.Instance.ActHC);
    }

    [Fact]
    public void Consent_can_be_taken_back_from_the_options()
    {
        using var game = GameDriver.Player(4).Start();
        Array.ForEach(
            ["OptionsButton", "GdprFromOptions", "PrivacyPolicyMediation", "SettingsScreenTwo", "AnalyticsToggle", "AcceptScreenThree"],
            name => game.TapWhenReady(name));

        Assert.Null(game.Window);
        // The toggles open with the consent already given, so one tap on the analytics toggle
        // withdraws that and leaves the ads allowed.
        Assert.Equal((true, false), (GameManager.Instance.AdsConsent, GameManager.Instance.AllowAnalytics));
        Assert.Equal(["Mediation"], game.Services.Links.Opened);
    }

    /// <summary>
    /// Having asked at level 7, the game is not ready at 13 but is at 14, seven levels on. Level 11
    /// is refused although nothing was asked before, so passing 7 is not enough. The last row has
    /// used up its three questions.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 0, true)]
    [InlineData(11, 0, 0, false)]
    [InlineData(13, 1, 7, false)]
    [InlineData(14, 1, 7, true)]
    [InlineData(50, 3, 21, false)]
    public void Rate_us_is_asked_at_spaced_levels_three_times_at_most(int level, int shown, int lastLevel, bool ready)
    {
        using var game = GameDriver.Player(level).Set("rate_counter", shown).Set("rate_level", lastLevel).Start();
        Assert.Equal(ready, game.Play.RateUs.IsRateUsReady());
    }

    [Fact]
    public void Rate_us_follows_the_coins_and_is_not_asked_again_once_rated()
    {
        using var game = GameDriver.Player(7).Start();
        // Both windows are requested together, so the test also settles which one gets its turn
        // after the coins.
        game.Play.ShowRateUs = game.Play.ShowWelcomeOffer = true;
        game.Play.Rewards.ShowCoinsEffect(Vector2.Zero, 30, 100);
        game.Until("HappyRateButton", 3);
        // The rating window offers no close button at this point, and the request for the welcome
        // offer has been dropped.
        Assert.False(game.CanTap("CloseButton") || game.Play.ShowWelcomeOffer);

        game.TapWhenReady("HappyRateButton");
        Assert.True(GameManager.Instance.Rating.Rated);
        Assert.Single(game.Services.Links.Opened);
    }
}
