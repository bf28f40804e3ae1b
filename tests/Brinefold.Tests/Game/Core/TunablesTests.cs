/*
 * Checks where the value of a remote tunable comes from and which source wins. A value can come
 * from the code, a default resource, the cache in the save, or the server; the server's value is
 * cached, and the cache beats the resource. Tests put text into the rig's Server or RcDefault,
 * start a run and read the static RemoteConfigMgr. A second start on the same rig loads the cache
 * left by the first, which is how most of the rules are shown.
 */
using System.Text.Json;
using Brinefold.Content;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Services;

namespace Brinefold.Tests.Game.Core;

public class TunablesTests
{
    private const string OrderKey = "test_order";

    /// <summary>
    /// The moments at which a test can bind its own member, relative to the start of the manager
    /// and the arrival of the remote values.
    /// </summary>
    public enum Binding
    {
        BeforeTheManager,
        BeforeTheFetch,
        AfterTheFetch,
    }

    [Fact]
    public void A_fresh_install_has_the_code_defaults_and_caches_nothing()
    {
        using var rig = new OnlineRig { RcDefault = Assets.ReadText("rcDefault.json") };
        rig.Services.Settings = new BuildSettings { SupportPage = "https://help.example" };
        rig.Start();

        // These counts, like the table lengths below, change with the tunables and the content and
        // must be kept in step.
        Assert.Equal(112, RemoteConfigMgr.Named.DistinctBy(tunable => tunable.Name).Count());
        Assert.Equal(7, RemoteConfigMgr.Named.Count(tunable => tunable.SavePersistent));
        Assert.DoesNotContain(RemoteConfigMgr.Named, tunable => SaveManager.Instance.HasKey(tunable.Name));
        Assert.Equal("https://help.example", RemoteConfigMgr.RateUsNoURL.Value);
        // The fetch succeeded but the server had no values, so the config is loaded without any
        // remote key received.
        Assert.Equal((true, false), (RemoteConfigMgr.IsLoaded, RemoteConfigMgr.RemoteKeysReceived));
        Assert.Empty(rig.Complaints);

        RemoteConfigString[] tables = [RemoteConfigMgr.AquariumDecorations, RemoteConfigMgr.AquariumSegments,
            RemoteConfigMgr.MissionGroups, RemoteConfigMgr.AdvertisingSegments];
        Assert.Equal([24, 5, 9, 9], tables.Select(table => JsonElement.Parse(table.Value).GetArrayLength()));
    }

    [Fact]
    public void Remote_values_of_every_kind_are_cached_for_a_start_without_network()
    {
        using var rig = new OnlineRig();
        (rig.Server["stage_award"], rig.Server["valentine_days"], rig.Server["pipe_loading_time"]) = ("9", "true", "0.25");
        (rig.Server["MoreGamesConfig"], rig.Server["Factory_Award"], rig.Server["unknown"]) = ("not { json", "1", "1");

        // The first run fetches and caches. The second has no network, so the values checked below
        // can only come from the cache.
        rig.Start().StartOffline();

        Assert.False(RemoteConfigMgr.IsLoaded);
        Assert.Equal((9, true, 0.25), (RemoteConfigMgr.StageAward.Value, RemoteConfigMgr.ValentineDays.Value, RemoteConfigMgr.PipeLoadingTime.Value));
        Assert.Equal("not { json", RemoteConfigMgr.GetRemoteValueForKey("MoreGamesConfig"));
        // Keys are matched by case. For the same reason "Factory_Award" does not reach the
        // tunable, which keeps its 5.
        Assert.Equal("", RemoteConfigMgr.GetRemoteValueForKey("moregamesconfig"));
        Assert.Equal(5, RemoteConfigMgr.FactoryAward.Value);
        Assert.Empty(rig.Complaints);
    }

    [Fact]
    public void A_persistent_tunable_keeps_the_first_value_it_received_and_others_follow_the_server()
    {
        // The default of 1 does not count as a received value: the server's first 800 still
        // replaces it and is then kept against the later 20.
        using var rig = new OnlineRig { RcDefault = """{ "long_boosters_diamond_price": "1" }""" };
        rig.Server["long_boosters_diamond_price"] = rig.Server["stage_award"] = "800";
        rig.Start();
        rig.Server["long_boosters_diamond_price"] = rig.Server["stage_award"] = "20";
        rig.Start();

        Assert.Equal((800, 20), (RemoteConfigMgr.LongBoostersDiamondPrice.Value, RemoteConfigMgr.StageAward.Value));
    }

