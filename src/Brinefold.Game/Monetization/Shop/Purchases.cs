/*
 * Routes a buy button's offer by its way of paying. Diamonds are taken and the goods handed over
 * at once, whereas a store pack is only requested here, and its goods follow when
 * RunActionAfterPurchase is called with the product's identifier. Both steps find the offer
 * through OfferFor, so a payment starts only for a pack that the catalogue can answer for at that
 * moment. The MakeActionAfterBuy methods present the reward for one kind of goods each.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Shop.Catalogue;
using Brinefold.Game.Monetization.Shop.Rendering;

namespace Brinefold.Game.Monetization.Shop;

/// <summary>Takes payment for an offer, and hands over the goods.</summary>
public sealed class Purchases : Feature
{
    private const string RenamePack = "fish_rename";

    private static readonly Vector2 GoodsStart = new(0, -3);
    private static readonly string[] RenamePacks = ["fish_rename_1", "fish_rename_2", "fish_rename_3"];

    /// <summary>
    /// The packs are tried in the array's order and the first that the catalogue knows wins; null
    /// when it knows none.
    /// </summary>
    public SectionOffer? GetActiveFishRenameOffer() =>
        RenamePacks.Select(ShopManager.Instance.GetOfferByInAppPurchaseIdentifier).FirstOrDefault(offer => offer is not null);

    public void RunBuyCard(OfferCard offerCard) => Buy(offerCard.Offer);

    /// <summary>The one buy button that stands on no card is the rename window's.</summary>
    public void RunBuyBundle(BundleOfferCard? card) => Buy(card is null ? GetActiveFishRenameOffer() : card.Offer);

    /// <summary>
    /// Expects the short identifier, the form that Buy checks before paying. One that leads to no
    /// offer grants nothing.
    /// </summary>
    public void RunActionAfterPurchase(string productId)
    {
        if (OfferFor(productId) is not { } offer)
            return;
        if (offer is { IsBundle: true, Identifier: BundleOffer.Welcome or BundleOffer.FishRename })
            FinishBundleSale(offer.Identifier);
        HandOver(offer);
    }

    public void MakeActionAfterBuyInstantCashPack(double coinsAward) =>
        Play.Rewards.ShowCoinsEffect(GoodsStart, PlayManager.BigCoinsQuantity, coinsAward);

    public void MakeActionAfterBuyDiamondsPack(int diamondsAward)
    {
        Play.Rewards.ShowDiamondsEffect(GoodsStart, diamondsAward, addToPiggyBank: false);
        EventsManager.EarnVirtualCurrency(EventsManager.HardCurrency, diamondsAward);
    }

    public void MakeActionAfterBuyPiggyTicketsPack(int ticketsAward)
    {
        // Tickets are credited here, as the effect below is given only a text and a picture to
        // show.
        State.AddPiggyTickets(ticketsAward);
        Play.Rewards.ShowAfterBuyEffect("piggy_bank_tickets", $"+{ticketsAward}", Play.GetSpriteForName("ticket_big_on"), spriteScale: 2);
    }

    /// <summary>
    /// A rename pack missing from the catalogue falls back to whichever rename offer is active:
    /// fish_rename_9 would yield the offer of fish_rename_1 if that one is listed.
    /// </summary>
    private SectionOffer? OfferFor(string pack) =>
        ShopManager.Instance.GetOfferByInAppPurchaseIdentifier(pack) ?? (pack.Contains(RenamePack) ? GetActiveFishRenameOffer() : null);

    private void Buy(SectionOffer? offer)
    {
        // A null offer matches no case, so nothing happens. The guarded cases must stay above the
        // bare ones of the same type, which catch what the guards turn away: a pack without an
        // identifier or offer, and a price beyond the player's diamonds.
        switch (offer?.PurchaseType)
        {
            case PurchaseType.Iap when offer.IapIdentifier is { Length: > 0 } pack && OfferFor(StorePurchaseManager.ShortIdentifier(pack)) is not null:
                StorePurchaseManager.Instance.BuyPack(pack);
                break;
            case PurchaseType.Iap:
                // The payment would grant nothing, as when a new catalogue has arrived since the card was drawn.
                Play.Shop.Restock();
                break;
            case PurchaseType.Diamonds when Play.Hud.IsDiamondsAvailable(offer.ExternalPrice):
                Play.Hud.GetFromDiamonds(offer.ExternalPrice);
                HandOver(offer);
                break;
            case PurchaseType.Diamonds:
                Play.Shop.OfferMoreDiamonds();
                break;
        }
    }

    private static void HandOver(SectionOffer offer)
    {
        offer.OnPurchased();
        // Asked after OnPurchased, so that a purchase which uses up the offer is counted.
        if (offer.IsSoldOut)
            Play.Shop.Restock();
    }

    private static void FinishBundleSale(string identifier)
    {
        // Must be read before the window is closed, since the window showing tells where the sale
        // was made. The rename window counts as a popup but is left open.
        var (source, closes) = Play.WindowToShow?.Name switch
        {
            ShopFront.WindowName => ("shop", true),
            WelcomeOffer.WindowName => ("popup", true),
            "FishRenameWindow" => ("popup", false),
            _ => ("unknown", false),
        };
        EventsManager.BuyBundle(identifier, source);
        if (closes)
            Play.Windows.CloseOpenWindow(closeByX: false);
    }
}
