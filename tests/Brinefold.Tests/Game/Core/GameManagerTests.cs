/*
 * Covers the player's state: currencies, stages, boosters, fun facts, play time and the random
 * draws. Many tests change the state, call Restart and look at the new GameManager, so they check
 * what was saved and not what was in memory. The old instance belongs to a finished run, which is
 * why the variable is assigned again.
 */
using Brinefold.Game.Core;

namespace Brinefold.Tests.Game.Core;

public sealed class GameManagerTests : IDisposable
{
    private readonly CoreRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Currencies_keep_their_records_and_never_go_below_zero()
    {
        var game = _rig.Start();
        // The budget goes 120, 50, 150 and then 0, as taking 1000 stops at zero; its record is
        // therefore 150. Only the 100 added with the flag counts as global gains. Diamonds go 15,
        // 20, 0 in the same way, with 15 counted globally.
        game.AddToBudget(120, addGlobalGains: false);
        game.GetFromBudget(70);
        game.AddToBudget(100, addGlobalGains: true);
        game.GetFromBudget(1000);
        game.AddToDiamonds(15, addGlobalHC: true);
        game.AddToDiamonds(5, addGlobalHC: false);
        game.GetFromDiamonds(30);

        game = _rig.Restart();

        Assert.Equal((0, 150, 100, 0.25f), (game.ActBudget, game.MaxBudget, game.GlobalGains, game.GetBarScale()));
        Assert.Equal((0, 20, 15), (game.ActHC, game.MaxHC, game.GlobalHC));
    }

    [Theory]
    [InlineData(10, 0, 3)]
    [InlineData(11, 10, 0)]
    public void A_price_is_paid_in_full_or_not_at_all(int price, int left, int purchases)
    {
        var game = _rig.Start();
        game.AddToBudget(10, false);
        game.AddToDiamonds(10, false);
        game.AddPiggyTickets(10);

        // All three ways of paying add to one count. The callbacks run only if the price was
        // taken, so a price of 11 against 10 leaves everything in place and the count at 0.
        var bought = game.UsePiggyTickets(price) ? 1 : 0;
        game.TryTakeCoins(price, () => bought++);
        game.TryTakeDiamonds(price, () => bought++);

        Assert.Equal((left, left, left, purchases), (game.ActBudget, game.ActHC, game.PiggyTickets, bought));
    }

    [Fact]
    public void Selling_a_bottle_allocates_nothing()
    {
        _rig.Start();
        var game = _rig.Restart();
        // One sale before the measurement keeps the cost of a first call out of the count.
        game.AddToBudget(1, true);

        Assert.Equal(0, Allocations.Steady(() =>
        {
            for (var i = 0; i < 1000; i++)
                game.AddToBudget(1, true);
        }));
    }

    [Fact]
    public void Stages_and_fish_names_are_saved_as_they_change()
    {
        var game = _rig.Start();
        game.ChangeStageState(3, SlotState.Max);
        game.SetStageUpgradeLevel(3, 15);
        // The level is already 15, and the total of 74 * 15 below leaves nothing to do for stage
        // 3, so this call must not upset that sum.
        game.AddStageUpgradeLevel(3);
        game.SetDrawFishForStage(3, 40);
        game.ChangeStageState(4, SlotState.ReadyToUnlock);
        game.AddToAdCounterForSlot(5);
        game.SetCustomFishNameByFishId(84, "Bubbles");
        // The catalogue has ids 0 to 84, so this one is just past its end.
        game.SetCustomFishNameByFishId(85, "Nobody");

        game = _rig.Restart();

        Assert.Equal((3, 4, 73, 74 * 15), (game.FindActualSlot(), game.FindSlotToScroll(), game.FreeFishCount(), game.StageUpgradesToDo()));
        Assert.Equal(("Fish 40", null, null), (game.GetStageFish(3)?.FishName, game.GetStageFish(4), game.GetStageFish(76)));
        // The first count was made before the restart, so a 2 here proves that it was saved.
        Assert.Equal(2, game.AddToAdCounterForSlot(5));
        Assert.Equal(("Bubbles", ""), (game.GetCustomFishNameByFishId(84), game.GetCustomFishNameByFishId(-1)));
    }

