/*
 * Covers the promotion of other games: fetching the videos, choosing one, the fish that opens the
 * window, the award and the links to the store. Promoting supplies the remote configuration and
 * Video the entries in it, and CatchTheFish goes on to the open window. Most checks then go
 * through MoreGamesManager.Instance and its Panel, which exist only once the driver has started.
 * Services such as settings or installed packages have to be set before that start.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Monetization.Engagement;
using Brinefold.Game.Monetization.Visitors;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;
using static Brinefold.Tests.Game.Monetization.Engagement.Television;

namespace Brinefold.Tests.Game.Monetization.Engagement;

public sealed class MoreGamesTests
{
    [Fact]
    public void Missing_videos_are_fetched_once_and_no_name_leads_out_of_the_cache()
    {
        // Two names are usable and a.webm is listed twice. The others are empty, climb to a parent
        // folder or carry a drive prefix, and none of them may lead to a download.
        using var game = Promoting(
            Video("a.webm"), Video("a.webm"), Video("b.mp4"), Video(""), Video(".."), Video("../save.webm"),
            Video(@"..\save.webm"), Video("C:save.webm")).Launch();
        var cloud = (ScriptedCloudFiles)game.Services.CloudFiles;
        // After 2.5 seconds the list is known but no video has arrived, so the two flags differ; a
        // second later one can be shown.
        game.Wait(2.5);
        Assert.True(MoreGamesManager.Instance is { IsMoreGamesSet: true, IsAnyAdAvailable: false });

        game.Wait(1);
        Assert.True(MoreGamesManager.Instance.IsAnyAdAvailable);
        game.Restart();

        // The first launch asks for each usable name once. After the restart only b.mp4 is
        // requested again, because a.webm is found in the cache.
        Assert.Equal(["a.webm", "b.mp4", "b.mp4"], cloud.Downloads.Select(address => address.Replace("bucket/MoreGamesAssets/smallAds/", "")));
        Assert.Contains("MoreGamesArt/smallAds/a.webm", cloud.Cached);
    }

    [Fact]
    public void Videos_are_picked_by_weight_among_those_of_the_placement()
    {
        // Without a placement the weights 3 and 1 compete, so often.webm should take about 750 of
        // 1000 picks, and 700 to 800 leaves room for chance. The "menu" video takes part in that
        // draw too. The mp4 is never picked despite its weight of 9, nor is the video of weight 0.
        using var game = Promoting(Video("often.webm", 3), Video("seldom.webm", 1, "menu"), Video("never.webm", 0), Video("other.mp4", 9)).Start();

        var picks = Enumerable.Range(0, 1000).Select(_ => Pick("")).CountBy(name => name).ToDictionary();

        Assert.Equal(["often.webm", "seldom.webm"], picks.Keys.Order());
        Assert.InRange(picks["often.webm"], 700, 800);
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("seldom.webm", Pick("menu")));

        static string Pick(string placement)
        {
            MoreGamesManager.Instance.ShowSmallAd(placement: placement);
            return MoreGamesManager.Instance.Panel.VideoConfigName;
        }
    }

    /// <summary>
    /// Broken JSON and a word in place of a number both throw and are written to the crash log. The
    /// third text parses: its null entry is passed over, and the differently cased key does not set
    /// the weight, so nothing can be shown and nothing is reported.
    /// </summary>
    [Theory]
    [InlineData("{ not json", true)]
    [InlineData("""{"SmallAdsConfigs":[{"smallAdName":"a.webm","adProbability":"high"}]}""", true)]
    [InlineData("""{"SmallAdsConfigs":[null,{"smallAdName":"a.webm","ADPROBABILITY":1}]}""", false)]
    public void A_list_without_a_usable_video_shows_none(string config, bool reported)
    {
        using var game = Promoting().Remote("MoreGamesConfig", config).Start();

        Assert.False(MoreGamesManager.Instance.IsAnyAdAvailable);
        Assert.Equal(reported,
            game.Services.CrashLog.Lines.Exists(line => line.StartsWith("[GetMoreGamesConfig] exception: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_null_text_costs_no_other_video_its_place()
    {
        // The entry without a name drops out alone. Null placement and store address do not
        // disqualify the second entry, which has a name and a weight.
        const string Config = """{"SmallAdsConfigs":[{"smallAdName":null},{"smallAdName":"a.webm","adProbability":1,"adPlacement":null,"iOSStoreURL":null}]}""";
        using var game = Promoting().Remote("MoreGamesConfig", Config).Start();

        Assert.True(MoreGamesManager.Instance.IsAnyAdAvailable);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_fish_is_dropped_when_switched_off_or_when_the_other_game_is_installed(bool switchedOn, bool installed)
    {
        // One case turns the feature off, the other leaves it on but has the promoted game
        // installed, so each condition is tested by itself.
        using var game = Promoting(Video("a.webm")).Remote("MoreGamesEnabledStateAndroid", switchedOn ? "true" : "false");
        game.Services.Settings = new() { PromotedGame = "other.game" };
        if (installed)
            game.Services.InstalledApps.Packages.Add("other.game");

        game.Start().Wait(15);

        // The first fish is set to come after 1, so 15 seconds would be ample for it to be planned
        // or already swimming.
        Assert.False(game.Play.SpecialFish.Times.IsPlanned(SpecialFishKind.MoreGames) || game.Play.AnyFishIsSwimming);
    }

    /// <summary>
    /// The countdown lasts 10 seconds, so 9 lies before its end and 11 after it. Early taps and
    /// early closing pay nothing; later either way pays 3 diamonds.
    /// </summary>
    [Theory]
    [InlineData(9, false, 0)]
    [InlineData(9, true, 0)]
    [InlineData(11, false, 3)]
    [InlineData(11, true, 3)]
    public void The_award_is_paid_once_after_the_countdown_by_its_button_or_by_closing(double seconds, bool tapsButton, int paid)
    {
        using var game = Promoting(Video("a.webm")).Start().CatchTheFish();
        Assert.EndsWith("10s", game.Text("more_games_timer"));
        game.Wait(seconds);

        // The button is tapped twice and the window closed afterwards, so a second payment from
        // any of these steps would show in the totals.
        for (var taps = tapsButton ? 2 : 0; taps > 0; taps--)
            game.Tap("MoreGamesAwardButton");
        game.Back();
        // Read straight after closing, since the 4 seconds that follow would shorten the remaining
        // time and miss the range of 209 to 210.
        var comesBackIn = game.Play.SpecialFish.Times[SpecialFishKind.MoreGames] - game.World.Time.Real;
        game.Wait(4);

        Assert.Equal((paid, paid), ((int)GameManager.Instance.ActHC, GameManager.Instance.PiggyBank));
        // Integer division turns the 3 diamonds into one expected event and 0 into none.
        Assert.Equal(paid / 3, game.Services.Analytics.Events.Count(sent => sent.Name == "more_games_award"));
        Assert.InRange(comesBackIn, 209, 210);
        Assert.False(MoreGamesManager.Instance.Panel.Container.Active);
    }

    [Fact]
    public void The_video_and_the_play_button_lead_to_the_store()
    {
        using var game = Promoting(Video("a.webm")).Start().CatchTheFish();

        game.TapWhenReady("MoreGamesVideo");
        game.Tap("MoreGamesPlayButton");

        Assert.Equal([StoreLink, StoreLink], game.Services.Links.Opened);
        // Only events with a "config" parameter concern a video. The window reports it once as
        // shown, and the two taps give one click each.
        Assert.Equal(
            [("smallAdShowed", "a.webm"), ("smallAdClicked", "a.webm"), ("smallAdClicked", "a.webm")],
            game.Services.Analytics.Events.Where(sent => sent.Params.ContainsKey("config"))
                .Select(sent => (sent.Name, (string)sent.Params["config"])));
    }

    [Fact]
    public void A_video_with_a_number_of_plays_closes_itself_after_them()
    {
        using var game = Promoting(Video("a.webm")).Start().CatchTheFish();
        game.Wait(1);
        var (ends, closes) = (0, 0);
        // The handlers are attached before the video is shown again with a limit, so both passes
        // are counted.
        MoreGamesManager.Instance.Panel.OnSmallAdLoopPointReached += () => ends++;
        MoreGamesManager.Instance.Panel.OnSmallAdClosed += () => closes++;

        MoreGamesManager.Instance.ShowSmallAd(loops: 2);
        game.Wait(3.8);
        // By 3.8 seconds one pass has ended and the video is still up. By 6.8 the second has
        // ended, which closes it exactly once.
        Assert.Equal((1, 0, true), (ends, closes, game.CanTap("MoreGamesVideo")));

        game.Wait(3);
        Assert.Equal((2, 1, false), (ends, closes, game.CanTap("MoreGamesVideo")));
    }
}
