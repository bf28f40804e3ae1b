/*
 * Tests the fish that swim past and the boosters that fly across, both of which arrive by
 * timetable: when they come, what holds them back, and when they are planned again. Expecting sets
 * the chosen visitors to one second and the others far off, so a test sees only those it asks for.
 * When and SecondsUntil run the game until a condition holds and give times on the game's
 * real-time clock. The last tests cover the shaking boosters button and the Timetable on its own.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Boosters;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Monetization.Visitors;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.Monetization;

public sealed class VisitorTests
{
    /// <summary>
    /// Seconds, as the remote values expect them. It is more than a day of 86,400, so it also
    /// outlasts the longest absence in these tests.
    /// </summary>
    private const string Late = "100000";

    /// <summary>
    /// Expecting matches visitors against the start of these keys. The three fish must stay in
    /// front, because one test takes the first three to postpone just the fish.
    /// </summary>
    private static readonly string[] FirstTimes =
    [
        "golden_fish_first_time", "diamond_fish_first_time", "teacher_fish_first_time",
        "speed_up_first_time", "gold_bottles_first_time", "auto_catapult_first_time",
    ];

    [Theory]
    [InlineData("golden_fish", "GoldenFish", 6)]
    [InlineData("diamond_fish", "DiamondFish", 7)]
    [InlineData("teacher_fish", "TeacherFish", 8)]
    [InlineData("speed_up", "SpeedBonus", 4)]
    [InlineData("gold_bottles", "GoldenBottle", 4)]
    public void A_visitor_is_put_off_until_its_level(string visitor, string name, int level)
    {
        using var game = Expecting(level - 1, visitor).Start();
        // The visitor was due after one second, so only its level keeps it away.
        game.Wait(3);
        Assert.True(game.Play.ScreenIsClear);

        GameManager.Instance.AddActualLevel();
        // Reaching the level doesn't bring it at once: it was put off for a while, and comes only
        // when that time is over.
        game.Wait(5);
        Assert.True(game.Play.ScreenIsClear);
        game.Until(name, 17);
    }

    /// <summary>
    /// The swim takes time in proportion to the screen: three quarters of the height, three
    /// quarters of the time, so the speed is the same.
    /// </summary>
    [Theory]
    [InlineData(960, 11.1)]
    [InlineData(720, 8.3)]
    public void A_missed_fish_leaves_the_screen_is_reported_and_comes_again(int screenHeight, double swimSeconds)
    {
        using var game = Expecting(8, "golden_fish").Screen(540, screenHeight).Start();
        var start = When(game, () => game.Play.AnyFishIsSwimming, 3);
        var end = When(game, () => !game.Play.AnyFishIsSwimming, 12);

        Assert.Equal(swimSeconds, end - start, 0.1);
        Assert.True(game.Play.GetObjectForName("golden_fish").Y < -game.Play.Layout.StaticCamera.Size - 2);
        // The next visit is counted from the end of the swim, not from its start.
        Assert.Equal(end + 125, game.Play.SpecialFish.Times[SpecialFishKind.Golden], 0.1);
        Assert.Equal("no", Assert.Single(game.Services.Analytics.Events, sent => sent.Name == "ad_offer").Params["offer_catched"]);
    }

    [Fact]
    public void Visitors_wait_for_windows_videos_and_each_other()
    {
        // All three are due after one second, so the gaps alone decide the order and the
        // distances: golden fish, then gold bottles, then diamond fish.
        using var game = Expecting(8, "golden_fish", "diamond_fish", "gold_bottles")
            .Remote("fish_after_rv_gap_time", "6").Remote("fly_after_rv_gap_time", "8")
            .Remote("fly_after_fish_gap_time", "3").Remote("fish_after_fly_gap_time", "4").Remote("next_special_fish_gap", "5").Start();
        // On a clear screen Back opens a window, and a second Back closes it again.
        game.Back();
        game.Wait(4);
        Assert.False(game.Play.AnyFishIsSwimming || game.Play.AnyBoosterIsShowing);

        game.Back();
        game.Play.SetLastRewardedTime();
        // After a video a fish may come at 6 seconds and a booster at 8, so the fish is first. The
        // extra 1.2 seconds leave room for the moment at which the game looks again.
        Assert.InRange(SecondsUntil(game, () => game.Play.GetObjectForName("golden_fish").Active), 6, 7.2);
        game.Until(() => game.Play.ScreenIsClear, 12);
        Assert.InRange(SecondsUntil(game, () => game.Play.AnyBoosterIsShowing), 3, 4.2);
        game.Until(() => game.Play.ScreenIsClear, 15);
        // The gap of 5 between fish is long over by now, so the 4 seconds after a booster are what
        // counts.
        Assert.InRange(SecondsUntil(game, () => game.Play.GetObjectForName("diamond_fish").Active), 4, 5.2);
    }

    /// <summary>
    /// The cached value wins in both rows, even though the fetched one is the opposite and has
    /// arrived before the player consents.
    /// </summary>
    [Theory]
    [InlineData(false, "golden_fish")]
    [InlineData(true, "valentine_fish")]
    public void The_season_of_the_golden_fish_is_the_one_in_force_when_the_visitors_begin_to_wait_for_consent(bool cached, string swimmer)
    {
        using var game = Expecting(8, "golden_fish").Set("gdpr_set", false)
            .Set("valentine_days", cached).Remote("valentine_days", cached ? "false" : "true");
        game.Services.RemoteConfig.FetchSeconds = 10;
        // Waits until the fetched value is really in force; otherwise the test would pass without
        // any change of season.
        game.Start().Until(() => RemoteConfigMgr.IsLoaded && RemoteConfigMgr.ValentineDays != cached, 10);
        // The visitors have been waiting for this consent since the start, with the season they
        // read then.
        game.TapWhenReady("AcceptScreenOne");

        game.Until(() => game.Play.AnyFishIsSwimming, 5);
        Assert.True(game.Play.GetObjectForName(swimmer).Active);
    }

    [Fact]
    public void Without_a_video_the_diamond_fish_stays_away_in_silence()
    {
        using var game = Expecting(8, "diamond_fish");
        game.Services.Adverts.Outcome = AdvertOutcome.None;
        game.Start();

        // Until throws when its time runs out, so the exception is the proof that neither a fish
        // nor a message appeared in 13 seconds.
        Assert.Throws<PlaytestException>(() => game.Until(() => game.Play.AnyFishIsSwimming || game.Play.Toasts.InfoWindowIsShowing, 13));
    }

    [Fact]
    public void The_teacher_pays_for_one_fact_a_day()
    {
        // The gap of one second rules out the usual distance between fish as the reason for the
        // teacher's absence, and the high offline limit keeps both absences below it.
        using var game = Expecting(8, "teacher_fish").Remote("next_special_fish_gap", "1").Remote("min_offline_time", Late).Start();
        game.TapWhenReady("TeacherFish");
        Assert.Equal(Localization.GetTranslation("fun_fact_1"), game.Text("fun_fact"));
        game.TapWhenReady("FunFactClaimButton");
        game.Wait(2);

        var state = GameManager.Instance;
        // Subtracting the gains of the factory leaves just the reward, a fifth of the level's
        // range.
        Assert.Equal(0.2 * state.GetLevelRange(), state.ActBudget - state.GlobalGains, 0.01);
        game.Away(60);
        Assert.False(game.Play.SpecialFish.Times.IsPlanned(SpecialFishKind.Teacher));

        // A day later the teacher is back, and with the next fact rather than the same one.
        game.Away(TimeSpan.FromDays(1).TotalSeconds);
        game.TapWhenReady("TeacherFish");
        Assert.Equal(Localization.GetTranslation("fun_fact_2"), game.Text("fun_fact"));
    }

    [Fact]
    public void With_the_tuned_times_the_gold_bottles_fly_first_and_the_next_booster_keeps_its_distance()
    {
        // Only the fish are postponed; the boosters keep their tuned times, which are what this
        // test measures.
        using var game = FirstTimes.Take(3).Aggregate(GameDriver.Player(8).Stage(1, 1).Stage(2, 1), (game, key) => game.Remote(key, Late)).Start();
        var flyers = game.Play.FlyBoosters;

        var first = When(game, () => game.Play.AnyBoosterIsShowing, 100);
        Assert.True(game.Play.GetTransformForName("gold_bottle").Active);
        Assert.InRange(first - game.Play.AfterGdprCheckTime, 90, 91.5);
        var end = When(game, () => !game.Play.AnyBoosterIsShowing, 15);
        Assert.Equal(end + 300, flyers.Times[FlyBooster.GoldBottles], 0.1);

        // The speed-up was due at 100 s, and waits out the gap after any booster.
        var second = When(game, () => game.Play.AnyBoosterIsShowing, 100);
        Assert.True(game.Play.GetTransformForName("speed_bonus").Active);
        // The gap counts from the end of the first flight, so the second booster comes about 90
        // seconds after it instead of at its own time.
        Assert.InRange(second - end, 90, 92.5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_window_holds_a_flight_when_the_switch_says_so(bool pauses)
    {
        using var game = Expecting(8, "speed_up").Remote("fly_boosters_pause", pauses ? "true" : "false").Start();
        game.Until("SpeedBonus", 5);
        // Opens a window in the middle of the flight.
        game.Back();
        var flyer = game.Play.GetTransformForName("speed_bonus");
        var place = flyer.Position;
        game.Wait(2);
        // With the switch on the flyer must not have moved at all; with it off it must have flown
        // on behind the window.
        Assert.Equal(pauses, place == flyer.Position);

        game.Back();
        var end = When(game, () => !game.Play.AnyBoosterIsShowing, 13);
        // In both cases the flight ends as a miss, with the next one planned 360 seconds after
        // that end.
        Assert.Equal(end + 360, game.Play.FlyBoosters.Times[FlyBooster.SpeedUp], 0.1);
        Assert.Equal("no", Assert.Single(game.Services.Analytics.Events, sent => sent.Name == "ad_offer").Params["offer_catched"]);
    }

    [Theory]
    [InlineData("speed_up", "speed_bonus", 1)]
    [InlineData("gold_bottles", "gold_bottle", 0.8f)]
    public void The_gold_bottles_fly_at_four_fifths_of_the_size_of_the_speed_up(string visitor, string key, float scale)
    {
        using var game = Expecting(8, visitor).Start();
        var flyer = game.Play.GetTransformForName(key);
        // The scale is read only once the flyer is really on screen, after the game has set it up
        // for this flight.
        game.Until(() => flyer.IsActiveInScene, 5);

        Assert.Equal(new Vector2(scale), flyer.Scale);
    }

    /// <summary>
    /// The speed-up gives way to the ordinary faster work but not to the strong kind, so the
    /// booster's index matters and not merely that one is running.
    /// </summary>
    [Theory]
    [InlineData("speed_up", BoosterIndex.FasterWork, false)]
    [InlineData("speed_up", BoosterIndex.FasterWorkStrong, true)]
    [InlineData("gold_bottles", BoosterIndex.DoubleMoney, false)]
    public void A_running_booster_holds_its_flyer_back(string visitor, int running, bool flies)
    {
        using var game = Expecting(8, visitor).Start();
        GameManager.Instance.AddTimeToBooster(running, TimeSpan.FromMinutes(5), forceActualize: true, forceSave: true);
        // The flyer is due after one second, so four are enough to tell whether it is held back.
        game.Wait(4);

        Assert.Equal(flies, game.Play.AnyBoosterIsShowing);
    }

    [Fact]
    public void The_catapult_waits_for_a_full_store_and_a_caught_flyer_is_not_reported_as_missed()
    {
        using var game = Expecting(4, "auto_catapult").Stage(1, 1).Start();
        game.Wait(4);
        Assert.False(game.Play.AnyBoosterIsShowing);

        // Fills the store, the one condition still missing; the catapult had been due since the
        // first second.
        ProdLine.Instance.AddToOverallCapacity(1e6);
        game.TapWhenReady("AutoCatapult");
        game.Wait(3);
        Assert.StartsWith("AutoCatapultWindow", game.Window);
        game.Back();

        Assert.True(game.Play.ScreenIsClear);
        // A caught flyer is planned from the moment its window closes, 240 seconds ahead.
        Assert.Equal(game.World.Time.Real + 240, game.Play.FlyBoosters.Times[FlyBooster.AutoCatapult], 0.1);
        // Single also fails on a second report, so a catch can't be followed by a miss for the
        // same flight.
        Assert.Equal("yes", Assert.Single(game.Services.Analytics.Events, sent => sent.Name == "ad_offer").Params["offer_catched"]);
    }

    [Fact]
    public void The_boosters_button_first_shakes_after_45_seconds_for_two_seconds_in_ten_jolts_a_second_and_returns_to_its_place()
    {
        using var game = Expecting(1).Stage(1, 1).Start();
        var button = game.Play.GetTransformForName("boosters_button");
        // The children are counted so that the end can show that shaking left nothing behind on
        // the button.
        var (place, parts) = (button.Position, button.Children.Count);

        var start = When(game, () => button.Position != place, 50);
        Assert.InRange(start - game.Play.AfterGdprCheckTime, 45, 47.5);
        var offsets = new List<Vector2> { button.Position - place };
        // The condition also records: each time it is asked, it stores where the button is, and it
        // ends the run once the button is exactly back in place.
        game.Until(() =>
        {
            offsets.Add(button.Position - place);
            return button.Position == place;
        }, 3);
        Assert.Equal(2, game.World.Time.Real - start, 0.05);
        // The farthest point of a jolt lies 0.4 units from the resting place.
        Assert.Equal(0.4f, offsets.Max(offset => offset.Length()), 0.005f);

        // Ten jolts a second, each heading back against the one before, turned by up to a right angle either way.
        var turns = Turns(offsets);
        // Two seconds at ten jolts make 20 straight legs, and 20 legs meet in 19 corners.
        Assert.Equal(2 * 10 - 1, turns.Count);
        // Corners are offsets from the resting place, so the cosine compares the directions of
        // neighbouring jolts: -1 is straight back, 0 a right angle.
        var cosines = turns.Zip(turns.Skip(1), (a, b) => Vector2.Dot(Vector2.Normalize(a), Vector2.Normalize(b))).ToList();
        Assert.All(cosines, cosine => Assert.True(cosine <= 0.01f, $"Two jolts in a row reached {MathF.Acos(cosine) * 180 / MathF.PI:0} degrees apart."));
        // A cosine above -0.7 means an angle under about 134 degrees, so at least one jolt turned
        // more than 45 degrees away from straight back.
        Assert.True(cosines.Any(cosine => cosine > -0.7f), "Every jolt ran straight back along the last.");

        game.Wait(1);
        Assert.Equal((place, parts), (button.Position, button.Children.Count));
    }

    [Fact]
    public void A_late_visitor_can_pass_its_delay_on()
    {
        // The timetable takes its times from the running world's clock, so a game must be started
        // first, though no visitor is needed.
        using var game = Expecting(8).Start();
        var times = new Timetable<FlyBooster>();
        times.Plan(FlyBooster.GoldBottles, -3);
        times.Plan(FlyBooster.SpeedUp, 10);
        // The bottles are 3 seconds overdue, and this delay is added to the others: 10 becomes 13.
        // The late one itself stays due.
        times.PassOnDelay();

        Assert.Equal(FlyBooster.GoldBottles, times.Due);
        Assert.Equal(game.World.Time.Real + 13, times[FlyBooster.SpeedUp], 0.01);
    }

    /// <summary>A player to whom these visitors come after a second, and no others.</summary>
    private static GameDriver Expecting(int level, params string[] visitors) =>
        FirstTimes.Aggregate(GameDriver.Player(level), (game, key) => game.Remote(key, visitors.Any(key.StartsWith) ? "1" : Late));

    /// <summary>The offsets at which a path of straight legs turns.</summary>
    private static List<Vector2> Turns(List<Vector2> path)
    {
        var turns = new List<Vector2>();
        var turnedLast = false;
        // Both ends are left out, because a corner needs a step before it and a step after it.
        for (var i = 1; i + 1 < path.Count; i++)
        {
            var (before, after) = (path[i] - path[i - 1], path[i + 1] - path[i]);
            // A standstill has no direction and can't be a turn. Between two unit vectors, 0.02 is
            // about one degree, enough to ignore rounding on a straight leg.
            var turned = after != Vector2.Zero && Vector2.Distance(Vector2.Normalize(before), Vector2.Normalize(after)) > 0.02f;

            // A turn that falls between two frames bends the path at both.
            if (turned && !turnedLast)
                turns.Add(path[i]);
            turnedLast = turned;
        }

        return turns;
    }

    private static float When(GameDriver game, Func<bool> condition, double within)
    {
        // Until throws if the condition doesn't hold in time, so a time is returned only for
        // something that happened.
        game.Until(condition, within);
        return game.World.Time.Real;
    }

    private static float SecondsUntil(GameDriver game, Func<bool> condition)
    {
        var start = game.World.Time.Real;
        // The limit of 10 seconds is above every gap measured this way, the longest being 6.
        return When(game, condition, 10) - start;
    }
}
