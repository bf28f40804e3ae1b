/*
 * Checks what reaches the analytics, attribution and app-event services when the game reports
 * something, and what stays back without consent, after a failed start or while nothing changes.
 * The rig starts the game over scripted services, whose records carry on from one run to the next,
 * so a second Start acts as the player's next session. Tests report through the static event
 * managers and then compare the text that TakeSent builds from the three records. TakeSent also
 * empties them, so each comparison covers only what went out since the one before.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.Core;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no records or saves pass
    /// from one case to another.
    /// </summary>
    private readonly OnlineRig _rig = new();

    private ScriptedServices Services => _rig.Services;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Nothing_leaves_once_consent_is_refused_in_this_run_or_the_next()
    {
        _rig.Start();
        // All three services must be running first, or the checks after the refusal would pass
        // without proving anything.
        Assert.True(Services.Analytics.Collecting && Services.Attribution.Tracking && Services.AppEvents.AutoLog);

        GameManager.Instance.SetGdprSet();
        AnalyticsManager.AnalyticsConsent = false;
        // The restart sits in the loop's increment, so the body runs once in the run where consent
        // was refused and once in the next. A third run has begun by the time the loop ends.
        for (var run = 0; run < 2; run++, _rig.Start())
        {
            EventsManager.CallInitialEvents();
            EventsManager.PlayerLevelUp(2);
            EventsManager.WatchRewarded("shop", success: true);
            EventsManager.SpendVirtualCurrency("HC", "pick_again", 25);
            SocialEventsManager.SendPurchaseEvent("USD", 1);
            _rig.Wait(4);
            Assert.False(Services.Analytics.Collecting || Services.Attribution.Tracking || Services.AppEvents.AutoLog);
        }

        // The records were not emptied inside the loop, so this covers both runs at once.
        Assert.Equal(("", "", ""), TakeSent());
        Assert.Empty(Services.Analytics.Properties);
        // The single activation comes from the first start, before the refusal; the later starts
        // add none.
        Assert.Equal(1, Services.AppEvents.Activations);
        // Spending is still counted in the game's own state and carried over the restart: 25 in
        // each of two runs makes 50.
        Assert.Equal(50, GameManager.Instance.HcSpendValue);

        // Consent given back takes effect without a restart. The two events also show the routing:
        // the watched ad goes to attribution and app events only, the cleaned aquarium to
        // analytics only.
        AnalyticsManager.AnalyticsConsent = true;
        EventsManager.AdWatched(25);
        EventsManager.AquariumCleaned();
        Assert.Equal(("aquarium_cleaned+", "ad_watched_25", "ad_watched_25"), TakeSent());
    }

    /// <summary>
    /// The rows share one game and run from top to bottom, so their order matters: the second
    /// TutorialCompleted expects silence only because the row above has used up the event. Amounts
    /// of zero, spent or earned, send nothing, and the bundle's name loses its outer spaces.
    /// </summary>
    [Fact]
    public void Events_reach_the_right_services_with_their_parameters()
    {
        (Action Report, string Analytics, string Attribution, string Social)[] table =
        [
            (() => EventsManager.PlayerLevelUp(1), "level_up(level=1)+", "", "level_achieved achieved_level(level=1)"),
            (() => EventsManager.PlayerLevelUp(2), "first_level_completed+ level_up(level=2)+", "",
                "level_achieved achieved_level(level=2) first_level_completed"),
            (() => EventsManager.PlayerLevelUp(3), "level_up(level=3)+", "", "level_achieved achieved_level(level=3)"),
            (() => EventsManager.FishUnlock(7, 1, 2, 3, 4), "fish_unlocked(fish_id=7,stage=1,ads_gatcha=3,hc_gatcha=4,ads_counter=2)+",
                "", "fish_unlocked"),
            (() => EventsManager.FishUnlock(8, 2, 0, 0, 0), "fish_unlocked(fish_id=8,stage=2,ads_gatcha=0,hc_gatcha=0,ads_counter=0)+ first_fish_unlocked+", "", "fish_unlocked first_fish_unlocked"),
            (() => EventsManager.WatchRewarded("x", true), "ad_reward_x+ ad_reward_shown+ ad_watch(placement=reward,success=true,type=x)+",
                "ad_reward ad_show", "ad_reward_x"),
            (() => EventsManager.WatchRewarded("x", false), "ad_watch(placement=reward,success=false,type=x)+", "", ""),
            (() => EventsManager.WatchInterstitial("x"), "ad_is_x+ ad_is_shown+ ad_watch(placement=interstitial,success=true,type=x)+", "", ""),
            (() => EventsManager.SpendVirtualCurrency("HC", "x", 5), "spend_virtual_currency(item_name=x,virtual_currency_name=HC,value=5)", "", ""),
            (() => EventsManager.SpendVirtualCurrency("HC", "x", 0), "", "", ""),
            (() => EventsManager.EarnVirtualCurrency("HC", 0), "", "", ""),
            (() => EventsManager.BuyBundle(" Big box ", "shop"), "buy_bundle(name=Big box,source=shop)+", "", ""),
            (() => EventsManager.MoreGamesShowedVideo("x"), "smallAdShowed(config=x)", "smallAdShowed(config=x)", ""),
            (EventsManager.TutorialCompleted, "tutorial_completed+", "", "tutorial_complete"),
            (EventsManager.TutorialCompleted, "", "", ""),
        ];

        _rig.Start();
        foreach (var (report, analytics, attribution, social) in table)
        {
            report();
            // Taking the events also clears them, so a row that sends too much fails here and does
            // not spill into the next.
            Assert.Equal((analytics, attribution, social), TakeSent());
        }

        // Of the two spending rows, only the one with 5 counts; the one with 0 leaves the counter
        // alone.
        Assert.Equal(1, GameManager.Instance.HcSpendCount);
    }

    [Fact]
    public void Stamps_come_last_as_long_integers_and_the_device_report_has_none()
    {
        // The second start makes this session 2, and the wait gives the elapsed time a value to
        // compare.
        _rig.Start().Start().Wait(3);
        EventsManager.CallInitialEvents();

        // ToDictionary throws on a repeated key, so this also requires that no event name was sent
        // twice over both runs.
        var events = Services.Analytics.Events.ToDictionary(sent => sent.Name, sent => sent.Params);
        // The exact count guards against the stamps, which would raise it by two.
        Assert.Equal(20, events["config_init"].Count);
        // The casts matter: the values are compared as objects, and a boxed int does not equal a
        // boxed long of the same value.
        Assert.Equal(["true", "true", "true", (long)GameManager.Instance.TimeElapsed, 2L], events["settings"].Values);
    }

    [Fact]
    public void A_once_only_event_dropped_for_want_of_consent_goes_out_later_but_a_first_has_passed()
    {
        _rig.Start();
        // The first pass drops both events. In the second, unique_user goes out late, but level 2
        // sends only level_up, because first_level_completed was used up while consent was
        // refused. The third repeats only level_up.
        foreach (var consent in new[] { false, true, true })
        {
            AnalyticsManager.AnalyticsConsent = consent;
            EventsManager.SendUniqueUser();
            EventsManager.PlayerLevelUp(2);
            _rig.Start();
        }

        Assert.Equal(["unique_user", "level_up", "level_up"], Services.Analytics.Events.Select(sent => sent.Name));
    }

    [Fact]
    public void Properties_go_out_at_the_check_after_a_change()
    {
        var properties = Services.Analytics.Properties;
        _rig.Start().Wait(4);
        Assert.Empty(properties);

        // A changed level brings out the other properties too, with -1 standing for a purchase
        // that has not happened.
        GameManager.Instance.AddActualLevel();
        _rig.Wait(3);
        Assert.Equal(("2", "-1", "-1"), (properties["user_level"], properties["last_transaction"], properties["last_transaction_value"]));
        Assert.DoesNotContain("campaign_id", properties);

        // An age of 2.9 days is reported as 2, so only whole days count.
        SaveManager.Instance.SaveByTag("last_transaction_date", World.Current.Clock.DeviceNow.AddDays(-2.9));
        SaveManager.Instance.SaveByTag("last_transaction_price", 4.99);
        GameManager.Instance.AddPurchasesCount();
        _rig.Wait(3);
        Assert.Equal(("2", "4.99"), (properties["last_transaction"], properties["last_transaction_value"]));

        // This empties the service's record without telling the game, so anything found after the
        // wait would be an unchanged value sent again.
        properties.Clear();
        _rig.Wait(7);
        Assert.Empty(properties);
    }

    /// <summary>
    /// The status is matched whatever its case, and an organic install gives "organic" even if a
    /// campaign is named. A null campaign settles nothing, which is why the third row takes "Later"
    /// from the second call.
    /// </summary>
    [Theory]
    [InlineData("""{"status": "Non-Organic", "campaign": "Spring Tide", "x": "y"}""", "Spring Tide")]
    [InlineData("""{"status": "Organic", "campaign": "Spring Tide"}""", "organic")]
    [InlineData("""{"status": "non-organic", "campaign": null}""", "Later")]
    public void The_first_campaign_found_is_kept(string conversionData, string expected)
    {
        _rig.Start();
        Services.Attribution.Listener!.OnConversionDataSuccess(conversionData);
        Services.Attribution.Listener.OnConversionDataSuccess("""{"status":"non-organic","campaign":"Later"}""");
        _rig.Wait(3.1);

        Assert.Equal(expected, Services.Analytics.Properties["campaign_id"]);
    }

    [Theory]
    [InlineData(false, true, "", "ad_reward_x")]
    [InlineData(true, false, "ad_reward_x", "")]
    public void A_service_that_cannot_start_leaves_the_others_working(bool analytics, bool social, string toAnalytics, string toSocial)
    {
        (Services.Analytics.Available, Services.AppEvents.Available) = (analytics, social);
        _rig.Start().Start();
        EventsManager.WatchRewarded("x", success: true);

        var sent = TakeSent();
        // Only the first analytics event is compared: the text is cut at its first "+", so
        // "ad_reward_x+ ad_reward_shown+ ..." gives "ad_reward_x", and an empty text stays empty.
        Assert.Equal((toAnalytics, "ad_reward ad_show", toSocial), (sent.Analytics.Split('+')[0], sent.Attribution, sent.Social));
        // Remote configuration loads only in the case where analytics can start; in the other, the
        // error flag is set instead.
        Assert.Equal((analytics, !analytics), (RemoteConfigMgr.IsLoaded, AnalyticsManager.Instance.IsAnalyticsInitializedError));
    }

    [Fact]
    public void Reachability_answers_from_the_last_probe_and_a_no_starts_one_more()
    {
        var network = Services.Network;
        network.ProbeSeconds = 0.5f;
        _rig.Start();
        var notices = 0;
        InternetConnectionChecker.Instance.NoInternetNoticeWanted += () => notices++;

        Assert.False(InternetConnectionChecker.CheckInternetConnection(showMsg: false));
        Assert.False(InternetConnectionChecker.CheckInternetConnection(showMsg: true));
        // Both questions came before the 0.5-second probe could answer, so both got a no, yet they
        // share one probe. Only the call with showMsg raised the notice.
        Assert.Equal((1, 1, ""), (network.Probes, notices, AnalyticsManager.Instance.InstanceToken));

        _rig.Wait(1);
        network.Connected = false;
        _rig.Wait(8);
        // The network has been down for 8 seconds, but the answer is still the yes of the last
        // finished probe.
        Assert.True(InternetConnectionChecker.CheckInternetConnection(showMsg: true));

        _rig.Wait(2);
        network.Connected = true;
        // The network is back, but the last probe found it down, so the answer is no. That no
        // starts the third probe, which 0.6 seconds are enough to finish.
        Assert.False(InternetConnectionChecker.CheckInternetConnection(showMsg: false));
        _rig.Wait(0.6);
        Assert.True(InternetConnectionChecker.CheckInternetConnection(showMsg: true));
        Assert.Equal((3, 1), (network.Probes, notices));
    }

    /// <summary>What each service got since the last call, as "name(parameter=value)", with "+" for the two stamps.</summary>
    private (string Analytics, string Attribution, string Social) TakeSent() =>
        (Take(Services.Analytics.Events), Take(Services.Attribution.Events), Take(Services.AppEvents.Events));

    private static string Take(List<SentEvent> events)
    {
        var text = string.Join(' ', events.Select(Describe));
        // The list belongs to the scripted service itself, so clearing it here is what starts the
        // next comparison from nothing.
        events.Clear();
        return text;
    }

    /// <summary>
    /// The stamps count only as the last two parameters and in this order; they are then cut off
    /// and shown as "+". Level 2 with both stamps becomes "level_up(level=2)+", and an event with
    /// fewer than two parameters is never taken as stamped.
    /// </summary>
    private static string Describe(SentEvent sent)
    {
        var stamped = sent.Params.Keys.TakeLast(2).SequenceEqual(["time_elapsed", "session"]);
        var own = string.Join(',', sent.Params.SkipLast(stamped ? 2 : 0).Select(pair => $"{pair.Key}={pair.Value}"));
        return sent.Name + (own is "" ? "" : $"({own})") + (stamped ? "+" : "");
    }
}
