/*
 * Fills an offer window from a definition and keeps what a later showing or claim needs. Render
 * stores the basic reward, places the two tiles, picks one close button, writes the texts, and
 * then prepares each tile before handing it to the renderer that matches its purchase type. The
 * stored reward feeds FreeReward afterwards, and the stored close delay lets the next Render
 * cancel the one before it.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Offers.Tiles;

namespace Brinefold.Game.Monetization.Offers;

/// <summary>The label and the amount of a reward that costs nothing.</summary>
public sealed record BasicRewardSection(TextLabel Label, TextLabel Value);

/// <summary>Draws one offer window from its definition.</summary>
public sealed class OfferWindowRenderer : Feature
{
    /// <summary>
    /// Distance of a tile from the centre when both are shown: one stands at -2.82 and the other at
    /// 2.82.
    /// </summary>
    public const float TileHorizontalPosition = 2.82f;

    /// <summary>
    /// The delayed appearance started by the last Render, kept so that the next one can stop it.
    /// </summary>
    private Routine? _closeDelay;

    /// <summary>Its texts stand wherever the definition that is drawn names none.</summary>
    public required FullOfferWindow BuiltIn { get; init; }

    public required TextLabel Header { get; init; }
    public required TextLabel Info { get; init; }
    public required TextLabel BetterRewardLabel { get; init; }
    public BasicRewardSection? BasicSection { get; init; }

    /// <summary>The close button of each layout; the basic one is always there.</summary>
    public required IReadOnlyDictionary<string, SceneObject> CloseButtons { get; init; }

    public TextLabel? TextCloseCaption { get; init; }

    /// <summary>The tile that costs diamonds.</summary>
    public required OfferTileRenderer GoldTile { get; init; }

    /// <summary>The tile that costs a video.</summary>
    public required OfferTileRenderer BlueTile { get; init; }

    /// <summary>
    /// Set by Render and read by FreeReward, so a claim pays the amount of the latest showing.
    /// </summary>
    public double BasicReward { get; private set; }

    /// <summary>The basic reward as it is taken, flying from its own amount.</summary>
    public CoinReward FreeReward => new(BasicReward, Variant.Free, BasicSection?.Value.Owner.WorldPosition ?? CoinReward.TileStart);

    public void Render(FullOfferWindow offer, double basicReward = 0)
    {
        BasicReward = basicReward;
        PlaceTiles(offer);
        ShowCloseButton(offer);
        Translate(Header, offer.WindowHeaderKey, BuiltIn.WindowHeaderKey);
        Translate(Info, offer.WindowInfoKey, BuiltIn.WindowInfoKey);
        Translate(BetterRewardLabel, offer.BetterRewardKey, BuiltIn.BetterRewardKey);
        if (BasicSection is { } basic)
        {
            Translate(basic.Label, offer.BasicRewardKey, BuiltIn.BasicRewardKey);
            basic.Value.Text = CoinReward.Text(basicReward);
        }

        foreach (var tile in offer.Tiles)
        {
            // Prepare has to come first, because it settles the price and any coin award that
            // Render then reads as text.
            tile.Prepare(basicReward);
            // Both tiles of a kind share one renderer, so if a definition lists two with the same
            // purchase type, the later one is what stays on screen.
            RendererOf(tile)?.Render(tile);
        }
    }

    /// <summary>
    /// A null and an empty key both count as unnamed and fall back to the built-in key.
    /// </summary>
    private static void Translate(TextLabel label, string? key, string? builtInKey) =>
        label.Text = Localization.GetTranslation(string.IsNullOrEmpty(key) ? builtInKey ?? "" : key);

    private static bool SellsForDiamonds(FullOfferWindow offer) => offer.Tiles.Exists(tile => tile.PurchaseType == PurchaseTypes.Diamonds);

    private OfferTileRenderer? RendererOf(OfferTile tile) => tile.PurchaseType switch
    {
        PurchaseTypes.Diamonds => GoldTile,
        PurchaseTypes.Ads => BlueTile,
        _ => null,
    };

    private void PlaceTiles(FullOfferWindow offer)
    {
        // Diamonds are not asked for until there is a shop to get them from.
        var goldX = offer.DiamondTileLayout == "right" ? TileHorizontalPosition : -TileHorizontalPosition;
        // The tile's state is settled here because the blue tile's place below depends on it.
        GoldTile.Owner.Active = Play.Shop.ShopIsActive && (SellsForDiamonds(BuiltIn) || SellsForDiamonds(offer));
        GoldTile.SetHorizontalPosition(goldX);
        // The blue tile mirrors the gold one, or takes the centre when it is alone. With the
        // layout "right", gold is at 2.82 and blue at -2.82; any other layout, null included,
        // swaps them.
        BlueTile.SetHorizontalPosition(GoldTile.Owner.Active ? -goldX : 0);
    }

    private void ShowCloseButton(FullOfferWindow offer)
    {
        // Stopped before the buttons are hidden, or a delay left from an earlier showing could
        // still bring up the button of another layout.
        _closeDelay?.Stop();
        foreach (var each in CloseButtons.Values)
            each.Active = false;

        var layout = offer.CloseLayout == FullOfferWindow.RandomLayout ? DrawCloseLayout(offer.RandomCloseWithBasic) : offer.CloseLayout;
        if (layout == FullOfferWindow.TextLayout)
        {
            var caption = Localization.GetTranslation(offer.CloseTextKey ?? "");
            TextCloseCaption?.Text = caption.Length > 0 ? caption : Localization.GetTranslation(FullOfferWindow.NoThanks);
        }

        // A null or unknown layout gets the basic button, which must therefore be in the
        // dictionary, as the indexer throws without it.
        var button = CloseButtons.GetValueOrDefault(layout ?? "") ?? CloseButtons[FullOfferWindow.BasicLayout];
        _closeDelay = Play.Windows.CloseDelayedShow(button, offer.CloseDelay);
    }

    private string DrawCloseLayout(bool withBasic)
    {
        // A copy of the keys, so that removing the basic layout leaves the dictionary whole.
        var candidates = CloseButtons.Keys.ToList();
        if (!withBasic)
        {
            candidates.Remove(FullOfferWindow.BasicLayout);
            World.Log.Info("[DrawCloseLayout] - usuwam basic z listy przy losowaniu");
        }

        // Reached when basic was the sole layout and has just been removed; Pick is then not
        // called on an empty list.
        if (candidates.Count == 0)
            return FullOfferWindow.BasicLayout;
        var layout = World.Random.Pick(candidates);
        World.Log.Info($"[DrawCloseLayout] - wylosowalem {layout}");
        return layout;
    }
}
