/*
 * Checks that a prepared save reaches the game as intended, once through the fluent GameDriver
 * set-up and once through the script commands. The first test reads the running GameManager; the
 * second reads the entry's type back through a SaveStore of its own.
 */
using Brinefold.Engine.Storage;
using Brinefold.Game.Core;
using Brinefold.Playtest;
using Brinefold.Playtest.Scripts;

namespace Brinefold.Tests.Playtest;

public sealed class SaveSetupTests
{
    [Fact]
    public void A_player_starts_with_the_stages_of_their_level()
    {
        using var game = GameDriver.Player(level: 11).Stage(3, fish: 2).Set("budget", 1000).Start();
        var state = GameManager.Instance;

        Assert.Equal((11, 1000, true), (state.ActLevel, state.ActBudget, state.GdprSet));
        // Naming stage 3 with two fish fills the stages below it to 16 and leaves the next one
        // locked.
        Assert.Equal(
            [(SlotState.Max, 16), (SlotState.Max, 16), (SlotState.Unlock, 2), (SlotState.Locked, 1)],
            state.StageSaves.Take(4).Select(stage => (stage.State, stage.UpgradedLevel)));
        Assert.Equal(3, state.GetUsedFish().Distinct().Count());
    }

    /// <summary>
    /// A known key keeps its own type, so budget turns 5 into a Double and level turns 5.0 into an
    /// Int. For other keys the JSON decides, and 5.0 is a Double although it prints as 5.
    /// </summary>
    [Theory]
    [InlineData("budget", "5", SaveType.Double, "5")]
    [InlineData("level", "5.0", SaveType.Int, "5")]
    [InlineData("other", "5", SaveType.Int, "5")]
    [InlineData("other", "5.0", SaveType.Double, "5")]
    [InlineData("other", "\"two words\"", SaveType.Text, "\"two words\"")]
    [InlineData("other", "true", SaveType.Bool, "true")]
    [InlineData("other", "[1, 2]", SaveType.List, "[1,2]")]
    public void A_script_sets_and_gets_typed_entries(string key, string json, SaveType type, string printed)
    {
        using var game = GameDriver.NewGame();
        // A fixed line ending keeps the expected text the same on every platform.
        var output = new StringWriter { NewLine = "\n" };

        var status = new ScriptRunner(game, output).Run(new StringReader($"player 1\nset {key} {json}\nget {key}\nget missing"), output);

        Assert.Equal((0, $"{printed}\nnull\n"), (status, output.ToString()));
        Assert.Equal(type, new SaveStore(game.DataFolder).Open(SaveManager.SavePath).TypeOf(key));
    }
}
