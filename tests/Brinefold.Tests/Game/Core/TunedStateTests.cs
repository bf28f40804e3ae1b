/*
 * Checks how values from remote config travel into the save cache and from there into level
 * thresholds, prices, stage ranges, boosters and fish draws. Most tests build a game with `Tuned`,
 * which hands over the remote values, starts the game and returns only once the config has loaded.
 * They then read the game's singletons, the save through `game.Get`, or the log. A restart between
 * loading and checking shows that a value is held in the save as well as in memory. The advert
 * milestones are checked here too, through the recorded app events.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Economy;
using Brinefold.Game.Core.PassiveIncome;
using Brinefold.Game.Core.Tunables;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Core;

/// <summary>Where the remote tunables and analytics meet the game state.</summary>
public sealed class TunedStateTests
{
    /// <summary>Every tunable that is bound to a member, with the emptiest value that its type takes.</summary>
    private static readonly (string Key, string Text)[] Bound =
    [
        .. Each("window_level_up window_auto_pipe window_diamond_fish window_gold_bottle window_golden_fish window_offline_bonus", "{}"),
        .. Each("window_speed_up window_stage_booster interstitials_factors exp_ranges factory_upgrades stage_factors", "{}"),
        .. Each("shop2_diamonds shop2_instant_coins shop2_bundles shop_tickets", """{ "$type": "Shop.Sections.OfferSection, Brinefold" }"""),
        .. Each("shop_order shop_custom shop_ui shop_daily shop_review_bundles shop_review_order shop_development", "[]"),
        .. Each("passive_income_boosters aquarium_premium_fish", "[]"),
        .. Each("enable_review_bundles enable_shop_development", "true"),
    ];

    [Fact]
    public void Every_bound_tunable_of_the_whole_game_takes_and_caches_an_empty_value()
    {
        // The restart makes the game read back what the first run cached. A non-null entry for
        // each key shows that the empty value was stored, and the clean log shows that it could be
        // parsed again.
        using var game = Tuned(Bound).Restart();

        Assert.All(Bound, bound => Assert.NotNull(game.Get(bound.Key)));
        Assert.DoesNotContain(game.Log, IsCorruptionNotice);
    }

    [Fact]
    public void A_corrupted_cache_of_any_bound_tunable_is_mended_for_good()
    {
        // `Aggregate` folds one `Set` per key onto the same driver, so the save is spoilt before
        // the first launch. That launch must log one notice per key. After the log is cleared, a
        // restart must log none, which holds only if the first launch left the save in a readable
        // state.
        using var game = Bound.Aggregate(GameDriver.Player(level: 1), (player, bound) => player.Set(bound.Key, "rubbish")).Launch();
        Assert.Equal(Bound.Length, game.Log.Count(IsCorruptionNotice));

        game.Log.Clear();
        Assert.DoesNotContain(game.Restart().Log, IsCorruptionNotice);
    }

    /// <summary>
    /// At level 1 the threshold is 400 without the new economy. With it, "1234.5" gives 1234, as
    /// the fraction is dropped. A zero, or a list with an empty item such as "1,,2", falls back to
    /// 400 as a whole; the leading 1 is not used.
    /// </summary>
    [Theory]
    [InlineData("true", "1234.5", 1234)]
    [InlineData("true", "0", 400)]
    [InlineData("true", "1,,2", 400)]
    [InlineData("false", "1234.5", 400)]
    public void The_new_economy_sets_the_level_threshold_when_it_is_on_and_has_a_value(string on, string firstValues, double threshold)
    {
        using var game = Tuned(("new_economy_exp", on), ("exp_ranges", $$"""{ "firstValues": "{{firstValues}}" }"""));

        Assert.Equal(threshold, GameManager.Instance.GetLevelRange());
    }

    [Fact]
    public void Remote_records_replace_the_tables_and_are_cached()
    {
        using var game = Tuned(
            ("factory_upgrades",
                """{ "firstValues": "10", "multiplyOldValueMode": false, "lvlRanges": [{ "lvlFrom": 1, "lvlTo": 9, "multiplier": 3 }] }"""),
            ("stage_factors",
                """{ "stageRanges": [{ "stageFrom": 2, "stageTo": 2, "baseFactor": 7 }], "defaultStageRange": { "nextLevelsFactor": 2 } }"""),
            ("passive_income_boosters", """[{ "boosterIdentifier": "double", "multiplier": 2, "duration": 60 }]"""));

        // Only one frame follows this launch, without the wait for loading that `Tuned` makes, so
        // the checks look at what the game has right after it starts.
        game.Quit().Launch().Frame();

        var economy = EconomyManager.Instance;
        // The 90 is 10 × 3 × 3, from the record's first value and multiplier. Stage 2 lies in the
        // one listed range and gets base factor 7; stage 3 lies in none and gets the default
        // range.
        Assert.Equal(90, economy.GetFactoryUpgradePrice(3));
        Assert.Equal((7, 2), (economy.GetStageRangeForSlot(2)?.BaseFactor, economy.GetStageRangeForSlot(3)?.NextLevelsFactor));
        Assert.Equal([new IncomeBooster("double", 2, 60)], Inventory.Instance.KnownBoosters);
        Assert.Equal("10", game.Get("factory_upgrades")?.GetProperty("firstValues").GetString());
    }

    [Fact]
    public void A_record_that_a_save_could_not_hold_is_refused()
    {
        // The first record is 63 levels deep, counting its object. The second holds half of a
        // surrogate pair, which is no valid text by itself. The third is sound, and shows that
        // refusing its neighbours does not stop it from being cached.
        using var game = Tuned(
            ("exp_ranges", $$"""{ "extra": {{new string('[', 62)}}{{new string(']', 62)}} }"""),
            ("stage_factors", """{ "extra": "\ud800" }"""),
            ("stage_award", "9")).Quit();

        Assert.Equal(9, game.Get("stage_award")?.GetInt32());
        // The `??` gives null only if both records are missing from the save.
        Assert.Null(game.Get("exp_ranges") ?? game.Get("stage_factors"));
    }

    [Fact]
    public void In_the_valentine_season_a_draw_holds_one_seasonal_fish_while_any_is_free()
    {
        using var rig = new CoreRig();
        var state = rig.Start();
        RemoteConfigMgr.LoadRemoteConfigDefaults("""{ "valentine_days": "true" }""");
        // The query is lazy and the function is called anew for each assertion, so the second one
        // makes 100 fresh draws after the stages have changed. `Distinct` reduces these to the
        // different counts seen: a single 1 means that each draw held exactly one id from 80 up.
        IEnumerable<int> SeasonalPerDraw() => Enumerable.Range(0, 100).Select(_ => state.DrawFishForGacha().Count(id => id >= 80)).Distinct();

        Assert.Equal([1], SeasonalPerDraw());
        // Ids 80 to 84 go to stages 2 to 6. With those five taken, no seasonal fish is left to
        // draw.
        for (var i = 0; i < 5; i++)
            state.SetDrawFishForStage(2 + i, 80 + i);
        Assert.Equal([0], SeasonalPerDraw());
    }

    [Fact]
    public void Every_twenty_fifth_advert_is_a_milestone()
    {
        using var game = Tuned();

        // One advert more than two full rounds shows that the 51st sends nothing.
        for (var i = 0; i < 51; i++)
            GameManager.Instance.AddAdWatched();

        var sent = game.Services.AppEvents.Events.Select(each => each.Name);
        Assert.Equal(["ad_watched_25", "ad_watched_50"], sent.Where(name => name.StartsWith("ad_watched_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Splits on single spaces, so a doubled space in a list would produce an empty key.
    /// </summary>
    private static IEnumerable<(string, string)> Each(string keys, string text) => keys.Split(' ').Select(key => (key, text));

    /// <summary>
    /// The tests that expect no notice would also pass if the log wording changed; the test that
    /// counts the notices guards this prefix.
    /// </summary>
    private static bool IsCorruptionNotice(string line) => line.StartsWith("[Save] Corrupted RC", StringComparison.Ordinal);

    private static GameDriver Tuned(params (string Key, string Text)[] remote)
    {
        // The remote values have to be in place before `Start`, since loading begins with the
        // game. The caller owns the returned driver and disposes it.
        var game = GameDriver.Player(level: 1);
        foreach (var (key, text) in remote)
            game.Remote(key, text);
        game.Start().Until(() => RemoteConfigMgr.IsLoaded, seconds: 10);
        return game;
    }
}
