/*
 * Fills the factory's upgrade window and handles its buy button. ProdLine.RunLevelUp takes the
 * coins and raises the level, after which the texts, the button and the award bar are written anew
 * from the new values. A level that is a multiple of AwardFrequency starts the diamond award, and
 * any other just moves the bar.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Upgrades;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Factory.Line;

/// <summary>The window that sells factory levels, and pays diamonds for every few.</summary>
public sealed class ProdLineUpWindow : Feature
{
    public required UpgradeWindowMode Mode { get; init; }
    public required BuyButton Button { get; init; }
    public required ProgressBar FactoryBar { get; init; }

    private static ProdLine Line => ProdLine.Instance;
    private static TutorialManager Tutorial => TutorialManager.Instance;
    private static int Level => State.ProdLineUpgradeLevel;
    /// <summary>
    /// Kept at 1 or more, because the level is divided by it.
    /// </summary>
    private static int AwardFrequency => Math.Max(1, RemoteConfigMgr.FactoryAwardLevelFrequency.Value);

    /// <summary>
    /// With an award every 5 levels, level 7 gives 7 - 2 + 5 = 10. Level 10 gives 15, since its own
    /// award has already been reached.
    /// </summary>
    public int GetNextAwardLevelForFactoryWindow() => Level - Level % AwardFrequency + AwardFrequency;

    public void OpenProdLineUpgradeWindow()
    {
        if (Play.ActView == View.Aquarium)
            return;
        VibraManager.Instance.PlayVibraLight();
        MusicController.Instance.PlayButtonTapClip();
        // ProdLine adds to this count with each level bought, so it starts from zero at each
        // opening.
        Play.UpgradesQuantity = 0;
        ActualizeProdLineDataWindow();
        ShowNextAward(anim: false);
        if (Tutorial.IsStageActive(StageNames.FirstFactoryOpen))
        {
            Mode.SetFirstUpgradeMode();
            World.Messages.Send("first_factory_opened", 0.5f);
        }
        else
            Mode.SetNormalMode();
        Play.Windows.Open("prodlineup_window");
    }

    public void RunProdLineLevelUp()
    {
        if (!Line.RunLevelUp())
        {
            Button.ShowDisabledEffect();
            return;
        }
        Button.ShowStars();
        ActualizeProdLineDataWindow();
        // At an award level the remainder is 0 and the bar would drop straight to empty, so the
        // coroutine fills it first.
        if (Level % AwardFrequency == 0)
            Run(RunFactoryDiamondsAward());
        else
            ShowNextAward(anim: true);
    }

    public void ActualizeProdLineUpgradeButtonState() => Button.ShowAffordable(Play.Hud.IsBudgetAvailable(Line.UpgradePrice));

    private void ActualizeProdLineDataWindow()
    {
        Write("prodline_level", Localization.GetTranslationIntNumber("factory_level_number", Level));
        Write("factory_award", $"+{RemoteConfigMgr.FactoryAward.Value}");
        Write("prodline_upgrade_price", $"<sprite=0>{CalcUtils.FormatNumber(Line.UpgradePrice)}");
        // Taken at the pipe's present pace. At speed 100 and rest that is 0.3 bottles a second,
        // but about 8.3 while the pipe is held without a booster.
        Write("prodline_act_production", $"<sprite=0>{CalcUtils.FormatNumber(Line.GetActualTotalProductionPerSecond())}/s");
        Write("prodline_add_production", $"+{CalcUtils.FormatNumber(Line.GetAddTotalProductionPerSecond())}");
        Write("prodline_act_capacity", $"<sprite=0>{CalcUtils.FormatNumber(Line.OxygenProfit)}");
        Write("prodline_add_capacity", $"+{CalcUtils.FormatNumber(Line.GetDiffProfit())}");
        Write("prodline_act_speed", $"{Line.Pace.Speed}%");
        // ProdLine sets the speed to the level plus 99, so a level adds exactly one per cent.
        Write("prodline_add_speed", "+1%");
        ActualizeProdLineUpgradeButtonState();
    }

    private void ShowNextAward(bool anim)
    {
        Write("prodline_next_award", Localization.GetTranslationIntNumber("next_gift_at_level", GetNextAwardLevelForFactoryWindow()));
        // The cast keeps the fraction: level 7 of every 5 fills 2 / 5 = 0.4 of the bar.
        FactoryBar.SetProcValue((float)(Level % AwardFrequency) / AwardFrequency, anim);
    }

    private IEnumerator<Wait> RunFactoryDiamondsAward()
    {
        var award = new DiamondAward("factory_award_icon", RemoteConfigMgr.FactoryAward);
        FactoryBar.SetProcValue(1, anim: true);
        yield return Wait.Seconds(0.3f);
        award.PopIcon();
        yield return Wait.Seconds(0.1f);
        award.Pay();
        yield return Wait.Seconds(0.2f);
        // The level is read again here, so a level bought during the waits is already counted in
        // the bar and the next goal.
        ShowNextAward(anim: true);
    }

    private static void Write(string key, string text) => Play.GetTextFieldForName(key).Text = text;
}
