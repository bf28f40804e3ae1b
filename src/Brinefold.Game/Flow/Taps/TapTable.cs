using Brinefold.Game.Factory.Boosters;

namespace Brinefold.Game.Flow.Taps;

/// <summary>The object that was tapped, and whether the finger lifted within the stages area.</summary>
internal readonly record struct Tap(SceneObject Object, bool IsSlotsArea);

/// <summary>What a tap does, by the name of the object tapped. Any other name only swallows the tap.</summary>
internal static class TapTable
{
    public static IReadOnlyDictionary<string, Action<Tap>> Actions { get; } = new Dictionary<string, Action<Tap>>
    {
        // Windows.
        ["CloseButton"] = _ => Play.Windows.CloseCloseableWindow(),
        ["ExitNoButton"] = _ => Play.Windows.CloseCloseableWindow(),
        ["ExitYesButton"] = _ => Play.Exit.ExitGame(),
        ["LowMemoryOkButton"] = _ => Play.Windows.CloseCloseableWindow(),
        ["nonClickableWindowArea"] = _ => Play.Windows.CloseNotModalWindow(),

        // Options, links and consent.

        // The production line.

        // The stages.

        // Boosters.
        ["ButtonBoosters"] = _ => Play.BoosterSales.OpenBoostersWindow(),
        ["BoosterForAd"] = On<Booster>(card => Play.BoosterSales.RunBooster(card)),
        ["BoosterMiddle"] = On<Booster>(card => Play.BoosterSales.RunBooster(card)),
        ["BoosterRight"] = On<Booster>(card => Play.BoosterSales.RunBooster(card)),

        // Offers and progress.

        // The draw and what swims or flies past.

        // The shop and engagement.

        // The aquarium.

        // Missions.
    };

    private static PlayManager Play => PlayManager.Instance;

    /// <summary>An action on the component that the tapped object or one of its ancestors carries.</summary>
    internal static Action<Tap> On<T>(Action<T> action) where T : class => tap =>
    {
        if (tap.Object.InParents<T>() is { } component)
            action(component);
    };

    /// <summary>The same, for a button that must not be reached under the factory.</summary>
    internal static Action<Tap> OnStage<T>(Action<T> action) where T : class => tap =>
    {
        if (tap.IsSlotsArea)
            On(action)(tap);
    };
}
