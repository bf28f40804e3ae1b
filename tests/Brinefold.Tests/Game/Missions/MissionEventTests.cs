using Brinefold.Game.Core;
using Brinefold.Playtest;
using static Brinefold.Tests.Game.Missions.MissionSetup;

namespace Brinefold.Tests.Game.Missions;

/// <summary>Each kind of task hears of its own event, played by pointer, and of no other.</summary>
public sealed class MissionEventTests
{
    private static readonly string[] OneOfEach =
    [
        Nine("BuyProductionLineUpgrades", "upgradesToBuy"),
        Nine("BuyStageUpgrades", "upgradesToBuy"),
        Nine("TapFishes", "fishesToTap"),
        Nine("UnlockNewFishes", "fishesToUnlock"),
        Nine("CleanAquarium", "numberOfCleaningsRequired"),
        Nine("FeedAquarium", "feedTimesRequired"),
        Nine("UnlockDecorationInAquarium", "decorationsToUnlock"),
        Nine("UnlockSpecialFishInAquarium", "fishesToUnlock"),
    ];

    [Theory]
    [InlineData("BuyProductionLineUpgradesTask", "FabricUpgradeButton", "ProdLineUpgradeButton")]
    [InlineData("BuyStageUpgradesTask", "slot_upgrade_button", "SlotUpgradeButton")]
    [InlineData("TapFishesTask", "Fish")]
    public void In_the_factory(string task, params string[] taps)
    {
        using var game = GameDriver.Player(8).Stage(2, fish: 1).Set("budget", 1e9).OnMission(OneOfEach).Start();

        AssertCountedOnce(game, task, taps);
    }

    [Fact]
    public void In_the_draw()
    {
        using var game = GameDriver.Player(9).OnMission(OneOfEach).Start();
        GameManager.Instance.AddToBudget(GameManager.Instance.GetLevelRange(), addGlobalGains: true);
        game.Until(() => game.Window is not null, 10);
        game.Wait(1);
        game.Back();

        AssertCountedOnce(game, "UnlockNewFishesTask", "chest_01", "GatchaCard", "ClaimGatchaFree");
    }

    private static string Nine(string type, string target) => TaskOf(type, $$""" "{{target}}": { "value": 9 } """);

    private static void AssertCountedOnce(GameDriver game, string task, params string[] taps)
    {
        foreach (var name in taps)
            game.TapWhenReady(name, seconds: 15);

        game.Until(() => Tasks.Exists(each => each.Counter > 0), 60);
        game.Wait(3);
        Assert.Equal([(task, 1)], Tasks.Where(each => each.Counter > 0).Select(each => (each.Type, each.Counter)));
    }
}
