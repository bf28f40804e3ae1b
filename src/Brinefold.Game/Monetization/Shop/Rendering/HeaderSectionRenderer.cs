/*
 * Draws a header by switching on the text whose object is named after the section's style, and
 * returns a negative height, which the caller adds to its position to move down.
 */
using Brinefold.Game.Monetization.Shop.Catalogue;

namespace Brinefold.Game.Monetization.Shop.Rendering;

/// <summary>A title strip, with one text for each style, named after it.</summary>
public sealed class HeaderSectionRenderer(SpriteRenderer background, SpriteRenderer icon, params TextLabel[] textOptions) : Component
{
    public const float Height = 2;

    public float Render(HeaderSection section)
    {
        // A style that matches no text leaves the strip without a new title but still draws the
        // pictures.
        if (Array.Find(textOptions, text => text.Owner.Name == section.GetHeaderStyle()) is { } title)
            (title.Owner.Active, title.Text) = (true, section.GetHeaderText());
        background.Show(section.HeaderBackground);
        icon.Show(section.IcSprite);
        icon.Owner.Position = new Vector2(section.XIconOffset, section.YIconOffset);
        return -Height;
    }
}
