using Brinefold.Game.Core;
using Brinefold.Game.Core.Economy;
using Brinefold.Game.Core.PassiveIncome;
using Brinefold.Game.Core.Tunables;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Core;

/// <summary>Where the remote tunables and analytics meet the game state.</summary>
public sealed class TunedStateTests
{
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
            ("factory_upgrades", """{ "firstValues": "10", "multiplyOldValueMode": false, "lvlRanges": [{ "lvlFrom": 1, "lvlTo": 9, "multiplier": 3 }] }"""),
            ("stage_factors", """{ "stageRanges": [{ "stageFrom": 2, "stageTo": 2, "baseFactor": 7 }], "defaultStageRange": { "nextLevelsFactor": 2 } }"""),
            ("passive_income_boosters", """[{ "boosterIdentifier": "double", "multiplier": 2, "duration": 60 }]"""));

        game.Quit().Launch().Frame();

        var economy = EconomyManager.Instance;
        Assert.Equal(90, economy.GetFactoryUpgradePrice(3));
        Assert.Equal((7, 2), (economy.GetStageRangeForSlot(2)?.BaseFactor, economy.GetStageRangeForSlot(3)?.NextLevelsFactor));
        Assert.Equal([new IncomeBooster("double", 2, 60)], Inventory.Instance.KnownBoosters);
    }

    [Fact]
    public void In_the_valentine_season_a_draw_holds_one_seasonal_fish_while_any_is_free()
    {
        using var rig = new CoreRig();
        var state = rig.Start();
        RemoteConfigMgr.LoadRemoteConfigDefaults("""{ "valentine_days": "true" }""");
        IEnumerable<int> SeasonalPerDraw() => Enumerable.Range(0, 100).Select(_ => state.DrawFishForGacha().Count(id => id >= 80)).Distinct();

        Assert.Equal([1], SeasonalPerDraw());
        for (var i = 0; i < 5; i++)
            state.SetDrawFishForStage(2 + i, 80 + i);
        Assert.Equal([0], SeasonalPerDraw());
    }

    [Fact]
    public void Every_twenty_fifth_advert_is_a_milestone()
    {
        using var game = Tuned();

        for (var i = 0; i < 51; i++)
            GameManager.Instance.AddAdWatched();

        var sent = game.Services.AppEvents.Events.Select(each => each.Name);
        Assert.Equal(["ad_watched_25", "ad_watched_50"], sent.Where(name => name.StartsWith("ad_watched_", StringComparison.Ordinal)));
    }

    private static GameDriver Tuned(params (string Key, string Text)[] remote)
    {
        var game = GameDriver.Player(level: 1);
        foreach (var (key, text) in remote)
            game.Remote(key, text);
        game.Start().Until(() => RemoteConfigMgr.IsLoaded, seconds: 10);
        return game;
    }
}