    [Fact]
    public void The_default_resource_yields_to_the_cache_is_never_saved_and_survives_a_bad_member()
    {
        using var rig = new OnlineRig();
        rig.Server["stage_award"] = "9";
        rig.Start();
        // One member for each case: text that is no number, a value the cache already holds, a
        // value with no cache, and a name that no tunable has.
        rig.RcDefault = """{ "more_games_award": "many", "stage_award": "1", "factory_award": "2", "unknown": "3" }""";
        rig.StartOffline();

        Assert.Equal((9, 2), (RemoteConfigMgr.StageAward.Value, RemoteConfigMgr.FactoryAward.Value));
        // Saving the default would let it pass for a server value on later starts, when the cache
        // wins.
        Assert.False(SaveManager.Instance.HasKey("factory_award"));
        // Only the unreadable member is reported. The unknown name is passed over.
        Assert.Equal(["Problem parsing: more_games_award from default."], rig.Complaints);
    }

    /// <summary>
    /// The number is how many log lines name the key. Even where there is none, the earlier 9 stays
    /// in use and in the cache, and the next key is still read as 7. 99999999999 is beyond the
    /// range of an int.
    /// </summary>
    [Theory]
    [InlineData("abc", 1)]
    [InlineData("", 1)]
    [InlineData("[4]", 0)]
    [InlineData("null", 0)]
    [InlineData("99999999999", 0)]
    public void An_unreadable_remote_value_leaves_the_value_and_its_cache(string text, int warnings)
    {
        using var rig = new OnlineRig();
        rig.Server["factory_award"] = "9";
        rig.Start();
        (rig.Server["factory_award"], rig.Server["stage_award"]) = (text, "7");
        rig.Start();

        Assert.Equal((9, 9, 7),
            (RemoteConfigMgr.FactoryAward.Value, SaveManager.Instance.LoadByTag("factory_award", 0), RemoteConfigMgr.StageAward.Value));
        Assert.Equal(warnings, rig.Complaints.Count(line => line.Contains("factory_award")));
    }

    [Fact]
    public void A_corrupted_cache_is_reported_once_and_becomes_the_default()
    {
        using var rig = new OnlineRig().Start();
        // Written straight into the save. The next start ends this run first, which stores both
        // entries for it to find.
        SaveManager.Instance.SaveByTag("stage_award", "four");
        SaveManager.Instance.SaveByTag(OrderKey, "[1,");

        // The first run reports the bad entries and falls back to the defaults. The second must
        // find nothing more to report.
        for (var run = 0; run < 2; run++)
        {
            List<string> order = ["scene"];
            rig.Start(_ => RemoteConfigMgr.Bind(OrderKey, () => order, value => order = value));
            Assert.Equal((4, "scene"), (RemoteConfigMgr.StageAward.Value, order.Single()));
        }

        Assert.Equal(["[Save] Corrupted RC: stage_award", $"[Save] Corrupted RC: {OrderKey}"], rig.Complaints);
    }

    [Theory]
    [InlineData(Binding.BeforeTheManager)]
    [InlineData(Binding.BeforeTheFetch)]
    [InlineData(Binding.AfterTheFetch)]
    public void Each_source_reaches_a_member_whenever_it_is_bound(Binding when)
    {
        // The runs build on each other, since each leaves its cache for the next; their order must
        // stay.
        using var rig = new OnlineRig();
        Assert.Equal("scene", Run());

        rig.RcDefault = $$"""{ "{{OrderKey}}": "[\"resource\"]" }""";
        Assert.Equal("resource", Run());

        rig.Server[OrderKey] = """["remote"]""";
        Assert.Equal("remote", Run());

        // With the server empty, the cached "remote" still beats the resource.
        rig.Server.Clear();
        Assert.Equal("remote", Run());

        // Both sources are unreadable now, and the cached value must outlast them.
        rig.RcDefault = "no resource";
        rig.Server[OrderKey] = "null";
        Assert.Equal("remote", Run());

        // Starts a world with a fresh list, binds it at the chosen moment and returns its only
        // item.
        string Run()
        {
            List<string> order = ["scene"];
            // The managers exist after Create but begin with the first frame of Wait, which leaves
            // room for the second moment.
            rig.Create(_ => BindIf(Binding.BeforeTheManager));
            BindIf(Binding.BeforeTheFetch);
            rig.Wait(0.1);
            BindIf(Binding.AfterTheFetch);
            return order.Single();

            void BindIf(Binding now)
            {
                if (now == when)
                    RemoteConfigMgr.Bind(OrderKey, () => order, value => order = value);
            }
        }
    }

