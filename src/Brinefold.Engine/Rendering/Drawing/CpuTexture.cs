/*
 * Keeps a page's pixels on a raster surface and hands them out as a shader, made from a snapshot
 * on first use and kept until the next write.
 */
using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>A page in main memory.</summary>
internal sealed class CpuTexture(SKSizeI size) : IPageTexture
{
    private readonly SKSurface _surface = SKSurface.Create(Raster.Format(size.Width, size.Height));
    private SKShader? _shader;

    public SKShader Shader
    {
        get
        {
            if (_shader is null)
            {
                using var image = _surface.Snapshot();
                _shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Smooth);
            }

            return _shader;
        }
    }

    public void Write(SKBitmap bitmap, SKPointI at)
    {
        // While a snapshot is alive, drawing on the surface would copy all of it first.
        _shader?.Dispose();
        // Makes the next read of Shader take a new snapshot; one fetched before this write is
        // disposed and must not be used.
        _shader = null;

        using var image = SKImage.FromBitmap(bitmap);
        // Src replaces the old pixels, transparent ones included, instead of blending over them.
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        _surface.Canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, copy);
    }

    public void Dispose()
    {
        _shader?.Dispose();
        _surface.Dispose();
    }
}
