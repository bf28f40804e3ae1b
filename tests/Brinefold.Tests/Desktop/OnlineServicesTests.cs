/*
 * Tests the services for remote settings, reachability, analytics and logs against a loopback
 * server or files in a temporary folder. A test provides its service to the rig's world as it
 * starts, and PlayUntil then steps the game while the request runs on other threads. Results are
 * read from the game's static managers, from the complaints the rig has gathered, or from the
 * files. Files are read only after their writers are closed, since closing is what waits for the
 * last lines.
 */
using System.Diagnostics;
using System.Text.Json;
using Brinefold.Desktop.Services;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Services;
using Brinefold.Tests.Game.Core;

namespace Brinefold.Tests.Desktop;

public sealed class OnlineServicesTests : IDisposable
{
    /// <summary>
    /// The award is a number in quotes, and is still expected to arrive as the number 9.
    /// </summary>
    private const string Config = """{ "stage_award": "9", "valentine_days": true, "act_version": "2.0" }""";
    private static readonly TimeSpan Patient = TimeSpan.FromSeconds(30);
    /// <summary>
    /// Used where the server never answers, so that running out of time is quick; the long limit
    /// keeps a slow machine from failing the other cases.
    /// </summary>
    private static readonly TimeSpan Impatient = TimeSpan.FromSeconds(0.2);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brinefold-");
    private readonly OnlineRig _rig = new();

    public void Dispose()
    {
        _folder.Delete(recursive: true);
        _rig.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tunables_arrive_from_a_server_or_a_file(bool overHttp)
    {
        using var server = new LoopbackServer(200, Config);
        File.WriteAllText(PathOf("config.json"), Config);
        using var source = new JsonRemoteConfig(overHttp ? server.Address + "/config.json" : PathOf("config.json"), Patient);

        _rig.Start(world => world.Provide<IRemoteConfigService>(source));
        PlayUntil(() => RemoteConfigMgr.IsLoaded);

        Assert.Equal((9, true, "2.0"), (RemoteConfigMgr.StageAward.Value, RemoteConfigMgr.ValentineDays.Value, RemoteConfigMgr.ActGameVersion.Value));
    }

    /// <summary>
    /// In order: no answer at all, an error status with a good body, a page that is not JSON, JSON
    /// that is not an object, and an object cut short.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData(500, Config)]
    [InlineData(200, "<html>Sign in</html>")]
    [InlineData(200, "[1, 2]")]
    [InlineData(200, """{ "stage_award": "9", """)]
    public void A_bad_server_costs_three_attempts_and_changes_nothing(int? status, string body)
    {
        using var server = new LoopbackServer(status, body);
        using var source = new JsonRemoteConfig(server.Address, status is null ? Impatient : Patient);

        _rig.Start(world => world.Provide<IRemoteConfigService>(source));
        PlayUntil(() => _rig.Complaints.Count == 3);

        // 4 is the value the award has without a server, so a 9 here would mean that part of a bad
        // answer had been taken over.
        Assert.Equal((false, 4), (RemoteConfigMgr.IsLoaded, RemoteConfigMgr.StageAward.Value));
    }

    [Fact]
    public void The_game_plays_on_while_a_server_hangs()
    {
        using var server = new LoopbackServer(status: null);
        using var source = new JsonRemoteConfig(server.Address, Patient);

        _rig.Start(world => world.Provide<IRemoteConfigService>(source));
        PlayUntil(() => !server.Paths.IsEmpty);
        // A minute of play goes by with the request still open. One path and no complaint show
        // that it was neither repeated nor given up.
        _rig.Wait(60);

        Assert.Single(server.Paths);
        Assert.Empty(_rig.Complaints);
    }

    /// <summary>
    /// An ordinary 200 is refused too, as a sign-in page on a public network would give one.
    /// </summary>
    [Theory]
    [InlineData(204, true)]
    [InlineData(200, false)]
    [InlineData(null, false)]
    public void Only_a_204_is_a_connection(int? status, bool expected)
    {
        using var server = new LoopbackServer(status);
        using var probe = new HttpReachability(server.Address, status is null ? Impatient : Patient);
        // Null means no answer yet, which keeps the wait below apart from an answer of false.
        bool? connected = null;

        _rig.Start();
        probe.Probe(found => connected = found);
        PlayUntil(() => connected is not null);

        Assert.Equal(expected, connected);
        Assert.All(server.Paths, path => Assert.Equal("/generate_204", path));
    }

    [Fact]
    public void Local_analytics_are_typed_json_lines_that_end_where_consent_does()
    {
        // The writers are closed at the end of the block, before the reads below.
        using (var analytics = new FileAnalytics(Lines("analytics")))
        using (var attribution = new FileAttribution(Lines("attribution")))
        using (var appEvents = new FileAppEvents(Lines("app-events")))
        {
            _rig.Start(world =>
            {
                world.Provide<IAnalyticsService>(analytics);
                world.Provide<IAttributionService>(attribution);
                world.Provide<IAppEventsService>(appEvents);
            });
            EventsManager.ShopOpen(1);
            EventsManager.AdWatched(25);
            // Consent ends between the events, so the rewarded one after it must leave no line in
            // any of the three files.
            AnalyticsManager.AnalyticsConsent = false;
            EventsManager.WatchRewarded("shop", success: true);
            _rig.Wait(4);
        }

        // Single proves two things: the later event was not written, and the watched ad went to
        // the other two files only.
        var shopOpened = JsonElement.Parse(File.ReadAllLines(PathOf("analytics")).Single()).GetProperty("data");
        Assert.Equal(1, shopOpened.GetProperty("params").GetProperty("time_offer").GetInt32());
        Assert.Contains("ad_watched_25", File.ReadLines(PathOf("attribution")).Last());
        Assert.Contains("ad_watched_25", File.ReadLines(PathOf("app-events")).Last());
    }

    [Fact]
    public void A_local_log_keeps_its_newest_lines_within_its_bound()
    {
        const int MaxBytes = 1000;
        using (var log = new FileCrashLog(Lines("log", MaxBytes)))
        {
            for (var line = 1; line <= 100; line++)
                log.Log($"line {line}");
        }

        // The sizes of all files in the folder are added up, so a log that is split over several
        // is counted whole. With a bound of 1000 the total may lie between 500 and 2000 bytes.
        Assert.InRange(_folder.GetFiles().Sum(file => file.Length), MaxBytes / 2, 2 * MaxBytes);
        Assert.Contains("line 100", File.ReadLines(PathOf("log")).Last());
    }

    private string PathOf(string name) => Path.Combine(_folder.FullName, name);

    /// <summary>A file that is written off the main thread, whose closing waits for all its lines however busy the machine is.</summary>
    private JsonLinesFile Lines(string name, int? maxBytes = null) =>
        maxBytes is { } bound ? new(PathOf(name), bound, Patient) : new(PathOf(name), lastWritesTimeout: Patient);

    /// <summary>Plays while other threads do real work.</summary>
    private void PlayUntil(Func<bool> done)
    {
        // The condition is checked before the first step, so a result that is already there costs
        // no time. Each round plays a quarter of a second for about 5 ms of sleep, and the limit
        // is measured in real time.
        for (var watch = Stopwatch.StartNew(); !done(); _rig.Wait(0.25))
        {
            Assert.True(watch.Elapsed < Patient, "The service never completed.");
            Thread.Sleep(5);
        }
    }
}
