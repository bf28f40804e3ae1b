/*
 * Plays the piggy bank window through its buttons and checks what it displays, pays and saves.
 * Saver starts a player with a given bank and number of tickets, and After taps buttons, waits,
 * and joins four labels into one line to compare. A break pays the bank times the chosen tickets,
 * then empties the bank and takes those tickets.
 */
using Brinefold.Game.Monetization.Shop.Piggy;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Monetization.Shop;

public sealed class PiggyBankTests
{
    /// <summary>
    /// The order fixes how results read: "40 3 2x +80" is a bank of 40, 3 tickets, 2 of them
    /// chosen, and 80 diamonds to gain.
    /// </summary>
    private static readonly string[] Texts = ["piggy_budget", "piggy_tickets", "piggy_multiplier", "piggy_break_diamonds"];

    [Fact]
    public void Breaking_pays_the_bank_once_for_every_ticket_chosen()
    {
        using var game = Saver(bank: 40, tickets: 3).Open("PiggyBankButton");
        // All three tickets are chosen when the window opens, so adding one more stays at 3x.
        Assert.Equal("40 3 3x +120", After(game, "AddTicketsButton"));
        Assert.Equal("40 3 2x +80", After(game, "RemoveTicketsButton"));
        // The second tap finds an empty bank and must not pay again: one payout of 2 x 40 makes
        // the 80 below, and one ticket is left.
        Assert.Equal("0 1 0x +0", After(game, "PiggyBreakButton", "PiggyBreakButton"));

        Assert.Equal((80, 0, "PiggyWindow"), (game.Number("hc"), game.Number("piggy_bank"), game.Window));
        Assert.Equal("2 40", $"{game.Reported("break_piggy_bank")["tickets"]} {game.Reported("break_piggy_bank")["diamonds"]}");
    }

    [Fact]
    public void In_the_other_mode_the_tickets_are_counted_out_from_none()
    {
        using var game = Saver(bank: 40, tickets: 3);
        game.Play.PiggyBank.PiggyBreakMode = PiggyBank.ChooseTickets;
        // With nothing chosen, neither removing nor breaking does anything. In this mode the
        // ticket label counts down as tickets are chosen, from 3 to 1 for two taps.
        Assert.Equal("40 3 0x +0", After(game.Open("PiggyBankButton"), "RemoveTicketsButton", "PiggyBreakButton"));
        Assert.Equal("40 1 2x +80", After(game, "AddTicketsButton", "AddTicketsButton"));
    }

    [Fact]
    public void An_empty_bank_takes_no_tickets()
    {
        using var game = Saver(bank: 0, tickets: 5).Open("PiggyBankButton");
        Assert.Equal("0 5 0x +0", After(game, "AddTicketsButton", "PiggyBreakButton"));
    }

    [Fact]
    public void Tickets_are_bought_in_the_shop_and_there_on_the_way_back()
    {
        using var game = Saver(bank: 10, tickets: 0).Open("PiggyBankButton").Open("GetMoreTicketsButton");
        game.Buy("tickets_small_pack");
        game.Wait(4);
        game.Tap("CloseButton");
        // The two bought tickets are there but not chosen by themselves, so one tap gives 1x.
        Assert.Equal("10 2 1x +10", After(game, "AddTicketsButton"));
        // The bank's window is open again beneath the closed shop, so the stages must stay locked.
        Assert.False(game.Play.MainScroller.ScrollEnable);
    }

    [Fact]
    public void The_payout_survives_closing_during_the_show()
    {
        using var game = Saver(bank: 40, tickets: 3).Open("PiggyBankButton");
        game.Tap("PiggyBreakButton");
        // Quitting straight after the tap leaves no time for the show, so 3 x 40 must already be
        // booked.
        game.Quit();
        Assert.Equal((120, 0, 0), (game.Number("hc"), game.Number("piggy_bank"), game.Number("piggy_tickets")));
    }

    [Fact]
    public void The_break_button_is_whole_on_every_screen()
    {
        using var game = Saver(bank: 40, tickets: 3).Open("PiggyBankButton");
        foreach (var height in (int[])[1242, 702, 756, 815, 960, 972])
        {
            game.Screen(540, height).Wait(0.1);
            // The added term turns the button's world height into its distance from the lower
            // edge, since half the view is 7.2 x height / 540: 12.8 units at 960 and 9.36 at 702.
            Assert.InRange(game.Target("PiggyBreakButton").Object.WorldY + 7.2f * height / 540, 1, 5);
        }
    }

    private static GameDriver Saver(int bank, int tickets) => GameDriver.Player(4).Set("piggy_bank", bank).Set("piggy_tickets", tickets).Start();

    /// <summary>What the window says once the taps have had their effect.</summary>
    private static string After(GameDriver game, params string[] taps)
    {
        Array.ForEach(taps, name => game.Tap(name));
        // The labels need this time to reach their final values after a tap.
        game.Wait(1.2);
        return string.Join(' ', Texts.Select(key => game.Text(key)));
    }
}
