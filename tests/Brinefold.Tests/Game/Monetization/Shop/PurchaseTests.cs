/*
 * Follows purchases from the tap on a card, or from a direct UnlockProduct call, to the booked
 * price, the grants and the saved state. Several tests interrupt the game or tap again while a
 * payment or animation runs, to show that nothing is lost or sold twice. Others cover the windows
 * around a purchase: the store's question, the welcome offer and a timed pack. State is read from
 * GameManager while the game runs and through Number for stored values, which also works after
 * Quit.
 */
using Brinefold.Content.Shop;
using Brinefold.Game.Core;
using Brinefold.Game.Core.PassiveIncome;
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Monetization.Shop.Rendering;
using Brinefold.Playtest;
using static Brinefold.Tests.Game.Monetization.Shop.Shopping;

namespace Brinefold.Tests.Game.Monetization.Shop;

public sealed class PurchaseTests
{
    /// <summary>
    /// Each row gives the dollars charged, the net change in diamonds, the tickets, and the hours
    /// of income granted. A negative change is a price in diamonds, as in the coin packs, which
    /// cost no dollars.
    /// </summary>
    [Theory]
    [InlineData("small_pack", 1.99, 100, 0, 0)]
    [InlineData("medium_pack", 3.99, 220, 0, 0)]
    [InlineData("big_pack", 9.99, 600, 0, 0)]
    [InlineData("large_pack", 19.99, 1300, 0, 0)]
    [InlineData("extralarge_pack", 49.99, 3500, 0, 0)]
    [InlineData("giant_pack", 99.99, 8000, 0, 0)]
    [InlineData("coins_4h", 0, -50, 0, 4)]
    [InlineData("coins_12h", 0, -120, 0, 12)]
    [InlineData("coins_24h", 0, -200, 0, 24)]
    [InlineData("tickets_small_pack", 1.99, 0, 2, 0)]
    [InlineData("tickets_medium_pack", 4.99, 0, 6, 0)]
    [InlineData("tickets_large_pack", 14.99, 0, 20, 0)]
    [InlineData("bundle_welcome", 1.99, 250, 3, 4)]
    [InlineData("bundle_fish_rename", 2.99, 100, 0, 0)]
    public void Every_built_in_offer_takes_its_price_and_grants(string offer, double dollars, int diamonds, int tickets, int hours)
    {
        // 200 diamonds are just enough for the dearest coin pack, which leaves 0.
        using var game = Tycoon().Set("hc", 200).Start().Open();
        // Taken before the purchase as the yardstick for coins: the budget divided by it, rounded,
        // gives the hours granted, and the rounding swallows small earnings made while waiting.
        var coinsAnHour = game.Play.Income.CalcInstantCashForTime(3600);

        game.Buy(offer);
        game.Wait(2.5);

        var state = GameManager.Instance;
        // Only offers paid in dollars raise the purchase count; the coin packs leave all three
        // values at 0.
        Assert.Equal((dollars, dollars, dollars > 0 ? 1 : 0), (game.Number("dollars_spent"), game.Number("last_transaction_price"), state.PurchasesCount));
        Assert.Equal((200 + diamonds, tickets, hours), ((int)state.ActHC, state.PiggyTickets, (int)Math.Round(state.ActBudget / coinsAnHour)));
        Assert.Equal(offer == "bundle_fish_rename", state.UnlimitedFishRename);
        // No offer fills the piggy bank, and paying for coins with diamonds leaves HcSpendCount at
        // 0.
        Assert.Equal((0, 0), (state.PiggyBank, state.HcSpendCount));
    }

    [Fact]
    public void A_store_purchase_survives_a_power_cut_during_its_animation()
    {
        using var game = Tycoon().Start().Open();
        game.Buy("bundle_welcome");
        // Stops at the moment the purchase is counted, while its animation still runs. The shop
        // has already closed by then.
        game.Until(() => GameManager.Instance.PurchasesCount == 1, 2);
        Assert.Null(game.Window);
        Assert.Equal("shop", game.Reported("buy_bundle")["source"]);

        // Kill gives the game no orderly end, unlike Quit, so only what was saved at the time of
        // the purchase can come back.
        game.Kill().Start().Open();

        Assert.Equal((250, 3), (game.Number("hc"), game.Number("piggy_tickets")));
        Assert.True(game.Number("budget") > 300_000);
        // Once bought, the bundle is gone both from the shop and as a welcome offer.
        Assert.DoesNotContain("bundle_welcome", game.Cards.Keys);
        Assert.False(game.Play.WelcomeOffer.IsWelcomeOfferReady());
    }

    [Fact]
    public void Coins_bought_for_diamonds_survive_closing_during_their_animation()
    {
        using var game = Tycoon().Set("hc", 50).Start().Open();
        game.Buy("coins_4h");
        // The price and the coins have to be saved together: 50 diamonds are gone, so the four
        // hours of income must be there.
        game.Quit();

        Assert.Equal(0, game.Number("hc"));
        Assert.True(game.Number("budget") > 300_000);
    }

