/*
 * Keeps the number of tickets staked on the next break and derives the whole window from it: the
 * payout is the bank times that multiplier, and each redraw also decides which buttons are
 * enabled. Opening the window resets the multiplier and redraws, and plus and minus move it by one
 * and redraw. Breaking spends the tickets, starts the effects, pays out, then resets and redraws.
 * The button handlers rely on the flags of the last redraw, so a change to the bank or tickets
 * needs ActualizePiggyBankWindow after it.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.Monetization.Shop.Piggy;

/// <summary>The piggy bank's window. Breaking the bank pays its diamonds once for every ticket used.</summary>
public sealed class PiggyBank : Feature
{
    /// <summary>The break mode in which the player counts tickets out, instead of starting with all of them.</summary>
    public const int ChooseTickets = 1;

    private const float RunDownTime = 0.6f;

    /// <summary>
    /// Tickets staked on the next break. Step checks no range itself: the flags set by the last
    /// redraw are what stop it below 0 and at the number of tickets owned.
    /// </summary>
    private int _piggyMultiplier;

    public int PiggyBreakMode { get; set; } = 2;
    public required ButtonTapEffect PiggyBreakButton { get; init; }
    public required ButtonTapEffect PiggyPlusButton { get; init; }
    public required ButtonTapEffect PiggyMinusButton { get; init; }
    public required ButtonPulseEffect PiggyPlusPulseEffect { get; init; }
    public required PiggyFigure Figure { get; init; }

    public void OpenPiggyBankWindow()
    {
        VibraManager.Instance.PlayVibraLight();
        Play.AquariumView.TapHint.HideTutorialTapFinger();
        ResetPiggyMultiplier();
        ActualizePiggyBankWindow();
        AnalyticsManager.SendAnalyticsEventNoParam("open_piggy_bank");
        Play.Windows.Open("piggy_window");
    }

    public void ActualizePiggyBankWindow()
    {
        var (bank, unchosen) = (State.PiggyBank, State.PiggyTickets - _piggyMultiplier);
        // With 5 tickets and 2 chosen, the counting-out mode shows the 3 still to choose, and any
        // other mode shows all 5.
        var ticketsShown = PiggyBreakMode == ChooseTickets ? unchosen : State.PiggyTickets;
        var payout = bank * _piggyMultiplier;
        ShowBank(bank);
        ShowPayout(payout);
        Play.GetTextFieldForName("piggy_tickets").Text = $"{ticketsShown}";
        Play.GetTextFieldForName("piggy_multiplier").Text = $"{_piggyMultiplier}x";

        // With a bank of 40, 3 tickets and 1 chosen, the payout is 40 and 2 are unchosen, so
        // break, plus and minus are all on. An empty bank turns all three off.
        PiggyBreakButton.IsEnable = payout >= 1;
        PiggyPlusButton.IsEnable = PiggyPlusPulseEffect.IsEnable = bank > 0 && unchosen > 0;
        PiggyMinusButton.IsEnable = bank > 0 && _piggyMultiplier > 0;

        Play.GetObjectForName("piggy_break_button").Get<ButtonLook>().IsAvailable = PiggyBreakButton.IsEnable;
        Light("piggy_plus", "piggy_plus", PiggyPlusButton.IsEnable);
        Light("piggy_minus", "piggy_minus", PiggyMinusButton.IsEnable);
        Light("ticket_big", "ticket_big", ticketsShown > 0);
        Light("ticket_small", "ticket_small", _piggyMultiplier > 0);
        Play.GetObjectForName("piggy_break_shine").Active = PiggyBreakButton.IsEnable;
        Figure.IsFull = bank > 0;
    }

    public void IncreasePiggyBreakMultiplier() => Step(PiggyPlusButton, +1);

    public void DecreasePiggyBreakMultiplier() => Step(PiggyMinusButton, -1);

    public void RunPiggyBankBreak()
    {
        var (bank, tickets) = (State.PiggyBank, _piggyMultiplier);
        // UsePiggyTickets stands last so that a disabled button or an empty payout stops the break
        // before any ticket is asked for, and its own refusal stops the payout.
        if (!PiggyBreakButton.IsEnable || bank * tickets < 1 || !State.UsePiggyTickets(tickets))
            return;

        EventsManager.BreakPiggyBank(tickets, bank);
        RunPiggyBankBreakEffect(bank * tickets, Play.GetTransformForName("piggy_diamonds_icon").WorldPosition);
        ResetPiggyMultiplier();
        ActualizePiggyBankWindow();
    }

    /// <summary>
    /// An empty bank stakes nothing in either mode, which keeps the break button off.
    /// </summary>
    private void ResetPiggyMultiplier() => _piggyMultiplier = PiggyBreakMode != ChooseTickets && State.PiggyBank > 0 ? State.PiggyTickets : 0;

    private void Step(ButtonTapEffect button, int tickets)
    {
        if (!button.IsEnable)
            return;
        _piggyMultiplier += tickets;
        ActualizePiggyBankWindow();
    }

    private void RunPiggyBankBreakEffect(int piggyDiamondsAward, Vector2 start)
    {
        // Both counters must start before ResetPiggyBank below, since the first takes its starting
        // value from the bank as it still stands.
        Tween.Value(State.PiggyBank, 0, RunDownTime, left => ShowBank((int)left));
        Tween.Value(piggyDiamondsAward, 0, RunDownTime, left => ShowPayout((int)left));
        State.ResetPiggyBank();
        Figure.Smash();
        Play.Rewards.ShowDiamondsEffect(start, piggyDiamondsAward, addToPiggyBank: false);
        EventsManager.EarnVirtualCurrency(EventsManager.HardCurrency, piggyDiamondsAward);
    }

    private static void ShowBank(int diamonds) => Play.GetTextFieldForName("piggy_budget").Text = $"{diamonds}";

    private static void ShowPayout(int diamonds) => Play.GetTextFieldForName("piggy_break_diamonds").Text = $"+{diamonds}";

    private static void Light(string render, string sprite, bool on) =>
        Play.GetRenderForName(render).Sprite = Play.GetSpriteForName(sprite + (on ? "_on" : "_off"));
}
