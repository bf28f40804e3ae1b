using Brinefold.Content.Fishes.Parts;

namespace Brinefold.Content.Fishes.Drawing;

/// <summary>Something that a fish has: a tail, a fin, a marking or a prop. It draws itself on the sketch.</summary>
internal delegate void Part(Sketch fish);

/// <summary>The shapes of one moving piece. The first part to be attached sets its hinge and its swing.</summary>
internal sealed class Layer(FishPieceKind kind, float phase)
{
    public FishPieceKind Kind => kind;

    public float Phase => phase;

    public List<Shape> Shapes { get; } = [];

    public Vector2 Hinge { get; private set; }

    public float Swing { get; private set; }

    public void Attach(Vector2 hinge, float swing, params IEnumerable<Shape> shapes)
    {
        if (Shapes.Count == 0)
            (Hinge, Swing) = (hinge, swing);
        Shapes.AddRange(shapes);
    }
}

/// <summary>A fish being drawn. The body runs from about x -50 (the nose) to 50, and y runs down.</summary>
internal sealed class Sketch
{
    private const float BodySwing = 1.5f;

    private readonly Vector2[] _edge;
    private readonly Shape _hide;
    private readonly Layer _trunk = new(FishPieceKind.Body, 0.5f);

    public Sketch(FishDesign design)
    {
        Body = design.Body;
        Colour = design.Colour;
        var outline = Contour.Loop(Body.Outline).Map(p => p with { Y = p.Y * Body.Depth });
        _edge = [.. outline.Samples()];
        Bounds = Box.Around(outline);
        _hide = Shape.Solid(outline, Colour);
        _trunk.Attach(Vector2.Zero, BodySwing, _hide);

        design.Face.Draw(this);
        foreach (var part in design.Parts)
            part(this);
        AddLight(outline);
    }

    public Body Body { get; }

    public Paint Colour { get; }

    /// <summary>The box around the bare body.</summary>
    public Box Bounds { get; }

    public Layer Tail { get; } = new(FishPieceKind.Tail, 0);

    public Layer UpperFin { get; } = new(FishPieceKind.UpperFin, 0.2f);

    public Layer BottomFin { get; } = new(FishPieceKind.BottomFin, 0.65f);

    public Layer SideFin { get; } = new(FishPieceKind.SideFin, 0.35f);

    /// <summary>The pieces that have something on them, from back to front.</summary>
    public IEnumerable<Layer> Layers => new[] { UpperFin, BottomFin, Tail, _trunk, SideFin }.Where(layer => layer.Shapes.Count > 0);

    public void Mark(params IEnumerable<Shape> marks) => _hide.Skin.AddRange(marks);

    public void InFront(params IEnumerable<Shape> shapes) => _trunk.Shapes.AddRange(shapes);

    public void Behind(params IEnumerable<Shape> shapes) => _trunk.Shapes.InsertRange(0, shapes);

    /// <summary>The point of the body at <paramref name="x"/> and a level from -1 (the back) to 1 (the belly).</summary>
    public Vector2 At(float x, float level)
    {
        var inside = Math.Clamp(x, Bounds.Min.X + 0.1f, Bounds.Max.X - 0.1f);
        float top = float.MaxValue, bottom = float.MinValue;
        for (var i = 1; i < _edge.Length; i++)
        {
            Vector2 a = _edge[i - 1], b = _edge[i];
            if (a.X < inside == b.X < inside)
                continue;
            var y = float.Lerp(a.Y, b.Y, (inside - a.X) / (b.X - a.X));
            (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
        }

        return new Vector2(x, float.Lerp(top, bottom, (level + 1) / 2));
    }

    /// <summary>Points along the body at one level.</summary>
    public IEnumerable<Vector2> Along(float level, float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => At(float.Lerp(from, to, i / (count - 1f)), level));

    /// <summary>A shadow inside the lower edge and a gleam on the back, over all the markings.</summary>
    private void AddLight(Contour outline)
    {
        var gleam = Body.Eye.X + Body.EyeSize;
        Mark(
            Shape.Lines(Palette.Indigo, 9, outline.Moved(new Vector2(0, -1.5f)).Map(p => p.Y < Bounds.Centre.Y ? p + new Vector2(0, -4) : p)).Faded(0.13f),
            Shape.Lines(Palette.White, Math.Min(4.5f, Bounds.Size.Y / 13),
                Contour.Line(Along(-1, gleam, gleam + 24, 4).Select(p => p + new Vector2(0, 6.5f)))).Faded(0.5f));
    }
}