    [Fact]
    public void A_second_tap_during_a_payment_buys_nothing_more()
    {
        using var game = GameDriver.Player(4).Start().Open("DiamondsBar");
        game.Tap("ShopBuyCardButton");
        game.Tap("ShopBuyCardButton", 2);
        game.Wait(3);
        // One small pack is 100 diamonds; a second sale would show as 200 and 2.
        Assert.Equal((100, 1), (game.Number("hc"), game.Number("purchases_count")));
    }

    [Fact]
    public void A_limited_offer_leaves_the_open_shop_with_its_last_purchase()
    {
        var limited = Gems("limited", """ "purchaseType": "diamonds", "externalPrice": 10, "maxPurchases": 2 """);
        using var game = GameDriver.Player(4).Set("hc", 100).Selling(limited).Start().Open();
        // The place is noted beforehand, because the card disappears after the second purchase and
        // the third touch must still land where its button was.
        var button = game.Target("ShopBuyCardButton").Position;

        for (var taps = 0; taps < 3; taps++)
            game.Touch(button);
        game.Wait(2);

        // Each purchase costs 10 and grants 7, so 100 becomes 97 and then 94. A third would have
        // left 91.
        Assert.Equal((94, 2), (game.Number("hc"), game.Number("shop_iap_purchases_limited")));
    }

    [Fact]
    public void The_welcome_bundle_bought_in_its_window_leaves_the_shop_beneath()
    {
        using var game = GameDriver.Player(4).Start().Open();
        game.Play.WelcomeOffer.OpenSpecialOfferWindow();
        game.Wait(0.5);
        // Buying closes the welcome window on top, and the shop underneath must have been redrawn
        // without the bundle.
        game.Open("ShopBuyBundleButton").Wait(1);

        Assert.Equal((Window, false), (game.Window, game.Cards.ContainsKey("bundle_welcome")));
    }

    [Fact]
    public void A_card_of_a_catalogue_that_has_been_replaced_takes_no_money()
    {
        using var game = GameDriver.Player(4).Remote("shop2_diamonds", Section("diamonds", Gems("late")));
        game.Services.RemoteConfig.FetchSeconds = 12;
        // The shop is opened on the built-in section and stays open while the remote one arrives,
        // so the cards on screen still belong to the old catalogue.
        game.Start().Open("DiamondsBar").Until(() => ShopManager.Instance.GetOfferByIdentifier("late") is not null, 12);

        game.Buy("small_pack");
        game.Wait(1.1);

        // The tap on the outdated card is answered with a fresh drawing instead of a payment.
        Assert.Equal((0, true), (game.Number("purchases_count"), game.Cards.ContainsKey("late")));
    }

    /// <summary>
    /// The name counts from its last dot, so a prefix doesn't hide "fish_rename_3". A product with
    /// no known price is still counted as a purchase, at 0 dollars.
    /// </summary>
    [Theory]
    [InlineData("a.b.fish_rename_3", 9.99, true)]
    [InlineData("big_pack_promo", 3.99, false)]
    [InlineData("a.unheard_of", 0, false)]
    public void A_product_outside_the_catalogue_is_booked_and_grants_only_renaming(string product, double dollars, bool renames)
    {
        using var game = GameDriver.Player(4).Start();
        StorePurchaseManager.Instance.UnlockProduct(product);
        Assert.Equal((1, dollars, renames),
            (GameManager.Instance.PurchasesCount, StorePurchaseManager.DollarsSpent, GameManager.Instance.UnlimitedFishRename));
        // Renaming brings the same 100 diamonds as the built-in renaming bundle.
        Assert.Equal(renames ? 100 : 0, game.Number("hc"));
    }

    /// <summary>
    /// German, Spanish and French put the dollar sign last, after a no-break space, and use a
    /// decimal comma.
    /// </summary>
    [Theory]
    [InlineData("en", "$1.99 $99.99 $1.99")]
    [InlineData("de", "1,99\u00a0$ 99,99\u00a0$ 1,99\u00a0$")]
    [InlineData("es", "1,99\u00a0$ 99,99\u00a0$ 1,99\u00a0$")]
    [InlineData("fr", "1,99\u00a0$ 99,99\u00a0$ 1,99\u00a0$")]
    public void Real_prices_are_written_as_the_players_language_writes_dollars(string language, string prices)
    {
        using var game = Tycoon();
        game.Services.Device.Language = language;
        game.Start().Open();

        var cards = game.Cards;
        // Packs and bundles are drawn by different card types, so the price is looked for on an
        // OfferCard first and then on a BundleOfferCard.
        Assert.Equal(prices, string.Join(' ', new[] { "small_pack", "giant_pack", "bundle_welcome" }.Select(offer =>
            cards[offer].GetOrNull<OfferCard>()?.PriceText.Text ?? cards[offer].Get<BundleOfferCard>().PriceText.Text)));
    }

