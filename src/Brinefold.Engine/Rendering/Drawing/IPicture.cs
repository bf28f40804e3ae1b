using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>Vector art that can be rasterised at any size, on any thread.</summary>
internal interface IPicture
{
    /// <summary>In world units, when shown unscaled.</summary>
    Vector2 Size { get; }

    /// <summary>Fills a canvas of the given size in pixels from edge to edge.</summary>
    void Paint(SKCanvas canvas, SKSizeI pixels);
}
