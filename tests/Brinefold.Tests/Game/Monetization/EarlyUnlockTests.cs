/*
 * Checks how a player opens the next stage ahead of time, by watching videos or by paying
 * diamonds, and where the prices come from. Each test builds a GameDriver, feeds it saved values
 * and a remote price table, starts it, then taps buttons and reads static managers such as
 * GameManager.Instance. Those managers belong to the running game, so ThirdStage may only be read
 * after Start.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Monetization.EarlyUnlock;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.Monetization;

public sealed class EarlyUnlockTests
{
    private const string Table = "advertising_segments";

    private static SlotState ThirdStage => GameManager.Instance.GetStageState(3);

    /// <summary>
    /// Prices are asked for stage 7. In the first case rows 4 to 10 and 6 to 7 both cover it, and
    /// the earlier one wins with 4 videos and 9 diamonds. The row for location 2 does not price the
    /// factory, yet its minStage of 5 still becomes the lowest stage. An empty or null table gives
    /// 1000 there, while broken text or a null row leaves the prices at 3 and 75.
    /// </summary>
    [Theory]
    [InlineData("""[{"location":1,"minStage":4,"maxStage":10,"ads":4,"diamonds":9},{"location":1,"minStage":6,"maxStage":7,"ads":1}]""", 4, 9, 4)]
    [InlineData("""[{"location":2,"minStage":5,"maxStage":9,"ads":7,"diamonds":7}]""", 2, 50, 5)]
    [InlineData("[]", 2, 50, 1000)]
    [InlineData("null", 2, 50, 1000)]
    [InlineData("[{", 3, 75, 3)]
    [InlineData("[null]", 3, 75, 3)]
    public void The_first_matching_row_prices_a_stage_and_an_unreadable_table_changes_nothing(string table, int ads, int diamonds, int lowest)
    {
        using var game = GameDriver.Player(9).Remote(Table, table).Start();

        Assert.True(RemoteConfigMgr.IsLoaded);
        Assert.Equal((ads, diamonds), (AdMgr.GetAdsPriceFor(AdMgr.Factory, 7), AdMgr.GetDiamondsPriceFor(AdMgr.Factory, 7)));
        Assert.Equal(lowest, AdMgr.GetLowestStageIdWithAds());
    }

    [Fact]
    public void Only_watched_videos_count_and_the_count_survives_a_restart()
    {
        using var game = GameDriver.Player(9).Start();
        Watch(game, AdvertOutcome.Skipped);
        Watch(game, AdvertOutcome.Watched);
        game.Restart();
        Assert.Equal("1 / 2", game.Target("adCounterButton").Object.InChildren<TextLabel>().First().Text);
        Assert.Equal(SlotState.Locked, ThirdStage);

        Watch(game, AdvertOutcome.Watched);
        Assert.Equal(SlotState.ReadyToUnlock, ThirdStage);
    }

    [Fact]
    public void A_count_above_a_lowered_price_still_unlocks()
    {
        // Three videos are already stored against a price of two, so one more makes four; the
        // unlock must not depend on hitting the price exactly.
        using var game = GameDriver.Player(9).Set("adscounter", Enumerable.Repeat(3, GameManager.StagesCount).ToList()).Start();
        Watch(game, AdvertOutcome.Watched);

        Assert.Equal(SlotState.ReadyToUnlock, ThirdStage);
    }

    [Theory]
    [InlineData(79, 79, SlotState.Locked)]
    [InlineData(200, 120, SlotState.ReadyToUnlock)]
    public void Diamonds_open_a_stage_and_are_taken_only_while_it_is_locked(int diamonds, double left, SlotState state)
    {
        using var game = GameDriver.Player(9).Set("hc", diamonds)
            .Remote(Table, """[{"location":1,"minStage":3,"maxStage":3,"ads":0,"diamonds":80}]""").Start();
        // The row asks for no videos, which leaves diamonds as the only way in.
        Assert.False(game.CanTap("adCounterButton"));
        var button = game.Target("BuyStageByDiamondsButton").Object.Get<DiamondPurchaseButton>();
        game.TapWhenReady("BuyStageByDiamondsButton");
        // A second purchase is forced past the button once the stage is open. 200 - 80 leaves 120,
        // and a repeated charge would leave 40.
        if (state != SlotState.Locked)
            button.PurchaseStageByDiamonds();

        Assert.Equal((left, state), (GameManager.Instance.ActHC, ThirdStage));
    }

    private static void Watch(GameDriver game, AdvertOutcome outcome)
    {
        // The outcome has to be set before the tap that starts the video; the wait then lets it
        // finish.
        game.Services.Adverts.Outcome = outcome;
        game.TapWhenReady("adCounterButton");
        game.Wait(6);
    }
}
