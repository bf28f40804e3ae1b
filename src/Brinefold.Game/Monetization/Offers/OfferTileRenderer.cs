using Brinefold.Game.Monetization.Offers.Tiles;

namespace Brinefold.Game.Monetization.Offers;

/// <summary>Shows one tile. A tap on the button under it takes the tile that it drew last.</summary>
public sealed class OfferTileRenderer : Component
{
    public required TextLabel Header { get; init; }
    public required SpriteRenderer Icon { get; init; }
    public required TextLabel Value { get; init; }
    public TextLabel? Price { get; init; }

    public OfferTile? Offer { get; private set; }

    public void Render(OfferTile tile)
    {
        Offer = tile;
        Price?.Text = tile.GetPriceText();
        if (tile.GetTileDescriptor() is { Length: > 0 } descriptor)
            Header.Text = descriptor;
        if (tile.GetTileValue() is { Length: > 0 } value)
            Value.Text = value;
    }

    public void SetHorizontalPosition(float x) => Owner.X = x;
}
