using Brinefold.Game.Monetization.Offers.Tiles;

namespace Brinefold.Game.Monetization.Offers;

/// <summary>What one offer window says and offers. A text whose key is empty stays as the scene has it.</summary>
public sealed class FullOfferWindow
{
    public const string BasicLayout = "basic", TextLayout = "text", RandomLayout = "random";
    public const string NoThanks = "no thanks";

    public string? WindowHeaderKey { get; set; }
    public string? WindowInfoKey { get; set; }
    public string? BasicRewardKey { get; set; }
    public string? BetterRewardKey { get; set; }

    /// <summary>Seconds before the close button shows.</summary>
    public float CloseDelay { get; set; }

    public string? CloseLayout { get; set; } = BasicLayout;
    public bool RandomCloseWithBasic { get; set; } = true;

    /// <summary>"right" swaps the two tiles.</summary>
    public string? DiamondTileLayout { get; set; } = "left";

    public string? CloseTextKey { get; set; } = NoThanks;
    public List<OfferTile> Tiles { get; set; } = [];
}
