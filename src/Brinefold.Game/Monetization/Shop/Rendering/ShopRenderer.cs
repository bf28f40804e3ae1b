using Brinefold.Game.Core;
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Shop.Catalogue;

namespace Brinefold.Game.Monetization.Shop.Rendering;

/// <summary>Draws the catalogue as a column that hangs from this object, anew whenever the shop is shown.</summary>
public sealed class ShopRenderer : Manager<ShopRenderer>
{
    private const float HeaderLead = 0.7f;

    private readonly Dictionary<string, float> _sectionsPositions = [];
    private readonly List<SceneObject> _spawnedSections = [];

    public required Template HeaderSectionTemplate { get; init; }
    public required Template OfferSectionTemplate { get; init; }

    /// <summary>The lower edge of the lowest card, which a last row that is not complete puts beyond the shop's length.</summary>
    public float CardsBottom { get; private set; } = float.PositiveInfinity;

    protected override bool SurvivesSceneLoads => false;

    public bool SectionExists(string sectionName) => _sectionsPositions.ContainsKey(sectionName);

    /// <summary>The scroll position that brings a header to the top; 0 for one that was not drawn.</summary>
    public float GetSectionPosition(string sectionName) => _sectionsPositions.TryGetValue(sectionName, out var y) ? Math.Abs(y) + HeaderLead : 0;

    public void Render()
    {
        DeRender();
        var y = 0f;
        foreach (var section in ShopManager.Instance.Sections.Where(section => section.IsActive))
        {
            // Whatever follows cards starts below them: a last row that is not complete takes no room of its own.
            var top = Math.Min(y + section.Offset, CardsBottom);
            y = section is HeaderSection header ? DrawHeader(header, top) : DrawOffers((OfferSection)section, top);
        }

        ShopManager.Instance.ShopLength = y;
        PlayManager.Instance.Shop.ActualizeShopScrollerPositionBounds();
        PlayManager.Instance.Shop.CheckScrollToSection();
    }

    public void DeRender()
    {
        _spawnedSections.ForEach(section => section.Destroy());
        _spawnedSections.Clear();
        _sectionsPositions.Clear();
        CardsBottom = float.PositiveInfinity;
    }

    protected override void OnEnable()
    {
        Render();
        LanguageManager.OnLanguageChange += Render;
    }

    // Drawing takes over the scroller, which a hidden shop must leave alone.
    protected override void OnDisable() => LanguageManager.OnLanguageChange -= Render;

    /// <summary>Answers where the header ends.</summary>
    private float DrawHeader(HeaderSection header, float y)
    {
        _sectionsPositions.TryAdd(header.SectionIdentifier ?? "", y);
        return y + Spawn(HeaderSectionTemplate, y).Get<HeaderSectionRenderer>().Render(header);
    }

    /// <summary>Answers where the section ends.</summary>
    private float DrawOffers(OfferSection offers, float y)
    {
        var grid = Spawn(OfferSectionTemplate, y).Get<OfferSectionRenderer>();
        var height = grid.Render(offers);
        CardsBottom = Math.Min(CardsBottom, y + grid.CardsBottom);
        return y + height;
    }

    private SceneObject Spawn(Template template, float y)
    {
        var section = Owner.Add(template().At(0, y));
        _spawnedSections.Add(section);
        return section;
    }
}
