/*
 * Checks the shop as a window: how it scrolls, where each way in leads, what is beneath it on the
 * way back, and where its cards are placed. Scroll is the height of the shop's handle, 0 at the
 * top and growing as the player moves down. The shop shares the main scroller with the stages, so
 * several tests check that it is handed back as it was found. The layout tests write card
 * positions as text and compare them with exact coordinates.
 */
using Brinefold.Content.Ui;
using Brinefold.Game.Core;
using Brinefold.Game.Flow.Scrolling;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Monetization.Shop.Rendering;
using Brinefold.Playtest;
using static Brinefold.Tests.Game.Monetization.Shop.Shopping;

namespace Brinefold.Tests.Game.Monetization.Shop;

public sealed class ShopWindowTests
{
    [Fact]
    public void The_shop_scrolls_between_its_ends_and_a_card_out_of_sight_cannot_be_tapped()
    {
        using var game = GameDriver.Player(4).Start().Open();
        var button = game.Cards["bundle_welcome"].Find("ShopBuyBundleButton");
        // Pulling down at the top must neither move the shop nor count as a tap that closes it.
        game.Drag(new(0, 0), new(0, -5), 0.3);
        Assert.Equal((Window, 0), (game.Window, game.Scroll));

        // Behind the awning, and then behind the top menu.
        foreach (var height in (float[])[9.2f, 11.4f])
        {
            // Moves the whole shop so that the button ends up at exactly this height. The touch
            // then goes to raw pixels, so whatever covers the button receives it.
            game.Play.Shop.ShopHandle.Y += height - button.WorldY;
            game.Touch(game.ToPixel(button.WorldPosition));
            Assert.False(StorePurchaseManager.Instance.AnyPaymentIsActive);
        }

        // A fast swipe that carries on by itself; two seconds later the shop must have settled at
        // its far end instead of overshooting.
        game.Drag(new(0, -8), new(0, 6), 0.2);
        game.Wait(2);
        Assert.Equal(game.Play.Shop.ShopScrollerTopBound, game.Scroll, 0.05f);
        Assert.True(game.CanTap("ShopBuyBundleButton"));

        game.Screen(540, 1188).Wait(0.1);
        // A new screen height moves the bound, and a shop resting at its end has to follow at
        // once, hence no tolerance.
        Assert.Equal(game.Play.Shop.ShopScrollerTopBound, game.Scroll);
        game.Back();
        Assert.Equal(ScrollerType.Stages, game.Play.MainScroller.ActScrollerType);
        // The position isn't kept: opening the shop with its own button starts from the top again.
        Assert.Equal(0, game.Open().Scroll);
    }

    [Fact]
    public void A_new_player_can_scroll_the_shop_while_the_tutorial_still_holds_the_stages()
    {
        using var game = GameDriver.NewGame().Start().Open("AcceptScreenOne").Open();
        game.Drag(new(0, -6), new(0, 0), 0.3);
        Assert.True(game.Scroll > 5);

        game.Back();
        // The stages were locked before the shop opened, so closing it must restore that lock and
        // not simply enable scrolling.
        Assert.False(game.Play.MainScroller.ScrollEnable);
    }

    [Fact]
    public void Every_want_of_diamonds_leads_to_them()
    {
        using var game = Tycoon().Start().Open("DiamondsBar");
        var atDiamonds = game.Scroll;
        Assert.Equal(game.Cards["small_pack"], game.Target("ShopBuyCardButton").Object.Parent);

        // This player has no diamonds and the pack costs 200, so the shop returns to the diamonds
        // and says why.
        game.Buy("coins_24h");
        game.Wait(0.4);
        Assert.Equal((atDiamonds, "Not enough diamonds", true), (game.Scroll, game.Text("info_msg"), game.Play.MainScroller.ScrollEnable));

        game.Back();
        // Opening and closing the shop at its top first ensures that the last step scrolls to the
        // diamonds by itself.
        game.Open().Back();
        GameManager.Instance.TryTakeDiamonds(1, () => Assert.Fail("There are none."));
        Assert.Equal((Window, atDiamonds), (game.Window, game.Scroll));
    }

    [Fact]
    public void The_piggy_bank_leads_to_the_tickets_and_the_diamond_counter_on_to_the_diamonds_of_the_same_shop()
    {
        using var game = GameDriver.Player(4).Start().Open("PiggyBankButton").Open("GetMoreTicketsButton");
        Assert.Equal(game.Cards["tickets_small_pack"], game.Target("ShopBuyCardButton").Object.Parent);

        // The counter scrolls the shop already open instead of stacking a second one, which is why
        // a single Back leads to the piggy bank.
        game.Open("DiamondsBar");
        Assert.Equal(game.Cards["small_pack"], game.Target("ShopBuyCardButton").Object.Parent);

        game.Back();
        Assert.Equal(("PiggyWindow", false), (game.Window, game.CanTap("DiamondsBar")));
    }

    [Fact]
    public void A_shop_that_was_opened_over_itself_is_still_in_sight_on_the_way_back()
    {
        // Priced in diamonds, which this player lacks, so that buying from the welcome window
        // opens the shop a second time.
        var welcome = Offer("BundleOffer",
            """ "identifier": "bundle_welcome", "offerType": "bundle", "purchaseType": "diamonds", "externalPrice": 5 """);
        using var game = GameDriver.Player(4).Selling(welcome).Start().Open();
        game.Play.WelcomeOffer.OpenSpecialOfferWindow();
        game.Wait(0.5);
        // The windows now lie as shop, welcome, shop. The first Back uncovers the welcome window
        // and the second the original shop, which must be visible and usable.
        game.Open("ShopBuyBundleButton").Back();
        game.Back();

        Assert.Equal((Window, true), (game.Window, game.CanTap("CloseButton")));
    }

