/*
 * Prepares a game in which another game is advertised, for tests that import these helpers
 * statically. Promoting turns the list of videos into remote configuration, and after Start a test
 * calls CatchTheFish to reach the window.
 */
using System.Text.Json;
using Brinefold.Game.Monetization.Engagement;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Monetization.Engagement;

/// <summary>Sets a player up for cross-promotion.</summary>
internal static class Television
{
    public const string StoreLink = "https://example.com/other-game";

    /// <summary>The fish that brings the television comes within seconds.</summary>
    public static GameDriver Promoting(params SmallAdConfig[] videos) => GameDriver.Player(6)
        .Remote("MoreGamesEnabledStateAndroid", "true")
        .Remote("more_games_storage_ref", "bucket")
        .Remote("more_games_fish_first_time", "1")
        .Remote("MoreGamesConfig", JsonSerializer.Serialize(new MoreGamesConfig { SmallAdsConfigs = videos }));

    /// <summary>
    /// The defaults make a video that can be drawn and is tied to no placement.
    /// </summary>
    public static SmallAdConfig Video(string name, int weight = 1, string placement = "") =>
        new() { SmallAdName = name, AdProbability = weight, AdPlacement = placement, AndroidStoreUrl = StoreLink };

    /// <summary>
    /// Waits up to 60 seconds for the fish and fails here if its tap opens another window. It
    /// returns the same driver, which the caller still has to dispose.
    /// </summary>
    public static GameDriver CatchTheFish(this GameDriver game)
    {
        game.TapWhenReady("MoreGamesFish", seconds: 60);
        Assert.Equal("MoreGamesWindow", game.Window);
        return game;
    }
}
