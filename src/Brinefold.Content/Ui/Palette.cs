namespace Brinefold.Content.Ui;

internal static class Palette
{
    public static readonly Color Ink = Color.Hex(0x12304a);
    public static readonly Color Night = Color.Hex(0x071a2c);
    public static readonly Color Slate = Color.Hex(0x5b7891);
    public static readonly Color Cream = Color.Hex(0xfff6e0);
    public static readonly Color Gold = Color.Hex(0xffc53d);
    public static readonly Color Diamond = Color.Hex(0x59d8ff);
    public static readonly Color Green = Color.Hex(0x45cf6b);
    public static readonly Color Coral = Color.Hex(0xff6b57);
    public static readonly Color Purple = Color.Hex(0x9b7bff);
    public static readonly Color Link = Color.Hex(0x1a6fc4);
}

/// <summary>The colour of a card, a bar or a spotlight. A button's colour follows from what it does: see <see cref="ButtonFaces"/>.</summary>
internal enum Tone
{
    Green,
    Coral,
    Gold,
    Blue,
    Purple,
    Teal,
}
