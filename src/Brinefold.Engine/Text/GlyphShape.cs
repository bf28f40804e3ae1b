using Brinefold.Engine.Rendering.Drawing;
using SkiaSharp;

namespace Brinefold.Engine.Text;

/// <summary>A letter, or the outline behind it, as a white picture to be tinted.</summary>
internal sealed class GlyphShape : IPicture
{
    /// <summary>How far the outline reaches beyond the letter, in ems.</summary>
    public const float OutlineWidth = 0.12f;

    private const float OutlineDrop = 0.045f;

    // Clear space, so that the smallest copy still has a soft edge.
    private const float Margin = 0.07f;

    // Texts are rasterised for an em of this many world units; the smaller copies serve most of them.
    private const float UsualEm = 0.8f;

    private readonly SKPath _path;
    private readonly bool _isOutline;

    public GlyphShape(SKPath path, bool isOutline)
    {
        (_path, _isOutline) = (path, isOutline);
        var ink = path.Bounds;
        var reach = new Vector2(Margin + (isOutline ? OutlineWidth : 0));
        Bounds = new Rect(
            new Vector2(ink.Left, -ink.Bottom) / Font.PathUnitsPerEm - reach - new Vector2(0, isOutline ? OutlineDrop : 0),
            new Vector2(ink.Right, -ink.Top) / Font.PathUnitsPerEm + reach);
    }

    /// <summary>In ems from the pen's place on the baseline, y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size * UsualEm;

    public void Paint(SKCanvas canvas, SKSizeI pixels)
    {
        canvas.Scale(pixels.Width / Bounds.Size.X, pixels.Height / Bounds.Size.Y);
        canvas.Translate(-Bounds.Min.X, Bounds.Max.Y);
        canvas.Scale(1 / Font.PathUnitsPerEm);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(_path, paint);
        if (!_isOutline)
            return;

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = 2 * OutlineWidth * Font.PathUnitsPerEm;
        canvas.DrawPath(_path, paint);
        canvas.Translate(0, OutlineDrop * Font.PathUnitsPerEm);
        canvas.DrawPath(_path, paint);
    }
}
