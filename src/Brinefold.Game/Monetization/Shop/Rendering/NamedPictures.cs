using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Shop.Rendering;

internal static class NamedPictures
{
    /// <summary>Shows the sprite that a record names, or nothing when there is none of that name.</summary>
    public static void Show(this SpriteRenderer renderer, string? spriteName) => renderer.Sprite = SpriteObject.Instance.GetSpriteByName(spriteName);
}
