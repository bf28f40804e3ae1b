namespace Brinefold.Engine.Text;

public enum TextAlign
{
    Center,
    Left,
    Right,
}

public enum FontWeight
{
    ExtraBold,
    SemiBold,
}

/// <summary>
/// Shows a text that shrinks, and wraps if its box has room for more lines, to fit the box. The box is centred on the
/// origin vertically; horizontally the origin is its middle, left or right edge, as the text is aligned.
/// </summary>
public sealed class TextLabel : Visual
{
    private readonly TextLayout _layout = new();

    /// <summary>May hold the tags of <see cref="RichText"/>.</summary>
    public string Text { get; set; } = "";

    /// <summary>The font's size in world units, before any shrinking.</summary>
    public float Size { get; set; } = 0.6f;

    public Vector2 Box { get; set; } = new(12, 1);
    public TextAlign Align { get; set; }
    public FontWeight Weight { get; set; }

    /// <summary>Breaks a text that wraps a little earlier where that spares its last word from standing alone on a line.</summary>
    public bool SparesLastWord { get; set; }

    /// <summary>
    /// The code of the language that the text is in, which names the short words that a line does not end on, as "la" in
    /// "la sangre". None bind in a language without such words, or when it is empty.
    /// </summary>
    public string Language { get; set; } = "";

    /// <summary>The colour around the letters; none when null.</summary>
    public Color? Outline { get; set; }

    /// <summary>The pictures that the sprite tag picks from by number.</summary>
    public IReadOnlyList<Sprite> Icons { get; set; } = [];

    public Rect Bounds => Rect.Centered(Box.X, Box.Y, Align switch
    {
        TextAlign.Left => Box.X / 2,
        TextAlign.Right => -Box.X / 2,
        _ => 0,
    });

    /// <summary>The font's size after any shrinking.</summary>
    public float FittedSize => Size * Layout.Scale;

    /// <summary>The width of the longest line as it is shown, outline included.</summary>
    public float FittedWidth => Layout.Extent.X;

    public float FittedHeight => Layout.Extent.Y;
    public int LineCount => Layout.LineCount;

    internal TextLayout Layout => _layout.Of(this);

    /// <summary>Takes every setting that its lines are laid out by from another label, leaving its own size and text.</summary>
    public TextLabel LaidOutLike(TextLabel other)
    {
        (Box, Align, Weight, Outline, Icons, SparesLastWord, Language) =
            (other.Box, other.Align, other.Weight, other.Outline, other.Icons, other.SparesLastWord, other.Language);
        return this;
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        if (Text.Length > 0)
            list.Add(placement, new DrawItem(this, Bounds, Color));
    }
}
