/*
 * Turns a list of shapes into the text of one SVG picture. Write makes a writer for the call, adds
 * the shapes from back to front, then measures them and puts the collected definitions and
 * elements into the frame. Add handles a shape and, by calling itself, the skin on it, while
 * AddPath and FillOf write the elements and register the gradients they refer to. Coordinates stay
 * in shape units, and the group's transform turns them into pixels.
 */
using System.Globalization;
using System.Text;

namespace Brinefold.Content.Fishes.Drawing;

/// <summary>Writes shapes as an SVG picture cropped to them.</summary>
internal sealed class SvgWriter(float inkScale)
{
    /// <summary>Clear pixels around the picture, so that its smoothed edge is not cut.</summary>
    private const float Margin = 1;

    /// <summary>Ink lines grow more slowly than the picture, so that a big fish matches the outlines around it.</summary>
    private const float InkThinning = 0.35f;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly StringBuilder _definitions = new();
    private readonly StringBuilder _elements = new();
    /// <summary>
    /// The ids already written; its count also numbers the clip paths.
    /// </summary>
    private readonly HashSet<string> _defined = [];

    /// <param name="scale">Pixels to a unit of the shapes.</param>
    public static string Write(IReadOnlyList<Shape> shapes, Vector2 pivot, float scale)
    {
        // At scale 4 the factor is about 0.62, so an ink line of 3.5 units is written as 2.2.
        // Scales below 1 count as 1 and leave the ink as it is.
        var writer = new SvgWriter(MathF.Pow(Math.Max(scale, 1), -InkThinning));
        foreach (var shape in shapes)
            writer.Add(shape);

        // Skins are not measured, since they are clipped to their shape. An empty list, or shapes
        // without contours, makes this throw.
        var box = Box.Around(shapes);
        // Brings the box's corner to (1, 1): with a left edge of -50 and scale 2, the origin's X
        // is 101.
        var origin = new Vector2(Margin) - (box.Min * scale);
        // The extra half makes the rounding go up, so the margin is never cut: 100.3 pixels become
        // 102.8 and then 103.
        var size = Vector2.Round((box.Size * scale) + new Vector2((2 * Margin) + 0.5f));
        var hinge = origin + (pivot * scale);
        return string.Create(Invariant, $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{size.X}" height="{size.Y}" viewBox="0 0 {size.X} {size.Y}" data-pivot="{hinge.X:F1} {hinge.Y:F1}">
            <defs>{writer._definitions}</defs>
            <g transform="translate({origin.X:F2} {origin.Y:F2}) scale({scale:F4})" stroke-linejoin="round" stroke-linecap="round">
            {writer._elements}</g>
            </svg>
            """);
    }

    /// <summary>
    /// A shape with a skin is written in three steps: its fill, the skin clipped to it, and its
    /// outline on top, so that markings never cover the line.
    /// </summary>
    private void Add(Shape shape)
    {
        var path = new StringBuilder();
        foreach (var contour in shape.Contours)
            contour.WritePath(path);

        if (shape.Skin.Count == 0)
        {
            AddPath(path, shape);
            return;
        }

        // Defining the clip raises the count, so the next one gets another number. Gradient ids
        // start with g or s and cannot clash.
        var clip = $"c{_defined.Count}";
        Define(clip, $"""<clipPath id="{clip}"><path d="{path}"/></clipPath>""");
        AddPath(path, shape with { Stroke = null });
        _elements.AppendLine($"""<g clip-path="url(#{clip})">""");
        foreach (var mark in shape.Skin)
            Add(mark);
        _elements.AppendLine("</g>");
        AddPath(path, shape with { Fill = null });
    }

    private void AddPath(StringBuilder path, Shape shape)
    {
        if (path.Length == 0)
            return;
        _elements.Append($"<path d=\"{path}\" fill=\"{FillOf(shape)}\"");
        // Only ink is thinned; other strokes, such as markings, grow with the picture.
        if (shape.Stroke is { } stroke)
            _elements.Append(Invariant, $" stroke=\"{stroke.Hex}\" stroke-width=\"{shape.Width * (stroke == Palette.Ink ? inkScale : 1):F1}\"");
        if (shape.Opacity < 1)
            _elements.Append(Invariant, $" fill-opacity=\"{shape.Opacity:F2}\" stroke-opacity=\"{shape.Opacity:F2}\"");
        _elements.AppendLine("/>");
    }

    private string FillOf(Shape shape)
    {
        if (shape.Fill is not { } fill)
            return "none";
        if (!shape.Glowing && !shape.Shaded)
            return fill.Hex;

        // Made from the kind and the colour, so shapes with the same fill share one gradient.
        // Glowing wins if a shape is shaded too.
        var id = $"{(shape.Glowing ? 'g' : 's')}{fill.Rgb:x6}";
        Define(id, shape.Glowing
            ? $"""<radialGradient id="{id}"><stop offset=".25" stop-color="{fill.Hex}" stop-opacity=".85"/>"""
                + $"""<stop offset="1" stop-color="{fill.Hex}" stop-opacity="0"/></radialGradient>"""
            : $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{fill.Light.Hex}"/><stop offset=".45" stop-color="{fill.Hex}"/>"""
                + $"""<stop offset="1" stop-color="{fill.Mix(fill.Dark, 0.6f).Hex}"/></linearGradient>""");
        return $"url(#{id})";
    }

    private void Define(string id, string element)
    {
        // Add returns false for a known id, which keeps each definition single.
        if (_defined.Add(id))
            _definitions.AppendLine(element);
    }
}
