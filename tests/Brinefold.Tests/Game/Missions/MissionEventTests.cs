/*
 * Loads a mission that holds eight types of task at once, performs one action with taps or drags
 * in the running game, and checks that a single counter moved by one. OneOfEach supplies the
 * mission, TapInTurn the taps and AssertCountedOnce the final check. Because the tests share the
 * one mission, an event that reaches the wrong type shows up in whichever test causes it.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Core;
using Brinefold.Playtest;

using static Brinefold.Tests.Game.Missions.MissionSetup;

namespace Brinefold.Tests.Game.Missions;

/// <summary>Each kind of task hears of its own event, played by pointer, and of no other.</summary>
public sealed class MissionEventTests
{
    /// <summary>
    /// Selling bottles is left out because the factory does that without a tap, which would move a
    /// second counter. The target of nine keeps one event from completing a task.
    /// </summary>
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
        // The large budget makes the upgrades affordable, so a missing count cannot be due to a
        // refused purchase.
        using var game = GameDriver.Player(8).Stage(2, fish: 1).Set("budget", 1e9).OnMission(OneOfEach).Start();

        TapInTurn(game, taps);

        AssertCountedOnce(game, task);
    }

    [Fact]
    public void In_the_draw()
    {
        using var game = GameDriver.Player(9).OnMission(OneOfEach).Launch();
        // The slot is made ready in the state first and the game then restarted, so that the chest
        // tapped below comes from a scene built on that state.
        GameManager.Instance.ChangeStageState(3, SlotState.ReadyToUnlock);
        game.Restart();

        TapInTurn(game, "chest_01", "GatchaCard", "ClaimGatchaFree");

        AssertCountedOnce(game, "UnlockNewFishesTask");
    }

    [Theory]
    [InlineData("UnlockDecorationInAquariumTask", "StoneButton", "DecorationSecond")]
    [InlineData("UnlockSpecialFishInAquariumTask", "FishShop", "FishShopBuyButton")]
    public void In_the_aquarium_shops(string task, params string[] taps)
    {
        using var game = GameDriver.Player(10, aquarium: true).Set("hc", 5000).Set("budget", 1e9).OnMission(OneOfEach).Start();

        TapInTurn(game, ["AquariumButton", .. taps]);

        AssertCountedOnce(game, task);
    }

    [Theory]
    [InlineData("FeedAquariumTask", "FishFood", "FishFoodFreeButton")]
    [InlineData("CleanAquariumTask", "AquariumCleaning")]
    public void In_a_minigame_which_keeps_the_window_shut(string task, params string[] taps)
    {
        // The tank is dirty for the cleaning row only.
        using var game = GameDriver.Player(10, aquarium: true).Set("aq_isDirty", task == "CleanAquariumTask").OnMission(OneOfEach).Start();
        TapInTurn(game, ["AquariumButton", .. taps]);
        game.Wait(1);
        // Called directly because the point is that opening is refused while the minigame runs,
        // whatever asks for it.
        game.Play.Missions.OpenMissionsWindow();
        Assert.Null(game.Window);

        // Wipes from side to side, one unit higher each time, from -12.5 to at most 12.5. That is
        // up to 26 strokes, fewer if the minigame ends sooner.
        for (var y = -12.5f; y < 13 && Aquarium.Instance.MinigameIsRunning; y++)
            game.Drag(new Vector2(-7, y), new Vector2(7, y), 0.3);

        AssertCountedOnce(game, task);
    }

    private static string Nine(string type, string target) => TaskOf(type, $$""" "{{target}}": { "value": 9 } """);

    private static void TapInTurn(GameDriver game, params string[] names)
    {
        foreach (var name in names)
            game.TapWhenReady(name, seconds: 15);
    }

    private static void AssertCountedOnce(GameDriver game, string task)
    {
        // The first wait ends as soon as something is counted. The 3 s after it leave time for a
        // repeated or stray event, which the comparison of all moved counters would then show.
        game.Until(() => Tasks.Exists(each => each.Counter > 0), 60);
        game.Wait(3);
        Assert.Equal([(task, 1)], Tasks.Where(each => each.Counter > 0).Select(each => (each.Type, each.Counter)));
    }
}
