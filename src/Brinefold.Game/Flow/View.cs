/*
 * Numbers the game's three views, with Factory as the default value.
 */
namespace Brinefold.Game.Flow;

public enum View
{
    Factory = 0,
    Aquarium = 1,
    Port = 2,
}
