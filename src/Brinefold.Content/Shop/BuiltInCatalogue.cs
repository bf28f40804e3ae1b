/*
 * Describes the shop's default stock as plain data: sections, the offers in them and the order of
 * sections. Build makes the whole ShopManager, with Header and Cards making sections, and
 * Diamonds, Tickets and Coins making offers. A bundle reuses those same offer makers, passing each
 * result through Included and the whole through Bundle, which overwrite some fields. Sprite names
 * are keys of the table in NamedSprites, not art paths, so a new name needs a row there.
 */
using Brinefold.Game.Monetization.Shop;
using Brinefold.Game.Monetization.Shop.Catalogue;
using Brinefold.Game.Monetization.Shop.Rendering;

namespace Brinefold.Content.Shop;

/// <summary>What the shop sells until a remote catalogue says otherwise.</summary>
internal static class BuiltInCatalogue
{
    /// <summary>A section of cards ends half a row below its last one, so what follows it is pulled up.</summary>
    private const float AfterCards = OfferSectionRenderer.DeltaHeight / 2;

    // Instant coins are not sold while the factory earns too little for them to be worth it.
    private const string EarnsEnough = "check_instant_cash";

    // Each way of paying names the button of its colour: the store's offers keep the default one.
    private const string DiamondsButton = "btnDiamonds";

    /// <summary>
    /// ShopOrder refers to sections by identifier, so each entry needs a section with the same
    /// name: four standard ones, two custom ones and three headers make up its nine. The coins'
    /// header and cards carry the same check, so that neither is left without the other. Each call
    /// makes new objects, which matters because Bundle and Included change what they are given.
    /// </summary>
    public static ShopManager Build() => new()
    {
        ShopOrder = ["bundles", ShopFront.DiamondsHeader, "diamonds", "coins_h", "coins", ShopFront.TicketsHeader, "tickets", "renaming", "end"],
        Bundles = Cards("bundles", null, WelcomeBundle()) with { Offset = -0.1f },
        Diamonds = Cards("diamonds", null,
            Diamonds("small_pack", 100, "icDiamonds01"),
            Diamonds("medium_pack", 220, "icDiamonds02"),
            Diamonds("big_pack", 600, "icDiamonds03"),
            Diamonds("large_pack", 1300, "icDiamonds04"),
            Diamonds("extralarge_pack", 3500, "icDiamonds05"),
            Diamonds("giant_pack", 8000, "icDiamonds06")),
        InstantCoins = Cards("coins", EarnsEnough,
            Coins(hours: 4, price: 50, "icCoins01"),
            Coins(hours: 12, price: 120, "icCoins02"),
            Coins(hours: 24, price: 200, "icCoins03")),
        Tickets = Cards("tickets", null,
            Tickets("tickets_small_pack", 2, "icTickets01"),
            Tickets("tickets_medium_pack", 6, "icTickets02"),
            Tickets("tickets_large_pack", 20, "icTickets03")),
        CustomSections =
        [
            Cards("renaming", null, RenameBundle()) with { Offset = AfterCards - 0.7f },
            // Room enough for the tickets' header to reach the awning.
            Cards("end", null) with { Offset = AfterCards - 1.8f },
        ],
        UiSections =
        [
            Header(ShopFront.DiamondsHeader, null, "shop_diamonds", "icDiamonds02"),
            Header("coins_h", EarnsEnough, "shop_instant_coins", "icCoins01"),
            Header(ShopFront.TicketsHeader, null, "piggy_bank_tickets", "icPiggyHeader"),
        ],
    };

    /// <summary>
    /// The check is null for a header that has no condition.
    /// </summary>
    private static HeaderSection Header(string identifier, string? check, string title, string icon) => new()
    {
        SectionIdentifier = identifier,
        SectionType = SectionType.Header,
        IsSwitchedOn = true,
        InvokableCheck = new() { InvokableMethod = check },
        Offset = AfterCards - 0.15f,
        HeaderTextIdentifier = title,
        HeaderBackground = "bgDefaultHeader",
        IcSprite = icon,
        XIconOffset = -4.85f,
        YIconOffset = 0.3f,
    };

