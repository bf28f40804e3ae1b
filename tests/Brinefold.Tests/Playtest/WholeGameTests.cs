/*
 * Plays long stretches of the game with automatic players: a Bot that works towards a goal and a
 * Monkey that plays at random. Two of the tests then restart the game and compare the level, so
 * they also cover saving and loading.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Playtest;
using Brinefold.Playtest.Players;

namespace Brinefold.Tests.Playtest;

// The longest tests of all, started first and beside the others.
[SideBySide(First = true)]
public sealed class BeginningTests
{
    [Fact]
    public void A_new_game_is_played_through_the_tutorial_to_level_thirty()
    {
        using var game = GameDriver.NewGame().Start();
        new Bot(game).PlayToLevel(30);

        Assert.True(TutorialManager.Instance.IsTutorialCompleted);
        // After the restart the level and the slot must come from the save, not from what the Bot
        // left in memory.
        game.Restart();
        Assert.Equal((30, 6), (GameManager.Instance.ActLevel, GameManager.Instance.FindActualSlot()));
    }
}

[SideBySide(First = true)]
public sealed class EndingTests
{
    [Fact]
    public void The_last_levels_lead_to_the_game_complete_window()
    {
        // Starting at 370 leaves only the climb to 374 to play.
        using var game = GameDriver.Player(370).Start();
        new Bot(game).PlayUntil(() => game.Window == "GameCompleteWindow");

        Assert.Equal(374, GameManager.Instance.ActLevel);
    }
}

[SideBySide(First = true)]
public sealed class MonkeyTests
{
    /// <summary>
    /// Null stands for a new game, which starts without a prepared save.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(12)]
    [InlineData(60)]
    [InlineData(374)]
    public void Random_play_breaks_nothing_and_loses_no_progress(int? level)
    {
        using var game = (level is null ? GameDriver.NewGame() : GameDriver.Player(level.Value).Set("hc", 3000)).Start();
        // The three rounds cross both changes, losing the network and getting it back, within one
        // game.
        foreach (var online in new[] { true, false, true })
        {
            game.Services.Network.Connected = online;
            new Monkey(game).Play(200);
        }

        // Read before the restart, since the instance afterwards shows the loaded state.
        var reached = GameManager.Instance.ActLevel;
        game.Restart();
        Assert.Equal(reached, GameManager.Instance.ActLevel);
    }
}
