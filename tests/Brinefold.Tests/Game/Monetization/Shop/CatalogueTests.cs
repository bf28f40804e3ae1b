/*
 * Checks which offers the shop shows, where its catalogue comes from and how its prices read. Most
 * tests build JSON with the helpers in Shopping, hand it to a GameDriver as remote values or start
 * the game on the built-in catalogue, and then look at the drawn cards or at ShopManager. Values,
 * services and language are set before Start, because the game takes them up from there. Broken
 * JSON is expected to leave the built-in offers in place.
 */
using Brinefold.Content.Shop;
using Brinefold.Game.Core.Json;
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Monetization.Shop.Catalogue;
using Brinefold.Playtest;
using static Brinefold.Tests.Game.Monetization.Shop.Shopping;

namespace Brinefold.Tests.Game.Monetization.Shop;

public sealed class CatalogueTests
{
    /// <summary>
    /// The dates pin the game's clock between 10:30 and 12:30 UTC on 2 June 2025: a limit of 12:30
    /// without a zone still lies ahead, while 12:30 +02:00, which is 10:30 UTC, has passed. A date
    /// that can't be read hides the offer, but an unknown check method lets it through.
    /// </summary>
    [Theory]
    [InlineData(""" "maxPurchases": 2 """, true)]
    [InlineData(""" "maxPurchases": 1 """, false)]
    [InlineData(""" "visibleBefore": "2025-06-02 12:30" """, true)]
    [InlineData(""" "visibleBefore": "2025-06-02 12:30 GMT" """, true)]
    [InlineData(""" "visibleBefore": "2025-06-02 12:30 +02:00" """, false)]
    [InlineData(""" "visibleAfter": "2025-06-02" """, true)]
    [InlineData(""" "visibleAfter": "2025-06-03" """, false)]
    [InlineData(""" "visibleAfter": "some day" """, false)]
    [InlineData(""" "offerType": "bundle" """, false)]
    [InlineData(""" "invokableCheck": null, "visibleAfter": null, "icSprite": null, "buttonSprite": null, "purchaseType": null """, true)]
    [InlineData(""" "invokableCheck": { "invokableMethod": "unheard_of" } """, true)]
    [InlineData(""" "invokableCheck": { "invokableMethod": "check_instant_cash" } """, false)]
    [InlineData(""" "invokableCheck": { "invokableMethod": "check_instant_cash", "invokableArguments": ["x"] } """, true)]
    public void An_offer_is_shown_by_its_rules_and_never_stops_the_next(string rule, bool shown)
    {
        // One purchase of "a" is already on record, so a limit of 2 leaves one and a limit of 1
        // leaves none. Offer "b" follows in the same section to show that a hidden neighbour
        // doesn't end the drawing.
        using var game = GameDriver.Player(4).Set("shop_iap_purchases_a", 1).Selling(Gems("a", rule), Gems("b")).Start().Open();
        Assert.Equal(shown ? ["a", "b"] : ["b"], game.Cards.Keys);
    }

    /// <summary>
    /// The first reply means 14:00 UTC, past the offer's 13:00. The second holds the same moment,
    /// but on its second line instead of its third, and isn't used; like "soon", it leaves the
    /// decision to the game's own clock, which is still before 13:00.
    /// </summary>
    [Theory]
    [InlineData("a: 1\nb: 2\ndatetime: 2025-06-02T16:00:00.123456+02:00\nc: 3", true)]
    [InlineData("a: 1\ndatetime: 2025-06-02T14:00:00+00:00", false)]
    [InlineData("a: 1\nb: 2\ndatetime: soon", false)]
    public void The_web_s_time_decides_when_it_can_be_read(string reply, bool shown)
    {
        using var game = GameDriver.Player(4).Selling(Gems("a", """ "visibleAfter": "2025-06-02 13:00" """));
        game.Services.WebTime.Reply = reply;
        Assert.Equal(shown, game.Start().Open().Cards.ContainsKey("a"));
    }

    [Fact]
    public void A_remote_section_replaces_the_built_in_one_and_is_remembered()
    {
        using var game = GameDriver.Player(4).Remote("shop2_diamonds", Section("diamonds", Gems("late")));
        game.Services.RemoteConfig.FetchSeconds = 12;
        game.Start();
        // The fetch takes 12 seconds, so the built-in section must serve until then. The capitals
        // also show that the lookup ignores case.
        Assert.NotNull(ShopManager.Instance.GetOfferByIdentifier("SMALL_PACK"));

        game.Until(() => ShopManager.Instance.GetOfferByIdentifier("late") is not null, 12);
        // With the network gone before the restart, "late" can come only from what the first run
        // stored.
        game.Services.Network.Connected = false;
        game.Restart().Open();
        Assert.Equal((true, false), (game.Cards.ContainsKey("late"), game.Cards.ContainsKey("small_pack")));
    }

