/*
 * Indexes the embedded SVG files once, by name, and hands out their sprites; asking for an unknown
 * name throws.
 */
using System.Collections.Frozen;

namespace Brinefold.Content;

/// <summary>The pictures under assets/art, by folder and file name: "icons/coin".</summary>
public static class Art
{
    private const string Folder = "art";

    /// <summary>
    /// "art/icons/coin.svg" becomes "icons/coin". The cut goes by length, and the file's text is
    /// read through a delegate, not while the index is built.
    /// </summary>
    private static readonly FrozenDictionary<string, Sprite> Sprites = Assets.Under(Folder)
        .Select(path => new Sprite(path[(Folder.Length + 1)..^".svg".Length], () => Assets.ReadText(path)))
        .ToFrozenDictionary(sprite => sprite.Name);

    public static IEnumerable<Sprite> All => Sprites.Values.OrderBy(sprite => sprite.Name, StringComparer.Ordinal);

    public static Sprite Get(string name) => Sprites.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no picture \"{name}\".");
}
