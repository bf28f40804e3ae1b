using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>One texture, filled shelf by shelf.</summary>
internal sealed class AtlasPage(IPageTexture texture, SKSizeI size) : IDisposable
{
    private const float RoomiestShelf = 1.4f;

    // What is still free of each shelf, from the top down.
    private readonly List<SKRectI> _shelves = [];

    public SKShader Shader => texture.Shader;

    /// <summary>The pixels that the shelves take up.</summary>
    public int UsedArea => size.Width * UsedHeight;

    private int UsedHeight => _shelves.Count > 0 ? _shelves[^1].Bottom : 0;

    /// <summary>Copies a bitmap in and says where it went; null when there is no room.</summary>
    public SKRect? TryAdd(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var index = _shelves.FindIndex(free => free.Width >= width && free.Height >= height && free.Height <= height * RoomiestShelf);
        if (index < 0)
        {
            if (width > size.Width || UsedHeight + height > size.Height)
                return null;
            index = _shelves.Count;
            _shelves.Add(SKRectI.Create(0, UsedHeight, size.Width, height));
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Left = shelf.Left + width };
        texture.Write(bitmap, shelf.Location);
        return SKRect.Create(shelf.Left, shelf.Top, width, height);
    }

    public void Dispose() => texture.Dispose();
}