    /// <summary>
    /// In turn: JSON cut short, no type, a type foreign to the shop, an offer in place of a
    /// section, an offer without a type, a null offer, and a number beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("""{ "$type": "Shop.Sections.OfferSection, Brinefold", "offers": [""")]
    [InlineData("""{ "sectionIdentifier": "diamonds" }""")]
    [InlineData("""{ "$type": "System.IO.FileInfo, System.IO.FileSystem" }""")]
    [InlineData("""{ "$type": "Shop.Offers.DiamondsOffer, Brinefold" }""")]
    [InlineData("""{ "$type": "Shop.Sections.OfferSection, Brinefold", "offers": [{ "amount": 5 }] }""")]
    [InlineData("""{ "$type": "Shop.Sections.OfferSection, Brinefold", "offers": [null] }""")]
    [InlineData("""{ "$type": "Shop.Sections.OfferSection, Brinefold", "offset": -1e39 }""")]
    public void An_unreadable_section_changes_nothing(string json)
    {
        using var game = GameDriver.Player(4).Remote("shop2_diamonds", json).Start().Open();
        Assert.Contains("small_pack", game.Cards.Keys);
    }

    [Fact]
    public void The_built_in_catalogue_survives_the_trip_through_JSON()
    {
        var bundles = BuiltInCatalogue.Build().Bundles;
        Assert.True(RecordJson.TryRead(RecordJson.Write(bundles), out ShopSection? read));
        Assert.True(read.IsSwitchedOn);
        // Comparing the two texts covers every written member at once, without needing equality on
        // the section types.
        Assert.Equal(RecordJson.Write(bundles), RecordJson.Write(read));
    }

    [Fact]
    public void The_switches_choose_the_catalogue_and_its_order()
    {
        // The order list names "r" twice and leaves out "unlisted". Both entries resolve to the
        // first section called "r", so the second one's "twin" can't be found, and "unlisted" is
        // dropped.
        using var game = GameDriver.Player(4)
            .Remote("shop_review_bundles", $"[{Section("r")}, {Section("r", Gems("twin"))}, {Section("unlisted")}]")
            .Remote("shop_development", $"[{Section("d")}]")
            .Remote("shop_review_order", """["tickets", "d", "r", "r"]""")
            .Remote("enable_review_bundles", "true").Start();
        var shop = ShopManager.Instance;

        Assert.Null(shop.GetOfferByIdentifier("twin"));
        Assert.Equal("r r", After(() => { }));
        // The switches are never reset, so each line also shows precedence: forced default beats
        // development mode, forced review beats forced default, and forced development beats them
        // all.
        Assert.Equal("d", After(() => shop.DevelopmentMode = true));
        Assert.Equal("tickets", After(() => shop.ForceDefaultMode = true));
        Assert.Equal("r r", After(() => shop.ForceReviewMode = true));
        Assert.Equal("d", After(() => shop.ForceDevelopmentMode = true));

        string After(Action change)
        {
            change();
            // A changed switch has no effect on the sections until the catalogue is built again.
            shop.Initialize();
            return string.Join(' ', shop.Sections.Select(section => section.SectionIdentifier));
        }
    }

    [Fact]
    public void Prices_read_by_the_way_they_are_paid()
    {
        using var game = GameDriver.Player(4).Start();
        // A store product without a known price falls back to "Buy". Diamonds keep the fraction of
        // 2.5, whereas a price in adverts comes out as the whole number 2.
        Assert.Equal(["$1.99", "Buy", "<sprite=1> 2.5", "2"], [Price("iap", "small_pack"), Price("iap", "other"), Price("diamonds"), Price("ads")]);

        static string Price(string type, string? pack = null) =>
            new DiamondsOffer { PurchaseType = type, IapIdentifier = pack, ExternalPrice = 2.5f }.GetPriceText();
    }

    [Fact]
    public void What_a_player_has_no_use_for_is_not_sold()
    {
        using var game = GameDriver.Player(4);
        game.Services.Device.Language = "ja";
        // At level 4 the factory earns too little for instant coins to be on sale, unlike the
        // player from Tycoon. The language is there for the renaming bundle.
        Assert.DoesNotContain(game.Start().Open().Cards.Keys, offer => offer is "bundle_fish_rename" or "coins_4h");
    }
}
