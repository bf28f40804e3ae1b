/*
 * Builds the list of sections that the shop shows, and finds single offers in it. OnCreate ties
 * the catalogue properties to their remote keys and has Initialize run when the configuration has
 * loaded. Assemble takes its candidates from Source and arranges them by a list of identifiers.
 * The result is kept in _sections, so a property that is set after the first assembly has no
 * effect on Sections or on the offer lookups until Initialize runs again.
 */
using Brinefold.Game.Core.Json;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Monetization.Shop.Catalogue;

namespace Brinefold.Game.Monetization.Shop;

/// <summary>Owns the catalogue: the built-in sections, what remote values put in their place, and the order of the shop.</summary>
public sealed class ShopManager : Manager<ShopManager>
{
    private List<ShopSection>? _sections;

    // The standard catalogue.
    public required ShopSection Diamonds { get; set; }
    public required ShopSection InstantCoins { get; set; }
    public required ShopSection Bundles { get; set; }
    public required ShopSection Tickets { get; set; }
    /// <summary>
    /// Section identifiers from top to bottom. This list also decides what is shown: a section that
    /// it does not name is left out.
    /// </summary>
    public required List<string> ShopOrder { get; set; }
    public SparseList<ShopSection> CustomSections { get; set; } = [];
    public SparseList<ShopSection> UiSections { get; set; } = [];
    public SparseList<ShopSection> DailySections { get; set; } = [];

    // The review and development catalogues, which share an order.
    public bool ReviewMode { get; set; }
    public SparseList<ShopSection> ReviewBundles { get; set; } = [];
    public List<string> ShopReviewOrder { get; set; } = [];
    public bool DevelopmentMode { get; set; }
    public SparseList<ShopSection> DevelopmentShop { get; set; } = [];

    // Developers' switches, which overrule the remote ones.
    public bool ForceReviewMode { get; set; }
    public bool ForceDevelopmentMode { get; set; }
    public bool ForceDefaultMode { get; set; }

    /// <summary>From top to bottom; assembled on first use, and again when the configuration arrives.</summary>
    public IReadOnlyList<ShopSection> Sections => _sections ??= Assemble();

    /// <summary>The height of the last drawing: negative, as the shop grows downwards.</summary>
    public float ShopLength { get; set; }

    /// <summary>
    /// The sequence here does not set the place on the screen. It only settles which of two
    /// sections with the same identifier is found first: a built-in one such as Bundles wins over a
    /// custom one, but a daily one wins over Tickets.
    /// </summary>
    private IEnumerable<ShopSection?> Standard => [Diamonds, InstantCoins, Bundles, .. UiSections, .. CustomSections, .. DailySections, Tickets];

    /// <summary>
    /// The first arm that matches wins, so the order of the arms is the order of precedence. With
    /// ForceReviewMode and DevelopmentMode both on, for example, the result is ReviewBundles.
    /// </summary>
    private IEnumerable<ShopSection?> Source => this switch
    {
        { ForceDevelopmentMode: true } => DevelopmentShop,
        { ForceReviewMode: true } => ReviewBundles,
        { ForceDefaultMode: true } => Standard,
        { DevelopmentMode: true } => DevelopmentShop,
        { ReviewMode: true } => ReviewBundles,
        _ => Standard,
    };

    public void Initialize() => _sections = Assemble();

    /// <summary>
    /// Ignores case and takes the first match from top to bottom. The result is null when no
    /// assembled section holds the offer.
    /// </summary>
    public SectionOffer? GetOfferByIdentifier(string identifier) => FindOffer(offer => offer.Identifier, identifier);

    public SectionOffer? GetOfferByInAppPurchaseIdentifier(string iapId) => FindOffer(offer => offer.IapIdentifier, iapId);

    protected override void OnCreate()
    {
        RemoteConfigMgr.Bind("shop2_diamonds", () => Diamonds, value => Diamonds = value);
        RemoteConfigMgr.Bind("shop2_instant_coins", () => InstantCoins, value => InstantCoins = value);
        RemoteConfigMgr.Bind("shop2_bundles", () => Bundles, value => Bundles = value);
        RemoteConfigMgr.Bind("shop_tickets", () => Tickets, value => Tickets = value);
        RemoteConfigMgr.Bind("shop_order", () => ShopOrder, value => ShopOrder = value);
        RemoteConfigMgr.Bind("shop_custom", () => CustomSections, value => CustomSections = value);
        RemoteConfigMgr.Bind("shop_ui", () => UiSections, value => UiSections = value);
        RemoteConfigMgr.Bind("shop_daily", () => DailySections, value => DailySections = value);
        RemoteConfigMgr.Bind("enable_review_bundles", () => ReviewMode, value => ReviewMode = value);
        RemoteConfigMgr.Bind("shop_review_bundles", () => ReviewBundles, value => ReviewBundles = value);
        RemoteConfigMgr.Bind("shop_review_order", () => ShopReviewOrder, value => ShopReviewOrder = value);
        RemoteConfigMgr.Bind("enable_shop_development", () => DevelopmentMode, value => DevelopmentMode = value);
        RemoteConfigMgr.Bind("shop_development", () => DevelopmentShop, value => DevelopmentShop = value);
        // The setters above replace properties but leave _sections alone. Without this hook, a
        // list assembled before the configuration arrived would stay in use.
        RemoteConfigMgr.OnConfigLoaded += Initialize;
    }

    private List<ShopSection> Assemble()
    {
        // Copied once, so that the choice of catalogue is not made again for each identifier
        // below.
        var source = Source.ToList();
        var order = ReviewMode || ForceReviewMode || DevelopmentMode || ForceDevelopmentMode ? ShopReviewOrder : ShopOrder;
        // An identifier without a section finds null, which OfType drops. With the order a, b, a
        // and the sections a and c, the result is a, a: b is skipped, c is left out and a repeat
        // is kept.
        return [.. order.Select(identifier => source.Find(section => section?.SectionIdentifier == identifier)).OfType<ShopSection>()];
    }

    /// <summary>Finds hidden offers too: what has been paid for is granted whatever the shop shows by then.</summary>
    private SectionOffer? FindOffer(Func<SectionOffer, string?> key, string wanted) =>
        Sections.OfType<OfferSection>()
            .SelectMany(section => section.Offers)
            .FirstOrDefault(offer => wanted.Equals(key(offer), StringComparison.OrdinalIgnoreCase));
}
