using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Shop.Catalogue;

namespace Brinefold.Game.Monetization.Shop.Rendering;

internal static class NamedPictures
{
    /// <summary>Shows the sprite that a record names, or nothing when there is none of that name.</summary>
    public static void Show(this SpriteRenderer renderer, string? spriteName) => renderer.Sprite = SpriteObject.Instance.GetSpriteByName(spriteName);

    /// <summary>
    /// Wears the button picture that the offer names. The button still knows how the offer is paid, and the built-in
    /// catalogue names the picture of that, so that there a colour means one way of paying.
    /// </summary>
    public static void ShowButton(this SpriteRenderer button, SectionOffer offer)
    {
        button.Owner.Get<ButtonLook>().Action = offer.PaysWith;
        button.Show(offer.ButtonSprite);
    }
}
