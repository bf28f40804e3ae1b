using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>One texture, filled shelf by shelf. It lives where it is drawn, so adding a picture uploads only that picture.</summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>A picture's edge pixels are repeated this far around it, so that filtering sees neither a neighbour nor a void.</summary>
    public const int Margin = 2;

    private const float RoomiestShelf = 1.4f;

    private readonly SKSurface _surface;
    private readonly SKSizeI _size;
    private readonly List<SKRectI> _shelves = [];
    private SKShader? _shader;

    public AtlasPage(GRRecordingContext? gpu, int width, int height)
    {
        _size = new SKSizeI(width, height);
        var format = Raster.Format(width, height);
        _surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: false, format, sampleCount: 0, GRSurfaceOrigin.TopLeft);
    }

    public int Area => _size.Width * _size.Height;

    public SKShader Shader
    {
        get
        {
            if (_shader is null)
            {
                using var image = _surface.Snapshot();
                _shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            }

            return _shader;
        }
    }

    /// <summary>Copies a bitmap in and says where it went; null when there is no room.</summary>
    public SKRect? TryAdd(SKBitmap bitmap)
    {
        if (Reserve(bitmap.Width + 2 * Margin, bitmap.Height + 2 * Margin) is not { } cell)
            return null;

        // While a snapshot is alive, drawing on the surface would copy all of it first.
        _shader?.Dispose();
        _shader = null;

        var place = SKRect.Inflate(cell, -Margin, -Margin);
        bitmap.SetImmutable();
        using var source = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
        using var copy = new SKPaint { Shader = source, BlendMode = SKBlendMode.Src };
        _surface.Canvas.DrawRect(cell, copy);
        return place;
    }

    public void Dispose()
    {
        _shader?.Dispose();
        _surface.Dispose();
    }

    private SKRectI? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(free => free.Width >= width && free.Height >= height && free.Height <= height * RoomiestShelf);
        if (index < 0)
        {
            var top = _shelves.Count > 0 ? _shelves[^1].Bottom : 0;
            if (width > _size.Width || top + height > _size.Height)
                return null;
            index = _shelves.Count;
            _shelves.Add(new SKRectI(0, top, _size.Width, top + height));
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Left = shelf.Left + width };
        return SKRectI.Create(shelf.Left, shelf.Top, width, height);
    }
}
