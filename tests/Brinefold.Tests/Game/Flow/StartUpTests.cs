/*
 * Covers what happens between launch and play: version checks, the loading curtain, rating of the
 * device, consent, storage trouble and wiping the save. The fake services, such as network, remote
 * configuration and device, are set up on the driver before Start, since the game consults them
 * while it loads. Start returns once the curtain is gone, whereas Launch returns beneath it.
 * Consent and saves are then proved by starting the same game again.
 */
using System.Globalization;
using Brinefold.Game.Core;
using Brinefold.Game.Services;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Flow;

public sealed class StartUpTests
{
    /// <summary>
    /// A list may end with a semicolon or hold an entry that is no number, and neither upsets the
    /// check.
    /// </summary>
    [Theory]
    [InlineData("force_update_min_version", "99999", "OutdatedWindow")]
    [InlineData("force_update_black_list", "118;10000;", "OutdatedWindow")]
    [InlineData("force_update_black_list", "x;121", null)]
    [InlineData("act_build_number", "99999", "NewVersionWindow")]
    public void The_version_is_checked_even_when_the_first_probe_is_slow(string key, string value, string? window)
    {
        using var game = GameDriver.Player(4).Remote(key, value).Remote("show_update_window", "true");
        // The slow probe has to be set before the start, so that the configuration arrives late
        // and the check must wait for it.
        game.Services.Network.ProbeSeconds = 1.5f;
        Assert.Equal(window, game.Start().Window);
    }

    [Fact]
    public void An_outdated_game_leads_only_to_the_store_or_out()
    {
        using var game = GameDriver.Player(4).Remote("force_update_min_version", "99999").Start();
        game.TapWhenReady("ForceGameUpdateButton");
        // Stepping back leads to the question about leaving, and answering no must return to the
        // same window.
        game.Back();
        game.TapWhenReady("ExitNoButton");
        game.Away(3600);
        game.Wait(5);

        Assert.Equal("OutdatedWindow", game.Window);
        // Single shows that the store was opened by the button alone, not again on the return.
        Assert.StartsWith("market://details?id=", Assert.Single(game.Services.Links.Opened));

        // The hour behind the window is paid for once the game may run again.
        game.Remote("force_update_min_version", "0").Restart().Wait(1);
        Assert.Equal("OfflineWindow", game.Window);
    }

    /// <summary>
    /// A quick fetch does not shorten the 4 seconds, a slow one is given up after 7, and without a
    /// network nothing is waited for.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 4)]
    [InlineData(true, 30, 7)]
    [InlineData(false, 30, 4)]
    public void The_curtain_waits_for_the_configuration_within_bounds(bool online, float fetchSeconds, float curtainSeconds)
    {
        using var game = GameDriver.Player(4);
        (game.Services.Network.Connected, game.Services.RemoteConfig.FetchSeconds) = (online, fetchSeconds);
        // The clock is read as Start returns, so it gives the length of the curtain; the 0.3
        // leaves room for whole frames.
        Assert.InRange(game.Start().World.Time.Real, curtainSeconds, curtainSeconds + 0.3f);
    }

    [Fact]
    public void Escape_under_the_curtain_does_not_cost_the_time_away()
    {
        using var game = GameDriver.Player(4).Start().Quit(3600).Launch();
        // Pressed while the curtain is still up, before the hour away has been counted.
        game.Back();
        game.Wait(5);
        Assert.Equal("OfflineWindow", game.Window);
    }

    /// <summary>
    /// The rating stays between 0 and 1: the second row is a strong device in all respects, the
    /// third a weak one.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 4096, 65_536, 0.2327f)]
    [InlineData(2160, 3840, 65_536, 1_000_000, 1)]
    [InlineData(360, 640, 512, 1024, 0)]
    public void The_device_is_rated_by_its_screen_memory_and_storage(int width, int height, int memoryMb, int storageMb, float rating)
    {
        using var game = GameDriver.Player(4).Screen(width, height);
        (game.Services.Hardware, game.Services.Device.TotalStorageMb) = (new Hardware { MemoryMb = memoryMb }, storageMb);
        game.Start();
        // The property is text, so it is read with a decimal point whatever the machine's own
        // culture.
        Assert.Equal(rating, float.Parse(game.Services.Analytics.Properties["device_rating"], CultureInfo.InvariantCulture), 0.0005f);
    }