    [Fact]
    public void A_change_of_language_leaves_a_closed_shop_and_the_scroller_alone()
    {
        using var game = GameDriver.Player(4).Start().Open();
        game.Back();
        // The texts are renewed while the shop is closed; that must not make it take the scroller
        // from the stages.
        game.Open("OptionsButton").Open("FlagRightArrow").Back();
        Assert.Equal(ScrollerType.Stages, game.Play.MainScroller.ActScrollerType);
    }

    [Fact]
    public void Cards_keep_their_cells_and_only_whole_rows_count_towards_the_length()
    {
        var bundle = Offer("BundleOffer", """ "identifier": "box", "offerType": "bundle" """);
        using var game = GameDriver.Player(4)
            .Selling(bundle, Gems("a", """ "hidden": true """), Gems("b"), Gems("c", """ "yOffset": 1 """)).Start().Open();

        // The bundle and hidden "a" take up cells 0 and 1, so "b" stands in the third column. The
        // next row is 6.85 lower, at -18.025, and the offset of 1 lifts "c" to -17.025.
        Assert.Equal(["box 0 -3.425", "b 4.6 -11.175", "c -4.6 -17.025"],
            game.Cards.Select(card => $"{card.Key} {card.Value.X} {card.Value.Y:0.###}"));
        // The row that "c" begins isn't full, so the length stops at that row's own height.
        Assert.Equal(-18.025f, ShopManager.Instance.ShopLength, 0.001f);
    }

    [Fact]
    public void An_empty_last_cell_ends_its_row_and_a_last_row_that_is_not_complete_can_be_reached()
    {
        // Cell 2 is hidden and is the last of its row; cell 9 stands alone in the fourth row.
        var offers = Enumerable.Range(0, 10)
            .Select(cell => Gems($"cell{cell}", $""" "iapIdentifier": "cell{cell}", "hidden": {(cell == 2 ? "true" : "false")} """));
        using var game = GameDriver.Player(4).Selling([.. offers]).Start().Open();
        // One row of 6.85 below the first at -3.425, so the empty cell still completed its row.
        Assert.Equal(-10.275f, game.Cards["cell3"].Y, 0.001f);

        // The helper has to drag down to this card, so buying it proves that the unfinished row
        // can be reached.
        game.Buy("cell9");
        game.Wait(1.1);
        Assert.Equal(7, game.Number("hc"));
    }

    [Fact]
    public void A_bundle_or_a_section_after_a_row_that_is_not_complete_starts_below_it()
    {
        var bundle = Offer("BundleOffer", """ "identifier": "box", "offerType": "bundle" """);
        using var game = GameDriver.Player(4)
            .Remote("shop_custom", $"[{Section("sale", Gems("a"), Gems("b"), bundle)}, {Section("more", Gems("c"))}, {Section("last", Gems("d"))}]")
            .Remote("shop_order", """["sale", "more", "last"]""").Start().Open();

        // The bundle drops a full row below "a" and "b" instead of filling the third column, and
        // "d" does the same below "c". Heights are taken from the renderer's owner, which puts
        // cards of different sections on one scale.
        Assert.Equal(["a -4.6 -3.425", "b 0 -3.425", "box 0 -10.275", "c -4.6 -21.45", "d -4.6 -28.3"],
            game.Cards.Select(card => $"{card.Key} {card.Value.X} {card.Value.WorldY - ShopRenderer.Instance.Owner.WorldY:0.###}"));
    }

    [Fact]
    public void A_header_makes_way_for_a_row_that_is_not_complete()
    {
        using var game = GameDriver.Player(4).Remote("shop2_diamonds", Section("diamonds", Gems("alone"))).Start().Open();
        // Rows within a section are 6.85 apart; the greater distance leaves room for the next
        // section's header under the lone card.
        Assert.True(game.Cards["alone"].WorldY - game.Cards["tickets_small_pack"].WorldY > 8.8f);
    }

    [Fact]
    public void A_card_wears_the_button_its_offer_names_and_the_built_in_ones_the_colour_of_their_payment()
    {
        using (var game = GameDriver.Player(4)
                   .Selling(Gems("named", """ "buttonSprite": "btnDiamonds" """), Gems("unknown", """ "buttonSprite": "btnNowhere" """), Gems("plain"))
                   .Start().Open())
        {
            // A name that isn't known leaves the button without a sprite, while no name at all
            // gives the face for money.
            Assert.Equal([ButtonFaces.Of(ButtonAction.Diamonds), null, ButtonFaces.Of(ButtonAction.Money)],
                ((string[])["named", "unknown", "plain"]).Select(offer => ButtonOf(game.Cards[offer])));
        }

        using var tycoon = Tycoon().Start().Open();
        Assert.Equal(
            ["bundle_welcome Money", "small_pack Money", "coins_4h Diamonds", "coins_24h Diamonds", "tickets_small_pack Money"],
            ((string[])["bundle_welcome", "small_pack", "coins_4h", "coins_24h", "tickets_small_pack"])
                .Select(offer => $"{offer} {ButtonFaces.Sprites.Single(face => face.Value.Name == ButtonOf(tycoon.Cards[offer])).Key}"));

        static string? ButtonOf(SceneObject card) =>
            card.SelfAndDescendants().Single(each => each.Name.StartsWith("ShopBuy", StringComparison.Ordinal)).Get<SpriteRenderer>().Sprite?.Name;
    }
}
