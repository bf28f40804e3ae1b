using SkiaSharp;
using Svg;
using Svg.Model.Services;
using Svg.Skia;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>Turns SVG text into drawing commands, which are small to keep and quick to rasterise.</summary>
internal static class SvgReader
{
    /// <summary>Null when the text cannot be drawn.</summary>
    public static SKPicture? Read(string text)
    {
        if (SvgService.FromSvg(text) is not { } document)
            return null;
        foreach (var shape in document.Descendants().OfType<SvgPathBasedElement>())
            FadePaintInsteadOfLayer(shape);

        using var svg = new SKSvg();
        if (svg.FromSvgDocument(document) is not { } picture)
            return null;

        // The library's own picture goes with the object that holds the whole document.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    /// <summary>A shape with an opacity is drawn on a layer as large as the picture. One that is all of one colour needs none.</summary>
    private static void FadePaintInsteadOfLayer(SvgPathBasedElement shape)
    {
        var paints = new[] { shape.Fill, shape.Stroke }.Where(paint => paint is not null && paint != SvgPaintServer.None);
        if (shape.Opacity == 1 || paints.ToList() is not [SvgColourServer])
            return;
        shape.FillOpacity *= shape.Opacity;
        shape.StrokeOpacity *= shape.Opacity;
        shape.Opacity = 1;
    }
}
