namespace Brinefold.Game.Flow;

/// <summary>The pictures that data, which may come from afar, can ask for by name.</summary>
public sealed class SpriteObject(IReadOnlyDictionary<string, Sprite?> sprites) : Manager<SpriteObject>
{
    /// <summary>Null for a name that is unknown or stands for no picture.</summary>
    public Sprite? GetSpriteByName(string? name) => name is null ? null : sprites.GetValueOrDefault(name);
}
