using Brinefold.Content.Fishes.Drawing;
using static Brinefold.Content.Fishes.Drawing.Palette;

namespace Brinefold.Content.Fishes.Parts;

/// <summary>What grows on a fish besides its fins: bills, horns, whiskers, lures and spines.</summary>
internal static class Extras
{
    /// <summary>An outlined shape that sticks out from behind the body.</summary>
    public static Part Horn(Paint paint, string outline) => fish => fish.Behind(Shape.Solid(Contour.Loop(outline), paint, 3));

    /// <summary>An outlined shape that lies on the body.</summary>
    public static Part Plate(Paint paint, string outline) => fish => fish.InFront(Shape.Solid(Contour.Loop(outline), paint, Shape.FineInkWidth));

    public static Part Bill(Paint paint, float length) => Horn(paint, $"-44,-9! {-54 - length},-3! -48,5!");

    public static Part Saw(Paint paint) => fish =>
    {
        var teeth = Enumerable.Range(0, 4).Select(i => Contour.Loop("-7,0! 0,-15! 7,0! 0,15!").Moved(new Vector2(-101 + (i * 10), -2)));
        fish.Behind(Shape.Detail(White, teeth), Shape.Solid(Contour.Loop("-54,-8! -104,-6 -110,-2 -104,2 -54,5!"), paint, 3));
    };

    public static Part Whiskers(Paint paint, params string[] lines) => fish => fish.InFront(Cords(paint, lines));

    public static Part Feelers(Paint paint, params string[] lines) => fish => fish.Behind(Cords(paint, lines));

    /// <summary>A rod with a shining bulb at its far end.</summary>
    public static Part Lure(Paint light, string rod, float radius = 6.5f) => fish =>
    {
        var tip = Contour.Line(rod).Knots[^1].At;
        fish.Behind([Shape.Glow(light, tip, radius * 2.6f), .. Cords(fish.Colour, rod), Shape.Solid(Contour.Circle(tip, radius), light, Shape.FineInkWidth)]);
    };

    /// <summary>Spines all round the body, and smaller ones on its flank.</summary>
    public static Part Prickles(Paint paint) => fish =>
    {
        fish.Behind(Shape.Solid(Contour.Star(new Vector2(-2, 0), 20, 53, 36), paint, 2.6f));
        fish.Mark(Shape.Lines(fish.Colour.Dark.Dark, 1.8f, new Box(new(-8, -34), new(36, 36)).Scatter(14, 0.1f).Select(Contour.Line("0,-3! 5,-1! 0,2!").Moved)));
    };

    /// <summary>Long separate spines that fan out along the back.</summary>
    public static Part Quills(Paint paint, float from, float to, float height, int count) => fish =>
    {
        var quill = Contour.Loop("-8,-3! .5,-5 1,0! .5,4 -8,3!").Map(p => p.X > 0 ? p with { X = p.X * height } : p);
        var quills = fish.Along(-1, from, to, count).Select((foot, i) =>
            Membrane.Of(quill.Turned(float.Lerp(-112, -42, i / (count - 1f))).Moved(foot), paint, foot, rayed: false, ink: 2.6f));
        fish.UpperFin.Attach(fish.At((from + to) / 2, -0.6f), 4, quills);
    };

    /// <summary>Leafy fronds, each given by its foot and the way it points; those that point up and down sway apart.</summary>
    public static Part Fronds(Paint paint, float size, params (float X, float Y, float Degrees)[] fronds) => fish =>
    {
        var leaf = Contour.Loop("-6,-2! 9,-2! 13,-10 21,-11! 20,-4! 28,-6 37,0! 28,6 20,4! 21,11! 13,10 9,2! -6,2!").Scaled(size);
        foreach (var (x, y, degrees) in fronds)
            (degrees < 0 ? fish.UpperFin : fish.BottomFin).Attach(Vector2.Zero, 2.5f, Shape.Solid(leaf.Turned(degrees).Moved(new Vector2(x, y)), paint, 2.6f));
    };

    public static Part OtherEye(float x, float y, float size) => fish => Face.DrawEye(fish, new Vector2(x, y), size);

    /// <summary>A clear dome over the head.</summary>
    public static Part Dome(float x, float y, float radius) => fish =>
    {
        var dome = Contour.Circle(new Vector2(x, y), radius);
        fish.InFront(
            Shape.Flat(Ice, dome).Faded(0.35f),
            Shape.Lines(Ink, 2.6f, dome),
            Shape.Lines(White, 2.6f, Contour.Line("-.72,-.2 -.55,-.55 -.2,-.74").Scaled(radius).Moved(new Vector2(x, y))));
    };

    private static Shape[] Cords(Paint paint, params string[] lines) =>
        [Shape.Lines(Ink, 5.6f, lines.Select(Contour.Line)), Shape.Lines(paint, 2.2f, lines.Select(Contour.Line))];
}
