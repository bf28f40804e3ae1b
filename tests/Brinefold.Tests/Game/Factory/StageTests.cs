/*
 * Checks the stages of the tank: the formulas behind their speed, output and price, and what the
 * running game makes of them in fish, plants, buttons, early unlocking and scrolling. The formula
 * test needs no game; the others seed a player through GameDriver and read the slots from
 * game.Play. A stage's level is also its number of fish, so tests set one and assert the other.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Economy;
using Brinefold.Game.Factory.Stages;
using Brinefold.Playtest;
using Looks = Brinefold.Game.Factory.Stages.SlotUpgradeButton.Looks;

namespace Brinefold.Tests.Game.Factory;

public sealed class StageTests
{
    /// <summary>
    /// The fifth case traced: level 16 gives a speed of 100 + 15 * 10 = 250, which the 15 percent
    /// booster lifts to 287.5, expected as 288. Oxygen is 20 + 15 * 10 = 170, and the price is 120
    /// * 16 = 1920. The last case widens 1.15f to double because the comparison is exact and a
    /// plain 23 would miss it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0, 100, 20, 40)]
    [InlineData(1, 2, 0, 0, 110, 30, 240)]
    [InlineData(2, 1, StageFormulas.SpeedBoost, 0, 100, 200, 800)]
    [InlineData(2, 2, StageFormulas.ProductionBoost, 0, 110, 300, 4800)]
    [InlineData(1, 16, StageFormulas.SpeedBoost, 15, 288, 170, 1920)]
    [InlineData(1, 1, StageFormulas.ProductionBoost, 15, 100, 20 * (double)1.15f, 40)]
    public void A_stage_derives_its_numbers_from_its_level_and_booster(int stage, int level,
        int boost, int percent, int speed, double oxygen, double price)
    {
        var formulas = new StageFormulas(stage, boost, percent);
        Assert.Equal(
            (speed, oxygen, price),
            (formulas.CalcSpeedForLevel(level), formulas.CalcOxygenProductionForLevel(level), formulas.CalcUpgradePrice(level, new StageRange())));
    }

    [Fact]
    public void Discounts_add_up_to_nine_tenths_at_most_and_the_badge_shows_the_stages_own()
    {
        using var game = GameDriver.Player(4).Stage(1, 2).Start();
        var slot = game.Play.Stages[1];
        game.Play.CheaperUpgrades = true;
        game.Play.Stages.ActualizePricesInSlots();
        Assert.Equal(240 * (double)0.7f, slot.UpgradePrice);
        Assert.False(slot.View.BoosterPanel.Active);

        // The discounts are added, not multiplied: 30 + 65 would be 95 percent, but the cap of 90
        // leaves a tenth of 240. The badge still reads -65%, the stage's own share.
        slot.SetBoosterForSlot(StageFormulas.CheaperBoost, 65);
        slot.SetBoosterPanel();
        Assert.Equal(240 * (double)0.1f, slot.UpgradePrice);
        Assert.Equal(("-65%", "boosters/stage_cheaper_big"), (slot.View.BoosterValue.Text, slot.View.BoosterIcon.Sprite!.Name));
    }

    [Fact]
    public void Plants_markers_and_fish_follow_the_level()
    {
        using var game = GameDriver.Player(4).Stage(1, 5).Set("budget", 600).Start();
        var slot = game.Play.Stages[1];
        // Each digit is the type of one plant. They grow from the left, two steps each, so level 5
        // reads 2 + 2 + 1 and level 6 reads 2 + 2 + 2.
        Assert.Equal(("22100000", 5), Growth());
        Assert.DoesNotContain(slot.Garden.Oxygens.Skip(5), marker => marker.Active);

        slot.UpgradeSlot();
        Assert.Equal(("22200000", 6), Growth());
        // Level 6 means 100 + 5 * 10 = 150, for the fish already swimming as well as the new one.
        Assert.All(slot.Shoal.Fishes, fish => Assert.Equal(150, fish.MainSpeed));
        game.Wait(0.1);
        Assert.True(slot.Shoal.Fishes[5].Progress > 0, "A bought fish starts at once.");

        (string, int) Growth() => (string.Concat(slot.Garden.Plants.Select(plant => (int)plant.PlantType)), slot.Shoal.Fishes.Count);
    }

    /// <summary>
    /// The second fish costs 40 and the third 240. One coin short hides the button of a stage with
    /// a single fish but only disables it with two; at 16 fish coins no longer matter.
    /// </summary>
    [Theory]
    [InlineData(1, 39, Looks.None)]
    [InlineData(1, 40, Looks.Enabled)]
    [InlineData(2, 239, Looks.Disabled)]
    [InlineData(16, 0, Looks.Max)]
    public void The_button_looks_as_the_coins_allow(int fish, int coins, Looks look)
    {
        using var game = GameDriver.Player(1).Stage(1, fish).Set("budget", coins).Launch();
        Assert.Equal(look, game.Play.Stages[1].View.UpgradeButton.Look);
        Assert.Equal(look != Looks.None, game.Play.Stages[1].View.UpgradeButton.Owner.Active);
    }

    [Fact]
    public void The_second_stage_goes_from_a_promise_to_a_chest_to_work_and_costs_nothing()
    {
        using var game = GameDriver.Player(3).Set("budget", 5000).Launch();
        var (slot, view) = (game.Play.Stages[2], game.Play.Stages[2].View);
        Assert.Equal(("Stage 2 : reach level 5", true, false), Shown());
        Assert.False(game.Play.Stages[3].View.GachaPanel.Active);

        game.Play.EarlyUnlock.UnlockFishAfterAdCounterComplete(2);
        Assert.Equal(("Pick a new fish!", true, true), Shown());
        Assert.True(view.ChestHint.IsShown);

        GameManager.Instance.SetDrawFishForStage(2, 0);
        // A name that looks like a sprite tag must come out as plain text, which the escaped title
        // below verifies.
        GameManager.Instance.SetCustomFishNameByFishId(0, "<sprite=1>");
        slot.SetFishForSlot(0, GameManager.Instance.FishCollection[0].LocalizationKey);
        slot.UpgradeSlot();
        // Unlocking once more, with the stage already at work, must not bring the chest back. The
        // untouched 5000 coins show that its first fish was free.
        game.Play.EarlyUnlock.UnlockFishAfterAdCounterComplete(2);
        Assert.Equal(($"Stage 2 : {RichText.Escape("<sprite=1>")}", false, false), Shown());
        Assert.Equal((SlotState.Unlock, 1, 5000), (slot.SlotState, slot.Shoal.Fishes.Count, GameManager.Instance.ActBudget));

        (string, bool, bool) Shown() => (view.StageName.Text, view.GachaPanel.Active, view.TapChestText.Active);
    }

    /// <summary>
    /// The bar is the share of the level's experience already gained. Stage 4 is not yet offered at
    /// level 10 with 0.1, but is with 0.4 and from the start of level 11. A price entry with no ads
    /// and no diamonds withdraws the offer.
    /// </summary>
    [Theory]
    [InlineData(10, 0.1, null, false)]
    [InlineData(10, 0.4, null, true)]
    [InlineData(11, 0, null, true)]
    [InlineData(11, 0, """[{"location":1,"minStage":2,"maxStage":75,"ads":0,"diamonds":0}]""", false)]
    public void The_next_stage_is_offered_a_few_levels_early(int level, double bar, string? prices, bool offered)
    {
        using var game = GameDriver.Player(level).Set("gains", bar * OldEconomy.GetExp(level));
        if (prices is not null)
            game.Remote("advertising_segments", prices);
        game.Start().Wait(0.1);
        Assert.Equal(offered ? [4] : [], game.Play.Slots.Where(slot => slot.View.EarlyUnlock.IsAdCounterVisible).Select(slot => slot.SlotNum));
    }

    [Fact]
    public void Only_the_stages_in_sight_show_their_fish_also_after_scrolling_and_resizing()
    {
        // On this low screen a single stage fits; the taller one below shows four, which must
        // happen without another scroll.
        using var game = GameDriver.Player(49).Screen(540, 720).Start();
        Assert.Equal([10], InSight());

        game.Play.MainScroller.ScrollToStage(4);
        game.Wait(1.5);
        Assert.Equal([4, 5], InSight());

        game.Screen(540, 1188).Wait(0.1);
        Assert.Equal([4, 5, 6, 7], InSight());

        // Stage 3 lies behind the factory, where its button must not take taps.
        Assert.All(game.Targets("slot_upgrade_button"), target => Assert.True(target.Object.Get<SlotUpgradeButton>().SlotNum >= 4));

        // A stage counts as in sight when any sprite in its shoal is running.
        IEnumerable<int> InSight() =>
            game.Play.Slots.Where(slot => slot.Shoal.Owner.InChildren<SpriteRenderer>().Any(part => part.IsRunning)).Select(slot => slot.SlotNum);
    }

    [Fact]
    public void The_deepest_stage_can_be_reached_on_every_screen_and_stands_on_the_sea_bed()
    {
        using var game = GameDriver.Player(374).Start();
        foreach (var height in new[] { 702, 960, 1242 })
        {
            game.Screen(540, height).Wait(0.1);
            // A quick upward stroke scrolls towards the deepest stage, and the wait gives the
            // movement time to settle.
            game.Drag(new(0, -6), new(0, 1), 0.1);
            game.Wait(1);
            Assert.Contains(game.Targets("slot_upgrade_button"), target => target.Object.Get<SlotUpgradeButton>().SlotNum == GameManager.StagesCount);
            // The bounds are local to each sprite, so they are carried into world space to find
            // the bed's lowest edge. It must lie below the camera's view, or a strip under the bed
            // would show.
            var bedEnds = game.Play.Stages.Owner.Find("SeaBed").InChildren<SpriteRenderer>()
                .Min(part => part.Bounds.Transformed(part.Owner.WorldMatrix).Min.Y);
            Assert.True(bedEnds < game.Play.Layout.MovableCamera.View.Min.Y);
        }
    }
}
