/*
 * Writes the game state's level, coins and diamonds into the labels and the level bar, and passes
 * currency changes on to that state. Fill sets everything once, and ShowFinancials then redraws
 * coins, diamonds and the bar each frame for as long as it is run. Changes to the coins also go
 * through AnalyzeButtonsStates, so that the upgrade buttons match what can be paid.
 */
using System.Globalization;
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Flow;

/// <summary>The level, coin and diamond counters, and the currency operations that keep the screen in step.</summary>
public sealed class Hud : Feature
{
    public required TextLabel LevelText { get; init; }
    public required TextLabel BudgetText { get; init; }
    public required TextLabel DiamondsText { get; init; }
    public required ProgressBar LvlBar { get; init; }

    public void Fill()
    {
        ActualizeBottomButtons();
        ShowLevelNumber();
        ShowActualBudget();
        ShowActualDiamonds();
        SetLevelBarState();
    }

    /// <summary>
    /// Never ends by itself. The level number and the bottom buttons are not part of it, so a
    /// change to those needs its own call.
    /// </summary>
    public IEnumerator<Wait> ShowFinancials()
    {
        while (true)
        {
            ShowActualBudget();
            SetLevelBarState();
            ShowActualDiamonds();
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Each button leads to the view that is not showing, so one at most is active.
    /// </summary>
    public void ActualizeBottomButtons()
    {
        Play.GetObjectForName("factory_button").Active = Play.ActView == View.Aquarium;
        Play.GetObjectForName("aquarium_button").Active = Play.ActView == View.Factory;
    }

    public void ShowLevelNumber() => LevelText.Text = $"{Localization.GetTranslation("level")} {State.ActLevel}";

    public void ShowActualBudget() => BudgetText.Text = CalcUtils.FormatNumber(State.ActBudget);

    public void ShowActualDiamonds() => DiamondsText.Text = State.ActHC.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Without animation, because ShowFinancials calls this every frame and would keep restarting
    /// one.
    /// </summary>
    public void SetLevelBarState() => LvlBar.SetProcValue(State.GetBarScale(), anim: false);

    /// <summary>Gives every upgrade button the look that the coins allow. Hot path: it follows each coin credited.</summary>
    public void AnalyzeButtonsStates()
    {
        // The production line may not exist yet, and the two windows are refreshed just while they
        // run; the stages are always refreshed.
        ProdLine.InstanceOrNull?.SetUpgradeButtonState();
        if (Play.FactoryWindow.IsRunning)
            Play.FactoryWindow.ActualizeProdLineUpgradeButtonState();
        if (Play.StageWindow.IsRunning)
            Play.StageWindow.ActualizeSlotUpgradeButtonState();
        Play.Stages.SetUpgradeButtonStates();
    }

    /// <summary>
    /// Does not redraw the counter: the new sum appears with the next pass of ShowFinancials.
    /// GetFromDiamonds redraws at once.
    /// </summary>
    public void AddToDiamonds(double diamondsToAdd, bool addGlobalHC) => State.AddToDiamonds(diamondsToAdd, addGlobalHC);

    public void GetFromDiamonds(double diamondsToRemove)
    {
        State.GetFromDiamonds(diamondsToRemove);
        ShowActualDiamonds();
    }

    public void AddToBudget(double cashToAdd, bool addGlobalGains)
    {
        State.AddToBudget(cashToAdd, addGlobalGains);
        AnalyzeButtonsStates();
    }

    /// <summary>
    /// Takes the coins before redrawing, since the counter and the buttons read the state. It does
    /// not check the balance itself; IsBudgetAvailable answers that.
    /// </summary>
    public void GetFromBudget(double cashToRemove)
    {
        State.GetFromBudget(cashToRemove);
        ShowActualBudget();
        AnalyzeButtonsStates();
    }

    /// <summary>
    /// An exact match is enough: 100 coins pay a price of 100.
    /// </summary>
    public bool IsBudgetAvailable(double cashToCheck) => State.ActBudget >= cashToCheck;

    public bool IsDiamondsAvailable(double diamondsToCheck) => State.ActHC >= diamondsToCheck;
}
