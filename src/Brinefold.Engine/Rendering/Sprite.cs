using System.Globalization;
using System.Xml;
using Brinefold.Engine.Rendering.Drawing;
using SkiaSharp;

namespace Brinefold.Engine.Rendering;

/// <summary>The borders of a nine-sliced picture that do not stretch, in world units.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>
/// A picture, drawn from SVG text that is read on first use. The root's <c>data-pivot="x y"</c> and
/// <c>data-slice="left top right bottom"</c> are in its own pixels. Immutable, and shared between worlds.
/// </summary>
public sealed class Sprite : IPicture
{
    public const float SvgPixelsPerUnit = 75;

    private readonly Func<string> _read;
    private readonly Lazy<(Rect Bounds, Slice? Slice)> _header;
    private readonly Lazy<SKPicture> _drawing;

    public Sprite(string name, Func<string> readSvg)
    {
        Name = name;
        _read = readSvg;
        _header = new(ReadHeader);
        _drawing = new(() => SvgReader.Read(Svg) ?? throw new InvalidDataException($"The picture \"{Name}\" cannot be drawn."));
    }

    public string Name { get; }
    public string Svg => _read();

    /// <summary>The picture's extent about its pivot, in world units, y up.</summary>
    public Rect Bounds => _header.Value.Bounds;

    public Vector2 Size => Bounds.Size;
    public Slice? Slice => _header.Value.Slice;

    public override string ToString() => Name;

    /// <summary>Reads the SVG text now, on any thread: that is most of what showing it for the first time costs.</summary>
    public void Prepare() => _ = (_header.Value, _drawing.Value);

    void IPicture.Paint(SKCanvas canvas, SKSizeI pixels)
    {
        canvas.Scale(pixels.Width / (Size.X * SvgPixelsPerUnit), pixels.Height / (Size.Y * SvgPixelsPerUnit));
        canvas.DrawPicture(_drawing.Value);
    }

    private (Rect, Slice?) ReadHeader()
    {
        using var root = XmlReader.Create(new StringReader(Svg));
        root.MoveToContent();
        var size = new Vector2(Units("width")![0], Units("height")![0]);
        var pivot = Units("data-pivot") is [var x, var y] ? new Vector2(x, size.Y - y) : size / 2;
        Slice? slice = Units("data-slice") is [var left, var top, var right, var bottom] ? new Slice(left, top, right, bottom) : null;
        return (new Rect(-pivot, size - pivot), slice);

        float[]? Units(string attribute) =>
            root.GetAttribute(attribute)?.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture) / SvgPixelsPerUnit).ToArray();
    }
}
