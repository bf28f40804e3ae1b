/*
 * Names the shared colours from which fish drawings are painted. Each is a single immutable Paint
 * without trim: Edged, Dotted and Barred return copies, so trimming a colour for one fish leaves
 * the others alone. Shaded fills derive their light and dark ends from the value here, so changing
 * one shifts its whole gradient.
 */
namespace Brinefold.Content.Fishes.Drawing;

/// <summary>The colours that fish come in.</summary>
internal static class Palette
{
    /// <summary>
    /// The outline colour of Shape.Solid and Shape.Detail. SvgWriter thins only strokes equal to
    /// it, and Paint compares by value, trim included, so an outline in another colour keeps its
    /// full width.
    /// </summary>
    public static readonly Paint Ink = new(0x12304a);
    public static readonly Paint Black = new(0x2a3350);
    public static readonly Paint Charcoal = new(0x4a5570);
    public static readonly Paint Slate = new(0x6f8cab);
    public static readonly Paint Grey = new(0x9fb2c4);
    public static readonly Paint Silver = new(0xd3e2ee);
    /// <summary>
    /// Also the gleam that Sketch lays along the back, at half opacity.
    /// </summary>
    public static readonly Paint White = new(0xffffff);
    public static readonly Paint Cream = new(0xfff6e0);
    public static readonly Paint Sand = new(0xecd09a);
    public static readonly Paint Tan = new(0xcf9d62);
    public static readonly Paint Brown = new(0x96613f);
    public static readonly Paint Rust = new(0xcf5f32);
    public static readonly Paint Maroon = new(0x8f2444);
    public static readonly Paint Red = new(0xf03e3e);
    public static readonly Paint Coral = new(0xff6b57);
    public static readonly Paint Orange = new(0xff8a24);
    public static readonly Paint Amber = new(0xffab2e);
    public static readonly Paint Gold = new(0xffc53d);
    /// <summary>
    /// As an example of shading, Dark turns the channels 255, 224, 58 into 219, 170, 48.
    /// </summary>
    public static readonly Paint Yellow = new(0xffe03a);
    public static readonly Paint Lemon = new(0xfff58a);
    public static readonly Paint Lime = new(0xb4e84a);
    public static readonly Paint Green = new(0x45cf6b);
    public static readonly Paint Olive = new(0x8fa548);
    public static readonly Paint Forest = new(0x2b8a5c);
    public static readonly Paint Mint = new(0x9df2cf);
    public static readonly Paint Teal = new(0x1fc2b0);
    public static readonly Paint Cyan = new(0x59d8ff);
    public static readonly Paint Ice = new(0xc6f3ff);
    public static readonly Paint Sky = new(0x7cbcff);
    public static readonly Paint Blue = new(0x2f74f5);
    public static readonly Paint Steel = new(0x4678b4);
    public static readonly Paint Navy = new(0x25408f);
    /// <summary>
    /// Also the faint shadow that Sketch draws inside the lower edge of each body.
    /// </summary>
    public static readonly Paint Indigo = new(0x4d44bd);
    public static readonly Paint Purple = new(0x8d4fe0);
    public static readonly Paint Plum = new(0x653a86);
    public static readonly Paint Lilac = new(0xc9a8ff);
    public static readonly Paint Magenta = new(0xe545c8);
    public static readonly Paint Rose = new(0xff5c93);
    public static readonly Paint Pink = new(0xff9fc0);
    public static readonly Paint Peach = new(0xffcbb0);
}