    /// <summary>
    /// With the switch on, the key with the "dev_" prefix wins over the plain one, 70 over 7. A
    /// tunable without such a key takes its plain value either way.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 70)]
    public void Developer_keys_count_only_under_the_developer_switch(bool devMode, int expected)
    {
        using var rig = new OnlineRig { DevMode = devMode };
        (rig.Server["stage_award"], rig.Server["dev_stage_award"], rig.Server["factory_award"]) = ("7", "70", "8");
        rig.Start();

        Assert.Equal((expected, 8), (RemoteConfigMgr.StageAward.Value, RemoteConfigMgr.FactoryAward.Value));
    }

    /// <summary>
    /// One failure costs a second fetch, and three use up the attempts. After three seconds offline
    /// they are gone too, with no fetch made, and the network's return does not bring them back.
    /// One second offline leaves enough for a fetch that loads.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, true)]
    [InlineData(1, 0, 2, true)]
    [InlineData(3, 0, 3, false)]
    [InlineData(0, 1, 1, true)]
    [InlineData(0, 3, 0, false)]
    public void The_fetch_has_three_attempts_and_an_offline_one_counts(int failures, double secondsOffline, int fetches, bool loads)
    {
        using var rig = new OnlineRig();
        (rig.Services.RemoteConfig.Failures, rig.Services.RemoteConfig.FetchSeconds) = (failures, 0.5f);
        rig.Services.Network.Connected = secondsOffline == 0;
        var notices = 0;
        // Subscribes before the managers run, so that no notice can be missed. The notice must
        // come once after a load and not at all without one.
        rig.Create(_ => RemoteConfigMgr.OnConfigLoaded += () => notices++).Wait(secondsOffline);
        rig.Services.Network.Connected = true;
        rig.Wait(30);

        Assert.Equal((fetches, loads, loads ? 1 : 0), (rig.Services.RemoteConfig.Fetches, RemoteConfigMgr.IsLoaded, notices));
    }

    [Fact]
    public void A_failing_member_or_subscriber_does_not_cost_the_others_their_turn()
    {
        using var rig = new OnlineRig();
        rig.Server["broken"] = rig.Server["sound"] = "true";
        bool sound = false, notified = false;
        rig.Start(_ =>
        {
            // The failing member and the failing subscriber are each registered first, so the
            // sound ones have to get their turn after an exception.
            RemoteConfigMgr.Bind("broken", () => false, _ => throw new InvalidOperationException());
            RemoteConfigMgr.Bind("sound", () => sound, value => sound = value);
            RemoteConfigMgr.OnConfigLoaded += () => throw new InvalidOperationException();
            RemoteConfigMgr.OnConfigLoaded += () => notified = true;
        });

        Assert.True(sound && notified);
        // Two exceptions are thrown but only one is reported as a fault. It is expected, so it is
        // cleared before Dispose asserts that there are none.
        Assert.Single(rig.Faults);
        rig.Faults.Clear();
    }

    [Fact]
    public void Each_world_has_its_own_values_and_reading_one_allocates_nothing()
    {
        using var tuned = new OnlineRig();
        tuned.Server["stage_award"] = "9";
        tuned.Start();
        // Both worlds are alive, and the reads below go to the one started last. 1000 reads of its
        // 4 give 4000; the 9 of the other would give 9000.
        using var plain = new OnlineRig().Start();

        var sum = 0;
        var allocated = Allocations.Steady(() =>
        {
            // Reset in each pass, so the sum stays right however often the action is run.
            sum = 0;
            for (var i = 0; i < 1000; i++)
                sum += RemoteConfigMgr.StageAward;
        });

        Assert.Equal((0, 4000), (allocated, sum));
    }
}
