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
            y += section.Offset;
            y += Draw(section, y);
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
    }

    protected override void OnEnable()
    {
        Render();
        LanguageManager.OnLanguageChange += Render;
    }

    // Drawing takes over the scroller, which a hidden shop must leave alone.
    protected override void OnDisable() => LanguageManager.OnLanguageChange -= Render;

    /// <summary>Answers the section's height, which is negative.</summary>
    private float Draw(ShopSection section, float y)
    {
        if (section is not HeaderSection header)
            return Spawn(OfferSectionTemplate, y).Get<OfferSectionRenderer>().Render((OfferSection)section);

        _sectionsPositions.TryAdd(header.SectionIdentifier ?? "", y);
        return Spawn(HeaderSectionTemplate, y).Get<HeaderSectionRenderer>().Render(header);
    }

    private SceneObject Spawn(Template template, float y)
    {
        var section = Owner.Add(template().At(0, y));
        _spawnedSections.Add(section);
        return section;
    }
}
