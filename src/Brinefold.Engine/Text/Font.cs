using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Brinefold.Engine.Text;

/// <summary>One of the embedded typefaces. Shared between worlds, and safe on any thread.</summary>
internal sealed class Font
{
    /// <summary>The height of the capitals, in ems.</summary>
    public const float CapHeight = 0.714f;

    /// <summary>The size at which the letters' paths are taken.</summary>
    public const float PathUnitsPerEm = 256;

    private static readonly Font[] ByWeight = [.. Enum.GetValues<FontWeight>().Select(weight => new Font(weight))];

    private readonly ConcurrentDictionary<Rune, Glyph> _glyphs = new();
    private readonly Lock _gate = new();
    private readonly SKFont _font;

    private Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"fonts/{weight}.ttf")!;
        using var data = SKData.Create(file);
        _font = new SKFont(SKTypeface.FromData(data), PathUnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    public static Font Of(FontWeight weight) => ByWeight[(int)weight];

    public Glyph GlyphOf(Rune letter) => _glyphs.GetOrAdd(letter, static (letter, font) => font.Read(letter), this);

    private Glyph Read(Rune letter)
    {
        lock (_gate)
        {
            var id = _font.GetGlyph(letter.Value);
            var advance = _font.MeasureText([id]) / PathUnitsPerEm;
            return _font.GetGlyphPath(id) is { IsEmpty: false } path
                ? new Glyph(advance, new GlyphShape(path, isOutline: false), new GlyphShape(path, isOutline: true))
                : new Glyph(advance, null, null);
        }
    }
}

/// <summary>A letter's width in ems and its two pictures; a space has none.</summary>
internal sealed record Glyph(float Advance, GlyphShape? Fill, GlyphShape? Outline);