    /// <summary>
    /// A null answer stands for the Back key, which must cancel just as the button does.
    /// </summary>
    [Theory]
    [InlineData("StoreBuyButton", 100)]
    [InlineData("StoreCancelButton", 0)]
    [InlineData(null, 0)]
    public void The_default_store_asks_first_and_takes_all_input_meanwhile(string? answer, int diamonds)
    {
        using var game = GameDriver.Player(4);
        game.Services.Store = new SheetStore();
        // Positions are taken before the store's sheet appears, so that the touches below aim at
        // what lies under it.
        var close = game.Start().Open("DiamondsBar").Target("CloseButton").Position;
        var scroll = game.Scroll;

        game.Tap("ShopBuyCardButton");
        game.Wait(0.5);
        // Neither this touch nor the drag may reach the shop: it has to stay open, at the same
        // scroll position, with the payment still pending.
        game.Touch(close);
        game.Drag(new(0, -9), new(0, 0), 0.3);
        Assert.True(StorePurchaseManager.Instance.AnyPaymentIsActive);

        if (answer is null)
            game.Back();
        else
            game.Tap(answer);
        game.Wait(2);

        // Dividing by 100 gives the expected purchase count: 1 for the pack of 100 diamonds, 0
        // after a cancellation.
        Assert.Equal((Window, scroll, diamonds, diamonds / 100), (game.Window, game.Scroll, game.Number("hc"), game.Number("purchases_count")));
        // The same touch now closes the shop, which proves that input was given back.
        game.Touch(close);
        Assert.Null(game.Window);
    }

    [Fact]
    public void The_welcome_offer_follows_a_coin_reward_and_can_be_closed_only_after_a_while()
    {
        using var game = GameDriver.Player(4).Start();
        // Ten minutes away earn an offline bonus, and closing that bonus is the coin reward that
        // brings up the welcome window.
        game.Away(600);
        game.TapWhenReady("OfflineBonusCloseButton");
        game.Until(() => game.Window == WelcomeOffer.WindowName, 3);
        game.Wait(1.8);
        Assert.False(game.CanTap("CloseButton"));
        // The close button arrives roughly two seconds after the window: not yet after 1.8, but
        // within another 0.4.
        game.Until("CloseButton", 0.4);
        // Showing the window uses up the offer, yet the bundle in it can still be bought.
        Assert.False(game.Play.WelcomeOffer.IsWelcomeOfferReady());

        game.Tap("ShopBuyBundleButton");
        game.Wait(1.1);
        // The report tells the two routes apart: "popup" here, "shop" for a purchase from a card.
        Assert.Equal((null, 250, "popup"), (game.Window, game.Number("hc"), game.Reported("buy_bundle")["source"]));
    }

    [Fact]
    public void No_welcome_window_opens_for_a_catalogue_without_the_bundle()
    {
        using var game = GameDriver.Player(4).Selling(Gems("a")).Start();
        game.Play.WelcomeOffer.OpenSpecialOfferWindow();
        Assert.Null(game.Window);
    }

    [Fact]
    public void A_bundle_counts_its_limited_items_and_stocks_the_inventory()
    {
        // The booster has a purchase limit, and neither the diamonds nor the bundle does. That
        // difference decides which of them are counted.
        var booster = Offer("EarningBoosterOffer",
            """ "identifier": "b", "offerType": "earningBooster", "boosterIdentifier": "x2", "amount": 3, "maxPurchases": 5 """);
        var bundle = Offer("BundleOffer",
            $""" "identifier": "box", "offerType": "bundle", "iapIdentifier": "BOX", "bundledOffers": [{booster}, {booster}, {Gems("g")}] """);
        using var game = GameDriver.Player(4).Selling(bundle).Start();

        // The product is given in lower case although the offer names "BOX", so matching ignores
        // case.
        StorePurchaseManager.Instance.UnlockProduct("box");

        var stock = Assert.Single(Inventory.Instance.IncomeBoosterItems);
        // Both boosters of 3 are merged into a single stack of 6.
        Assert.Equal(("x2", 6, 7), (stock.Booster, stock.Amount, game.Number("hc")));
        // The limited booster lies in the bundle twice and counts twice; offers without a limit
        // keep no count.
        Assert.Equal((2, 0, 0), (game.Number("shop_iap_purchases_b"), game.Number("shop_iap_purchases_g"), game.Number("shop_iap_purchases_box")));
    }

    [Fact]
    public void A_timed_pack_counts_down_and_ends_its_offer()
    {
        using var game = GameDriver.Player(4).Start();
        var (quantity, price, timer) = (new TextLabel(), new TextLabel(), new TextLabel());
        // The half second keeps the readings away from a full second: 3600.5 shows as 01:00:00,
        // and one second later 3599.5 shows as 59:59, without the hours.
        GameManager.Instance.TimedOffer.SetIapTimeOffer(2, game.Now.AddSeconds(3600.5));

        new IapPack(quantity, price, timer).Show(new IapDef("big_pack_promo", true, true, 600, ""));
        Assert.Equal(("600", "$3.99", "01:00:00s"), (quantity.Text, price.Text, timer.Text));
        game.Wait(1);
        Assert.Equal("59:59s", timer.Text);
        game.Away(3600);
        game.Wait(0.3);
        // When time runs out, the current offer becomes 0 and its number moves to the last one.
        Assert.Equal((0, 2), (GameManager.Instance.TimedOffer.IapTimeOfferId, GameManager.Instance.TimedOffer.LastTimeOfferId));
    }
}
