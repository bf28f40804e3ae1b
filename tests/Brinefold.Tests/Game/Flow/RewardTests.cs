/*
 * Checks that rewards flying across the screen are paid in full and once. The effects are started
 * directly through Play.Rewards, and the balances in GameManager are read while pieces are still
 * in the air and again after they land.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Flow.Rewards;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Flow;

public sealed class RewardTests
{
    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// Pieces carry equal whole amounts, the smallest that keep them to a hundred: 101 needs 2 a
    /// piece and so 51 pieces, 250 needs 3 and so 84, and 10,000 needs 100 and so 100.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(101, 51)]
    [InlineData(250, 84)]
    [InlineData(10_000, 100)]
    public void Diamonds_fly_in_at_most_a_hundred_pieces_and_pay_exactly(int award, int pieces)
    {
        using var game = GameDriver.Player(4).Start();
        game.Play.Rewards.ShowDiamondsEffect(Vector2.Zero, award, addToPiggyBank: true);
        Assert.Equal(pieces, game.World.Scene.Find<DiamondEffect>().PieceCount);
        // The piggy bank is credited at once, the diamonds when the pieces arrive.
        Assert.Equal((0, award), (State.ActHC, State.PiggyBank));

        game.Wait(1);
        Assert.Equal((award, award, false), (State.ActHC, State.PiggyBank, game.Play.DiamondsEffectIsRunning));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_in_the_air_is_paid_once_whether_the_game_is_closed_or_comes_back(bool closed)
    {
        using var game = GameDriver.Player(1).Stage(1, 1).Start();
        game.Play.Rewards.ShowCoinsEffect(Vector2.Zero, 30, 1000);
        game.Wait(0.8);
        // Makes sure that some coins have landed and some have not, which is the state this test
        // is about.
        Assert.InRange(State.ActBudget, 1, 999);

        if (closed)
            game.Restart();
        else
            game.Away(1);
        game.Wait(2);

        Assert.Equal(1000, State.ActBudget, 1e-6);
        // Nothing may stay owed, and the exact total above rules out a second payment of coins
        // that had already landed.
        Assert.Equal(0, State.GlobalGains);
    }
}