    [Fact]
    public void A_booster_is_extended_while_it_runs_and_saved_only_when_asked()
    {
        var game = _rig.Start();
        var (start, minute) = (_rig.Clock.UtcNow, TimeSpan.FromMinutes(1));

        Assert.Equal(start + minute, game.AddTimeToBooster(2, minute, forceActualize: false, forceSave: false));
        Assert.Equal(start + 2 * minute, game.AddTimeToBooster(2, minute, forceActualize: false, forceSave: false));
        // Forcing counts the minute from now instead of adding it to the time left, so the end
        // moves back from two minutes to one. It is also the only change here that is saved.
        Assert.Equal(start + minute, game.AddTimeToBooster(2, minute, forceActualize: true, forceSave: true));
        // The reset holds only in memory, so the restart brings the saved minute back.
        game.ResetBoosterEndTime(2, forceSave: false);
        Assert.False(game.IsBoosterActive(2));

        game = _rig.Restart();
        Assert.True(game.IsBoosterActive(2));
        // The clock now stands exactly at the end time, which no longer counts as active.
        _rig.Clock.Advance(60);
        Assert.False(game.IsBoosterActive(2));
    }

    [Fact]
    public void There_is_one_fun_fact_a_day_until_they_run_out()
    {
        var game = _rig.Start();
        Assert.True(game.FunFacts.CanShowNextFunFact());
        game.FunFacts.SaveShowingNextFunFact();
        Assert.False(game.FunFacts.CanShowNextFunFact());

        // From 15 March, 31 days lead to 15 April, so comparing only the day of the month would
        // wrongly see the same day.
        _rig.Clock.Advance(TimeSpan.FromDays(31).TotalSeconds);
        Assert.True(game.FunFacts.CanShowNextFunFact());
        game.FunFacts.SaveShowingNextFunFact();

        // A new day alone is not enough: the rig has two facts and both have been shown.
        _rig.Clock.Advance(TimeSpan.FromDays(1).TotalSeconds);
        Assert.Equal((false, null), (game.FunFacts.CanShowNextFunFact(), game.FunFacts.GetActualFunFact()));
    }

    [Fact]
    public void Play_time_leaves_out_time_in_the_background()
    {
        var game = _rig.Start();
        _rig.Wait(5.9);
        World.Current.GoToBackground();
        // Had these 600 seconds counted, the result would be far above the upper bound of 6.
        _rig.Clock.Advance(600);
        World.Current.ComeToForeground();
        _rig.Wait(0.2);

        Assert.InRange(game.TimeElapsed, 5, 6);
    }

    [Fact]
    public void Booster_draws_favour_the_types_that_the_working_stages_lack()
    {
        const int Draws = 9000;
        var game = _rig.Start();
        // Types 1 and 2 are held by two stages and one, and the expected shares are 2, 3 and 4
        // ninths. Type 3 gets the full share of a type that is lacking, although stage 5, beyond
        // the gap at stage 4, carries it.
        foreach (var (stage, type) in new[] { (1, 1), (2, 1), (3, 2), (5, 3) })
        {
            game.ChangeStageState(stage, SlotState.Unlock);
            game.SetBoosterForStage(stage, type, 5);
        }

        var types = Enumerable.Range(0, Draws).CountBy(_ => game.DrawBoosterType()).OrderBy(count => count.Key);
        var values = Enumerable.Range(0, Draws).CountBy(_ => game.GetBoosterValue(3)).OrderBy(count => count.Key);

        // Rounding to ninths, and to twentieths below, absorbs the scatter of 9000 draws. The
        // values come out as 3 in 80% of draws and 15 in 20%.
        Assert.Equal([(1, 2), (2, 3), (3, 4)], types.Select(count => (count.Key, (int)Math.Round(9.0 * count.Value / Draws))));
        Assert.Equal([(3, 16), (15, 4)], values.Select(count => (count.Key, (int)Math.Round(20.0 * count.Value / Draws))));
    }

    [Fact]
    public void A_draw_offers_four_different_fish_that_no_stage_holds()
    {
        var game = _rig.Start();
        var draws = Enumerable.Range(0, 500).Select(_ => game.DrawFishForGacha()).ToList();

        Assert.All(draws, draw => Assert.Equal(4, draw.Distinct().Count()));
        // Fish 16 is the one never offered in a new game. The 500 draws give 2000 places for 84
        // fish, enough for each of the others to turn up.
        Assert.Equal(Enumerable.Range(0, 85).Except([16]), draws.SelectMany(draw => draw).Distinct().Order());
    }

    [Fact]
    public void The_catalogue_is_exported_into_the_data_folder()
    {
        _rig.Start();
        DeveloperShortcuts.ExportFishes();

        // The last line shows that the export reaches the final id, 84, of the 85 fish.
        Assert.Equal("84, Fish 84", File.ReadLines(_rig.PathOf("fishes.csv")).Last());
    }
}
