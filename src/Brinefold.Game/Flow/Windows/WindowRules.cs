using Brinefold.Game.Factory;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.Flow.Windows;

/// <summary>The table of what is special about each window.</summary>
internal static class WindowRules
{
    private static readonly WindowRule Ordinary = new("");

    private static readonly WindowRule[] Table =
    [
        // The shell.
        new("OptionsWindow") { ClosesOnTapOutside = () => true, Closing = _ => Play.Options.ReportChangedSettings() },
        new("ExitWindow") { ClosesOnTapOutside = () => true },

        // The production line.
        UpgradeWindow("ProdLineUpWindow", "factory_upgrade", () => Play.FactoryWindow.Mode),

        // The stages.

        // Boosters.
        new("BoostersWindow") { UnderTopMenu = true, ParkedHeight = -18 },

        // Offers and progress.

        // The draw and what swims or flies past.

        // The shop and engagement.

        // The aquarium.
    ];

    private static PlayManager Play => PlayManager.Instance;

    public static WindowRule For(SceneObject window) =>
        Array.Find(Table, rule => window.Name.StartsWith(rule.Prefix, StringComparison.Ordinal)) ?? Ordinary;

    private static WindowRule UpgradeWindow(string prefix, string adPlacement, Func<UpgradeWindowMode> mode) => new(prefix)
    {
        RestingHeight = () => CameraSettingsNew.Instance.IsTablet ? -0.4f : 0,
        ClosesOnTapOutside = () => !mode().IsModal,
        Closed = _ => Play.Interstitials.CheckInterstitialToShow(adPlacement),
        ClosedFromOutside = () => Play.Interstitials.CheckInterstitialToShow(adPlacement),
    };
}
