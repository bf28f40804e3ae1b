/*
 * Makes the scene objects that carry the managers for saves, languages, game state, economy and
 * inventory, and fills them with the content's tables. Each call makes a new manager with its own
 * state, so two calls to one method would give two that do not share progress.
 */
using Brinefold.Content.Stages;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Economy;
using Brinefold.Game.Core.PassiveIncome;

namespace Brinefold.Content.Core;

/// <summary>The managers that hold the player's progress, with their data.</summary>
internal static class CoreObjects
{
    public const int FunFactCount = 30;

    /// <summary>
    /// The decimal mark comes first and the grouping mark second: 1,234.5 in English is 1.234,5 in
    /// German. French groups with a no-break space, so a number is not split at the end of a line.
    /// </summary>
    public static readonly Language[] OfferedLanguages =
    [
        new("flags/en", "en", Language.NumbersWith(".", ",", signAfter: false)),
        new("flags/de", "de", Language.NumbersWith(",", ".", signAfter: true)),
        new("flags/es", "es", Language.NumbersWith(",", ".", signAfter: true)),
        new("flags/fr", "fr", Language.NumbersWith(",", "\u00a0", signAfter: true)),
    ];

    public static SceneObject Saves() => new SceneObject("SaveManager").With(new SaveManager());

    public static SceneObject Languages() => new SceneObject("LanguageManager").With(new LanguageManager(Texts.Table, OfferedLanguages));

    public static SceneObject GameState() => new SceneObject("GameManager").With(new GameManager
    {
        FishCollection = FishCatalogue.Fishes,
        Plants = Flora.Plants,
        FunFacts = new(FunFactCount),
    });

    /// <summary>The tables follow the old economy until remote ones replace them.</summary>
    public static SceneObject Economy() => new SceneObject("EconomyManager").With(new EconomyManager
    {
        ExpRanges = new ProgressFactors { Type = "exp_ranges", FirstValues = "400, 1600, 3600, 6400, 10000" },
        FactoryUpgrades = new ProgressFactors { Type = "factory_upgrades", FirstValues = "120, 150, 180, 240, 350" },
        StageFactors = new StageFactors(),
    });

    public static SceneObject IncomeBoosters() => new SceneObject("Inventory").With(new Inventory());
}
