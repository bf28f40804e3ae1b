/*
 * Kinds of flying booster; their order here settles ties between equal times.
 */
namespace Brinefold.Game.Monetization.Visitors;

public enum FlyBooster
{
    SpeedUp,
    GoldBottles,
    AutoCatapult,
}
