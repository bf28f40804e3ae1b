/*
 * Plays a running game towards a goal, one small action at a time. PlayUntil checks the goal and
 * the progress, then either answers the open window or does a turn of Work, and each turn looks at
 * the game afresh. Prices and the budget decide what to buy, and Targets tells what can be tapped.
 * An action that fails is simply left to a later turn.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Factory;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Flow;

namespace Brinefold.Playtest.Players;

/// <summary>A keen player. It reads the numbers that the screen shows, and acts by pointer alone.</summary>
public sealed class Bot(GameDriver game)
{
    private const double Patience = 3600;
    private const double Glance = 0.5;

    // The store is backing up when it holds this many bottles: then the factory comes before the fish.
    private const double Backlog = 6;

    private static GameManager State => GameManager.Instance;
    private static ProdLine Line => ProdLine.Instance;

    private Slot NewestStage => game.Play.Stages[State.FindActualSlot()];

    private bool WantsFish => NewestStage.SlotState == SlotState.Unlock && NewestStage.UpgradePrice <= State.ActBudget;

    /// <summary>
    /// The comparison is strict, so 6 bottles are not yet a backlog. At upgrade level 1 the factory
    /// is bought without one.
    /// </summary>
    private bool WantsFactory => Line.UpgradePrice <= State.ActBudget && (Line.BottlesInStore > Backlog || State.ProdLineUpgradeLevel == 1);

    public void PlayToLevel(int level) => PlayUntil(() => State.ActLevel >= level);

    /// <summary>Plays until a condition holds, and fails when it gets nowhere for an hour of game time.</summary>
    public void PlayUntil(Func<bool> goal)
    {
        var time = game.World.Time;
        var (reached, since) = (Progress(), time.Game);
        while (!goal())
        {
            // Any difference counts, so moving on to a new stage with a lower level also restarts
            // the hour.
            if (Progress() != reached)
                (reached, since) = (Progress(), time.Game);
            else if (time.Game - since > Patience)
                throw new PlaytestException($"The bot gets nowhere at level {State.ActLevel}, with {game.Window ?? "no window"} open.");

            if (game.Window is { } window)
                Answer(window);
            else
                Work();
        }

        (int, int, int) Progress() => (State.ActLevel, State.ProdLineUpgradeLevel, NewestStage.Level);
    }

    private void Answer(string window)
    {
        game.Wait(Glance);
        // The window may have closed or given way to another during the glance; the main loop then
        // looks again.
        if (game.Window != window)
            return;

        if (game.Play.WindowOnTopIs("SlotUpWindow"))
            BuyWhile("SlotUpgradeButton", () => WantsFish);
        else if (game.Play.WindowOnTopIs("ProdLineUpWindow"))
            BuyWhile("ProdLineUpgradeButton", () => WantsFactory);
        else if (game.Play.WindowOnTopIs("GatchaWindow"))
            TapAny("ClaimGatchaFree", "GatchaCard");
        else if (!TapAny("AcceptScreenOne", "FunFactClaimButton") && !TakeVideo())
            game.Back();
    }

    private void BuyWhile(string button, Func<bool> wanted)
    {
        while (wanted() && TapAny(button))
            game.Wait(0.1);
        game.Wait(Glance);
        // A button that can still be tapped shows that the window is open. Without this test, Back
        // would act on whatever lies beneath a window already gone.
        if (game.CanTap(button))
            game.Back();
    }

    /// <summary>Tries for an offer's video, and says whether that settled the offer.</summary>
    private bool TakeVideo()
    {
        var offer = game.Window;
        if (!TapAny("AdOfferButton"))
            return false;
        game.Wait(6);
        // An unchanged window means that the offer still stands, and Answer then presses Back.
        return game.Window != offer;
    }

    private void Work()
    {
        if (game.Play.ActView == View.Aquarium && TapAny("FactoryButton"))
            return;
        if (TapAny("GoldenFish", "SpeedBonus", "AutoCatapult", "GoldenBottle") || OpenChest())
            return;
        // A tap that opens no window does not end the turn, so the fish still get their chance.
        if (WantsFactory && TapAny("FabricUpgradeButton") && game.Window is not null)
            return;
        if (WantsFish && TapOnStage(NewestStage.SlotNum, "slot_upgrade_button"))
            return;

        if (NewestStage.Level == 1 && TapOnStage(NewestStage.SlotNum, "Fish"))
            game.Wait(Glance);
        // Holding or waiting lets game time pass when there is nothing to buy.
        if (Line.BottlesInStore > 1 && game.CanTap("Pipe"))
            game.Hold("Pipe", 2);
        else
            game.Wait(1);
    }

    private bool OpenChest() =>
        State.FindSlotToScroll() is var stage && State.GetStageState(stage) == SlotState.ReadyToUnlock && TapOnStage(stage, "chest_01");

    /// <summary>Taps something on a stage, or drags the stage nearer when it is out of reach.</summary>
    private bool TapOnStage(int stage, string name)
    {
        foreach (var target in game.Targets(name))
        {
            if (target.Object.InParents<Slot>()?.SlotNum != stage)
                continue;
            game.Touch(target.Position);
            return true;
        }

        // A stage 10 units below the camera gives 10, clamped to 6, so the finger goes up from
        // -6.5 to -0.5. The result is false even after a drag, which leaves the tap to a later
        // turn.
        var distance = Math.Clamp(game.Play.Layout.MovableCamera.Owner.Y - StageGeometry.LocalY(stage), -6, 6);
        if (Math.Abs(distance) > 0.5f)
            game.Drag(new Vector2(0, -3.5f - distance / 2), new Vector2(0, -3.5f + distance / 2), 1.6);
        return false;
    }

    private bool TapAny(params string[] names)
    {
        var targets = game.Targets(names.Contains);
        // The first target in the order of Targets is taken, whatever the order of the names.
        if (targets.Count > 0)
            game.Touch(targets[0].Position);
        return targets.Count > 0;
    }
}
