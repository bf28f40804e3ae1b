namespace Brinefold.Game.Flow;

public static class Utility
{
    /// <summary>The identifier by which remote records know a thing of that display name.</summary>
    public static string GenerateRemoteConfigId(string idSrc) => idSrc.ToLowerInvariant().Replace("  ", " ").Replace(' ', '_');

    /// <summary>Shows a picture under a parent, at a world position.</summary>
    public static SceneObject RenderSprite(Sprite img, Vector2 position, SceneObject parent) =>
        parent.Add(new SceneObject("Shop_Rendered_Object").At(parent.ToLocal(position)).With(new SpriteRenderer(img)));
}
