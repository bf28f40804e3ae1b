/*
 * Plays the tank through the game driver to check when algae appear and how scrubbing removes
 * them. The tests set saved values before entering the tank, then read the cleaning counter and
 * which buttons can be tapped.
 */
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.AquariumSystem;

public sealed class CleaningTests
{
    [Theory]
    [InlineData(10_700, 1, false)]
    [InlineData(10_800, 1, true)]
    [InlineData(10_800, 0, false)]
    public void Algae_grow_after_three_hours_away_from_fish_that_were_ever_fed(int seconds, int feedings, bool dirty)
    {
        using var game = TankPlay.Keeper().Set("feed_counter", feedings).EnterTank().Use("FactoryButton").Restart(seconds);
        // The windows that greet a returning player must be closed before the aquarium button can
        // be reached.
        game.Use("OfflineBonusCloseButton").Wait(2);
        while (game.Window is not null)
            game.Back();
        Assert.Equal(dirty, game.Use("AquariumButton").CanTap("AquariumCleaning"));
    }

    [Theory]
    [InlineData(702)]
    [InlineData(945)]
    [InlineData(960)]
    [InlineData(1242)]
    public void Five_sweeps_clean_the_glass_of_any_screen_even_with_a_break(int height)
    {
        using var game = TankPlay.Keeper().Screen(540, height).Set("aq_isDirty", true).EnterTank();
        // Five sweeps before the cleaning is opened must count for nothing. The next two are kept
        // when it is closed, so three more are enough to finish.
        game.Scrub(7, 3, -1, -5, -9);
        game.Use("AquariumCleaning").Scrub(7, 3);
        game.Use("AlgaeCloseBtn");
        Assert.Equal(0, game.Count("clean_counter"));

        game.Use("AquariumCleaning").Scrub(-1, -5, -9);
        game.Wait(2.6);
        Assert.Equal((1, false, true), (game.Count("clean_counter"), game.CanTap("AquariumCleaning"), game.CanTap("FactoryButton")));
    }

    [Fact]
    public void A_cleaning_counts_at_once_and_the_algae_go_with_the_praise()
    {
        using var game = TankPlay.Keeper().Set("aq_isDirty", true).EnterTank().Use("AquariumCleaning");
        game.Scrub(5, 1, -3, -7, -9);
        // The counter rises at once, but the dirty flag stays set until the praise is over, and
        // the cleaning cannot be closed meanwhile.
        Assert.Equal((1, true, false), (game.Count("clean_counter"), game.Get("aq_isDirty")?.GetBoolean(), game.CanTap("AlgaeCloseBtn")));

        game.Tap("Decoration_01");
        game.Wait(2.3);
        Assert.Null(game.Window);
        Assert.False(game.Quit().EnterTank().CanTap("AquariumCleaning"));
    }
}
