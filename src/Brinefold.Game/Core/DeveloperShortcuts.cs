/*
 * Adds fixed amounts of coins, diamonds and piggy tickets to the running game, and writes the fish
 * list to a CSV file.
 */
using Brinefold.Engine.Storage;

namespace Brinefold.Game.Core;

/// <summary>Grants and exports for those who work on the game; no player reaches them.</summary>
public static class DeveloperShortcuts
{
    private const int Diamonds = 100;
    private const int PiggyTickets = 10;
    private const int LevelsOfCoins = 50;

    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// Grants the same coins as HackAddCoins, but with addGlobalGains set.
    /// </summary>
    public static void DevsLevelUp() => State.AddToBudget(LevelsOfCoins * State.GetExpFromOldEconomy(), addGlobalGains: true);

    public static void HackAddCoins() => State.AddToBudget(LevelsOfCoins * State.GetExpFromOldEconomy(), addGlobalGains: false);

    public static void HackAddDiamonds() => State.AddToDiamonds(Diamonds, addGlobalHC: false);

    public static void HackAddPiggyTickets() => State.AddPiggyTickets(PiggyTickets);

    /// <summary>
    /// The id is the position in FishCollection, counted from 0, so reordering the collection
    /// changes it.
    /// </summary>
    public static void ExportFishes() =>
        World.Current.Service<SaveStore>()
            .WriteText("fishes.csv", string.Concat(State.FishCollection.Select((fish, id) => $"{id}, {fish.FishName}\n")));
}
