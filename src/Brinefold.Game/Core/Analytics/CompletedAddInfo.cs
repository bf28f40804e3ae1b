/*
 * Copies progress figures out of the game manager and turns them into event parameters. Current
 * reads them anew on each call, and a copy once taken does not follow later changes.
 */
using System.Globalization;

namespace Brinefold.Game.Core.Analytics;

/// <summary>The snapshot of progress that milestone events carry.</summary>
public readonly record struct CompletedAddInfo(int AdsWatched, int FishTotals, long CurrentHC, int ProdLineLevel, string Budget, string MaxBudget)
{
    public static CompletedAddInfo Current
    {
        get
        {
            var game = GameManager.Instance;
            // The cast drops any fraction of a diamond. Budgets become text with invariant number
            // symbols, so the device's language does not alter them.
            return new(
                game.AdsWatched,
                game.FindActualSlot(),
                (long)game.ActHC,
                game.ProdLineUpgradeLevel,
                CalcUtils.FormatNumber(game.ActBudget, NumberFormatInfo.InvariantInfo),
                CalcUtils.FormatNumber(game.MaxBudget, NumberFormatInfo.InvariantInfo));
        }
    }

    public EventParam[] ToParams() =>
    [
        new("ads_watched", AdsWatched),
        new("fish_totals", FishTotals),
        new("current_HC", CurrentHC),
        new("prod_line_level", ProdLineLevel),
        new("current_SC", Budget),
        new("max_SC", MaxBudget),
    ];
}