    /// <summary>
    /// Accepting on either of the first two screens allows both. On the third the toggles begin
    /// switched off, so accepting untouched refuses both. The last row steps back and returns, and
    /// its toggle must have kept its position.
    /// </summary>
    [Theory]
    [InlineData("AcceptScreenOne", true, true)]
    [InlineData("SettingsScreenOne AcceptScreenTwo", true, true)]
    [InlineData("SettingsScreenOne SettingsScreenTwo AcceptScreenThree", false, false)]
    [InlineData("SettingsScreenOne SettingsScreenTwo AdsToggle AcceptScreenThree", true, false)]
    [InlineData("SettingsScreenOne SettingsScreenTwo AnalyticsToggle BackButtonScreenThree SettingsScreenTwo AcceptScreenThree", false, true)]
    public void Consent_is_asked_once_and_kept(string taps, bool ads, bool analytics)
    {
        using var game = GameDriver.NewGame().Start();
        Array.ForEach(taps.Split(' '), name => game.TapWhenReady(name));
        // The choice itself is reported only if analytics were allowed by it.
        Assert.Equal(analytics, game.Services.Analytics.Events.Any(sent => sent.Name == "gdpr_consent_choice"));

        Assert.Null(game.Restart().Window);
        Assert.Equal((ads, analytics), (GameManager.Instance.AdsConsent, GameManager.Instance.AllowAnalytics));
    }

    [Fact]
    public void Escape_walks_back_through_the_consent_screens_but_never_past_the_question()
    {
        using var game = GameDriver.NewGame().Start();
        game.TapWhenReady("SettingsScreenOne");
        game.TapWhenReady("SettingsScreenTwo");
        // Two steps lead from the third screen to the first. The next one asks about leaving
        // instead of closing the question.
        game.Back();
        game.Back();
        Assert.True(game.CanTap("AcceptScreenOne"));

        game.Back();
        game.TapWhenReady("ExitYesButton");
        Assert.False(game.IsRunning);
        // Leaving is no answer, so the question returns at the next start.
        Assert.Equal("GDPRWindow", game.Start().Window);
    }

    [Fact]
    public void Low_storage_is_told_once_and_after_the_consent_question()
    {
        using var game = GameDriver.NewGame();
        game.Services.Device.FreeStorageMb = 9;
        game.Start().TapWhenReady("AcceptScreenOne");
        game.TapWhenReady("LowMemoryOkButton");
        // Reports the trouble again after the notice was answered; a second notice would have 20
        // seconds to appear.
        MemoryManager.Instance.SetMemoryIssue();
        game.Wait(20);
        Assert.Null(game.Window);
    }

    [Fact]
    public void A_folder_that_takes_no_save_at_the_start_is_told_at_once()
    {
        using var game = GameDriver.Player(4);
        // A folder under the name of the temporary file makes writing the save fail without any
        // fake file system.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, SaveManager.SavePath + ".tmp"));
        game.Start().Wait(1);
        Assert.Equal("LowMemoryWindow", game.Window);
    }

    [Fact]
    public void A_save_that_fails_raises_the_notice_and_the_game_plays_on()
    {
        using var game = GameDriver.Player(4).Start();
        // Blocked after the start this time, so the first save to fail is the one made on leaving
        // with Away.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, SaveManager.SavePath + ".tmp"));
        game.Away(1);
        game.TapWhenReady("LowMemoryOkButton");
        Assert.True(game.CanTap("OptionsButton"));
    }

    /// <summary>
    /// The consent question marks a new game. It would not come if the backup had survived the wipe
    /// and been loaded in place of the save.
    /// </summary>
    [Theory]
    [InlineData(true, "GDPRWindow")]
    [InlineData(false, null)]
    public void A_developer_can_wipe_the_save_with_its_backup(bool developer, string? windowAfterwards)
    {
        using var game = GameDriver.Player(4);
        game.Services.Device.IsDeveloper = developer;
        game.Start().Press(Key.Control, Key.R);
        Assert.Equal(!developer, game.IsRunning);
        // Without developer rights the keys do nothing and the game is still running, so Kill ends
        // it before the new start.
        Assert.Equal(windowAfterwards, game.Kill().Start().Window);
    }
}