    /// <summary>
    /// With no offers passed, as for the end section, the list is empty and not null.
    /// </summary>
    private static OfferSection Cards(string identifier, string? check, params List<SectionOffer> offers) =>
        new() { SectionIdentifier = identifier, IsSwitchedOn = true, InvokableCheck = new() { InvokableMethod = check }, Offers = offers };

    /// <summary>
    /// The pack's name doubles as the store's product identifier. Inside a bundle it is null, as
    /// the bundle is what gets bought. Offer type and frame are left at the defaults of
    /// DiamondsOffer.
    /// </summary>
    private static DiamondsOffer Diamonds(string? pack, int amount, string icon) =>
        new() { Identifier = pack, IapIdentifier = pack, Amount = amount, IcSprite = icon };

    private static PiggyTokensOffer Tickets(string? pack, int amount, string icon) =>
        new() { Identifier = pack, IapIdentifier = pack, OfferType = OfferType.PiggyTokens, Amount = amount, IcSprite = icon, FrameSprite = "bgTickets" };

    /// <summary>
    /// Priced in diamonds, so there is no store product. Longer spans cost less per hour: 50 for 4
    /// hours is 12.5 an hour, and 200 for 24 is about 8.3. The identifier follows from the hours,
    /// so two offers for the same time would share one.
    /// </summary>
    private static InstantCoinsOffer Coins(int hours, int price, string icon) => new()
    {
        Identifier = $"coins_{hours}h",
        OfferType = OfferType.InstantCoins,
        PurchaseType = PurchaseType.Diamonds,
        ButtonSprite = DiamondsButton,
        ExternalPrice = price,
        CoinsTime = hours,
        IcSprite = icon,
        FrameSprite = "bgCoins",
    };

    /// <summary>
    /// Holds 250 diamonds, 4 hours of coins and 3 tickets, to match the three-item scheme. The
    /// coins' price is 0 because Included turns them from a diamond purchase into part of the
    /// bundle.
    /// </summary>
    private static BundleOffer WelcomeBundle() => Bundle(new()
    {
        Identifier = BundleOffer.Welcome,
        IapIdentifier = "welcome_offer_2",
        Title = "bundle_welcome",
        FrameSprite = "bgBundleWelcome",
        HeaderSprite = "bgWelcomeHeader",
        IcSprite = "icDiamonds05",
        SchemeName = ShopCards.ThreeItems,
        BundledOffers = [Included(Diamonds(null, 250, "icDiamonds03")), Included(Coins(hours: 4, price: 0, "icCoins02")),
            Included(Tickets(null, 3, "icTickets02"))],
    });

    /// <summary>
    /// The check sits on the offer here, not on its section. The renaming itself is an invokable
    /// item, known by its InvokableId, and has its own frame, while the diamonds beside it take the
    /// default one.
    /// </summary>
    private static BundleOffer RenameBundle() => Bundle(new()
    {
        Identifier = BundleOffer.FishRename,
        IapIdentifier = "fish_rename_1",
        Title = "bundle_fish_rename",
        FrameSprite = "bgBundleRename",
        HeaderSprite = "bgDefaultHeader",
        IcSprite = "icDiamonds02",
        SchemeName = ShopCards.Renaming,
        InvokableCheck = new() { InvokableMethod = "check_asian_users" },
        BundledOffers =
        [
            Included(
                new InvokableOffer { OfferType = OfferType.Invokable, InvokableId = "fish_rename_purchased", DescTranslationId = "bundle_fish_rename_item" },
                "bgCardRename"),
            Included(Diamonds(null, 100, "icDiamonds02")),
        ],
    });

    /// <summary>A bundle is sold once.</summary>
    private static BundleOffer Bundle(BundleOffer bundle)
    {
        (bundle.OfferType, bundle.MaxPurchases, bundle.ButtonSprite) = (OfferType.Bundle, 1, "btnIapBundle");
        // The same object comes back, changed in place; a type, purchase limit or button set by
        // the caller has been overwritten.
        return bundle;
    }

    /// <summary>
    /// Must wrap a finished offer, since it replaces what the maker set: tickets arrive with the
    /// frame bgTickets and leave with bgBundleFrame. Other fields, such as the amount and the icon,
    /// stay.
    /// </summary>
    private static SectionOffer Included(SectionOffer item, string frame = "bgBundleFrame")
    {
        (item.PurchaseType, item.FrameSprite) = (PurchaseType.Included, frame);
        return item;
    }
}
