/*
 * Components that SkinManager.SetActualSkin applies across the scene, each looking its key up in
 * one of the manager's tables and writing the result to its own object.
 */
namespace Brinefold.Game.Factory.Skins;

/// <summary>Marks an object whose picture or text follows the skin.</summary>
public abstract class SkinChanger : Component
{
    protected Visual? Target => (Visual?)Owner.GetOrNull<SpriteRenderer>() ?? Owner.GetOrNull<TextLabel>();

    internal abstract void Apply(SkinManager skins, int skinNum);
}

public sealed class SpriteChanger(string keyName) : SkinChanger
{
    internal override void Apply(SkinManager skins, int skinNum)
    {
        // A known key with no entry for this skin yields null, which keeps the present sprite.
        if (skins.SkinData.TryGetForSkin(keyName, skinNum, out var sprite) && sprite is not null)
            Owner.Get<SpriteRenderer>().Sprite = sprite;
    }
}

/// <summary>The clear colour stands for "as it is".</summary>
public sealed class ColorChanger(string keyName) : SkinChanger
{
    internal override void Apply(SkinManager skins, int skinNum)
    {
        if (skins.ColorData.TryGetForSkin(keyName, skinNum, out var color) && color != Color.Clear)
            Target?.Color = color;
    }
}

public sealed class ActiveChanger(string keyName) : SkinChanger
{
    internal override void Apply(SkinManager skins, int skinNum)
    {
        // A skin beyond the key's list yields false and so disables the target; an unknown key
        // leaves it alone.
        if (skins.ActiveData.TryGetForSkin(keyName, skinNum, out var active))
            Target?.Enabled = active;
    }
}
