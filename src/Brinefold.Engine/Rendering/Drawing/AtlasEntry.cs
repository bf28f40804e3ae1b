using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>A picture at one resolution, and where each of its levels lies once it has been loaded.</summary>
internal sealed class AtlasEntry(IPicture picture, SKSizeI pixels)
{
    public IPicture Picture => picture;
    public SKSizeI Pixels => pixels;
    public (AtlasPage Page, SKRect Place)[] Levels { get; } = new (AtlasPage, SKRect)[Raster.LevelCount];

    /// <summary>That of the largest level; null unless it is loaded.</summary>
    public Silhouette? Silhouette { get; set; }

    /// <summary>Its pixels, from when it is asked for until it is loaded. Whichever thread comes first makes them.</summary>
    public Lazy<Raster>? Awaited { get; set; }

    /// <summary>The same picture at twice the resolution, once it has been shown that large.</summary>
    public AtlasEntry? Finer { get; set; }

    /// <summary>Pixels to a world unit of the unscaled picture.</summary>
    public float Density { get; init; }
}

/// <summary>One level of an entry.</summary>
internal readonly record struct Texture(AtlasEntry Entry, int Level)
{
    /// <summary>The size of one texel as a share of the picture's.</summary>
    public Vector2 Texel => new Vector2(1 << Level) / new Vector2(Entry.Pixels.Width, Entry.Pixels.Height);

    /// <summary>The smaller levels are blurred beyond the largest one's silhouette.</summary>
    public Silhouette Silhouette => Level == 0 ? Entry.Silhouette! : Silhouette.Unknown;
}
