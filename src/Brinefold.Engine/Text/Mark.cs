namespace Brinefold.Engine.Text;

/// <summary>What a mark means to the breaking of lines.</summary>
internal enum Gap
{
    None,
    Space,

    /// <summary>A space that holds the words on either side of it on one line.</summary>
    NoBreakSpace,

    Hyphen,
    NewLine,

    /// <summary>A sign that never begins a line, though French sets a space before it.</summary>
    Closing,
}

/// <summary>A letter or an icon of a text, with its em in world units and, if a tag gave it one, its colour.</summary>
internal record struct Mark(Glyph? Glyph, Sprite? Icon, float Em, Color? Color, Gap Gap = Gap.None)
{
    private const float IconHeight = 1.15f;
    private const float IconSpacing = 0.1f;

    /// <summary>The pen's place on the baseline, once laid out.</summary>
    public Vector2 Origin { get; set; }

    /// <summary>Room left after it, beyond its own width.</summary>
    public float Padding { get; set; }

    /// <summary>For a space: the word before it belongs to the word after it, so a line ends here only if it must.</summary>
    public bool KeepsWithNext { get; init; }

    public readonly float Advance => Padding + Em * (Icon is null ? Glyph?.Advance ?? 0 : IconBounds(Icon).Max.X + IconSpacing);

    /// <summary>Where an icon stands, in ems from the pen: centred on the capitals.</summary>
    public static Rect IconBounds(Sprite icon)
    {
        var width = IconHeight * icon.Size.X / icon.Size.Y;
        return Rect.Centered(width, IconHeight, IconSpacing + width / 2, Font.CapHeight / 2);
    }

    /// <summary>From ems about the pen to the label's space.</summary>
    public readonly Rect Place(Rect ems) => new(Origin + ems.Min * Em, Origin + ems.Max * Em);
}
