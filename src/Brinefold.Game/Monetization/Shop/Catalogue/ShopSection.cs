using System.Text.Json.Serialization;
using Brinefold.Game.Core;
using Brinefold.Game.Core.Json;

namespace Brinefold.Game.Monetization.Shop.Catalogue;

/// <summary>One band of the shop, built in or read from a remote value.</summary>
[RecordTag(typeof(HeaderSection), "Shop.Sections.HeaderSection")]
[RecordTag(typeof(OfferSection), "Shop.Sections.OfferSection")]
public abstract record ShopSection
{
    /// <summary>What the order lists, and a request to scroll to a header, call it.</summary>
    public string? SectionIdentifier { get; set; }

    [JsonPropertyName("isActive")]
    public bool IsSwitchedOn { get; set; }

    /// <summary>For the reader alone: a section is drawn by its class.</summary>
    public string? SectionType { get; set; } = Catalogue.SectionType.Offer;

    /// <summary>A negative offset leaves a gap above the section; a positive one pulls it up.</summary>
    public float Offset { get; set; }

    public RenderingInvokableCheck? InvokableCheck { get; set; } = new();

    [JsonIgnore]
    public bool IsActive => IsSwitchedOn && InvokableCheck?.Passes() != false;
}

/// <summary>A title strip.</summary>
public sealed record HeaderSection : ShopSection
{
    private const string DefaultStyle = "style0";

    public string? HeaderTextIdentifier { get; set; }
    public string? HeaderBackground { get; set; }
    public string? IcSprite { get; set; } = "icDiamonds01";
    public float XTextOffset { get; set; }
    public float YTextOffset { get; set; }
    public float XIconOffset { get; set; }
    public float YIconOffset { get; set; }
    public string? HeaderStyle { get; set; } = DefaultStyle;

    public string GetHeaderText() => Localization.GetTranslation(HeaderTextIdentifier ?? "");

    public string GetHeaderStyle() => HeaderStyle ?? DefaultStyle;
}

/// <summary>A grid of cards, in which an offer's index fixes its cell.</summary>
public sealed record OfferSection : ShopSection
{
    public List<SectionOffer> Offers { get; set; } = [];
}
