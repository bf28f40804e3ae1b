/*
 * Computes the money and speed multipliers from the timers' IsActive flags and the aquarium, then
 * brings PlayManager, the production line and the fish into line with them. Each change is made
 * only where it differs from the state PlayManager holds, so repeated calls do no extra work.
 * TimedBoosters calls in when a timer starts or ends, or when feeding changes.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Boosters;

/// <summary>Turns the running boosters and the aquarium's boosts into the multipliers and modes that the factory works by.</summary>
internal static class BoosterEffects
{
    private const float DoubleMoneyPart = 2, GoldBottlesPart = 3;
    private const float FasterWorkPart = 1.7f, FasterWorkStrongPart = 2.3f;
    private const float FedFishPart = 0.4f, LeastFedRate = 0.01f;

    // A new speed has to reach every fish, so smaller changes are not passed on.
    private const float SmallestChange = 0.01f;

    private static PlayManager Play => PlayManager.Instance;

    public static void ActualizeBoostersParams(IReadOnlyList<BoostTimer> timers)
    {
        // Parts add up and do not multiply: both money boosters give 2 + 3 = 5, and none gives 0,
        // which Max lifts to 1.
        var money = Math.Max(1, Part(BoosterIndex.DoubleMoney, DoubleMoneyPart) + Part(BoosterIndex.GoldBottles, GoldBottlesPart));
        var speed = Math.Max(1, Part(BoosterIndex.FasterWork, FasterWorkPart) + Part(BoosterIndex.FasterWorkStrong, FasterWorkStrongPart));

        var aquarium = Aquarium.Instance;
        // Added after the floor of 1, so the aquarium's share comes on top: 100 percent with only
        // DoubleMoney running gives 2 + 1 = 3.
        money += aquarium.FishEarningProcent / 100;
        speed += aquarium.FishWorkSpeedProcent / 100 + (aquarium.FedRate > LeastFedRate ? FedFishPart : 0);

        SetAutoPipe(timers[BoosterIndex.AutoPipe].IsActive);
        SetGoldBottles(timers[BoosterIndex.GoldBottles].IsActive);
        SetCheaperUpgrades(timers[BoosterIndex.CheaperUpgrades].IsActive);
        // Measured against the value in use, not the last one computed, so small changes add up
        // until they pass the threshold.
        if (Math.Abs(money - Play.MoneyMultiplier) > SmallestChange)
            Play.MoneyMultiplier = money;
        if (Math.Abs(speed - Play.SpeedMultiplier) > SmallestChange)
            SetSpeed(speed);

        float Part(int index, float part) => timers[index].IsActive ? part : 0;
    }

    private static void SetAutoPipe(bool on)
    {
        if (Play.AutoPipeMode == on)
            return;
        Play.AutoPipeMode = on;
        Play.Catapult.SetAutoCatapult(on);
    }

    private static void SetGoldBottles(bool on)
    {
        if (Play.GoldBottlesMode == on)
            return;
        Play.GoldBottlesMode = ProdLine.Instance.GoldBottles = on;
        // Bottles already under way change too; later ones get their template by the GoldBottles
        // flag set above.
        foreach (var bottle in ProdLine.Instance.ActiveBottles)
        {
            if (on)
                bottle.SetGoldBottleSprite();
            else
                bottle.RemoveGoldFromBottle();
        }
    }

    private static void SetCheaperUpgrades(bool on)
    {
        if (Play.CheaperUpgrades == on)
            return;
        Play.CheaperUpgrades = on;
        Play.Stages.SetCheaperUpgradesForSlotsAndProdLine();
    }

    private static void SetSpeed(float speed)
    {
        Play.SpeedMultiplier = speed;
        ProdLine.Instance.SetBonusSpeed(speed);
        Play.Stages.SetBonusSpeedForAllFishes();
    }
}
