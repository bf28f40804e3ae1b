using System.Collections.Concurrent;
using Brinefold.Content.Fishes.Drawing;

namespace Brinefold.Content.Fishes;

/// <summary>The pictures of one fish, facing left. Each is drawn when it is first asked for.</summary>
public sealed class FishArt
{
    /// <summary>The box, in world units, that every portrait is fitted into.</summary>
    public static readonly Vector2 PortraitBox = new(4, 3.4f);

    private const float PixelsPerUnit = 75;
    private const float MaxHeightToLength = 0.9f;

    private static readonly ConcurrentDictionary<FishDesign, FishArt> Drawn = new();

    private readonly Lazy<FishPiece[]> _pieces;
    private readonly Lazy<string> _portrait;

    private FishArt(FishDesign design)
    {
        Layer[] layers = [.. new Sketch(design).Layers];
        Shape[] shapes = [.. layers.SelectMany(layer => layer.Shapes)];
        var box = Box.Around(shapes);
        var scale = Fit(box, new Vector2(1, MaxHeightToLength) * design.Length);

        Size = box.Size * scale;
        _pieces = new(() => [.. layers.Select(layer => Cut(layer, box.Centre, scale))]);
        _portrait = new(() => SvgWriter.Write(shapes, box.Centre, Fit(box, PortraitBox) * PixelsPerUnit));
    }

    /// <summary>The width and height of the assembled pieces, in world units.</summary>
    public Vector2 Size { get; }

    /// <summary>The moving pieces, from back to front.</summary>
    public IReadOnlyList<FishPiece> Pieces => _pieces.Value;

    /// <summary>The whole fish as one SVG picture that fits <see cref="PortraitBox"/>.</summary>
    public string Portrait => _portrait.Value;

    public static FishArt Of(FishDesign design) => Drawn.GetOrAdd(design, static row => new FishArt(row));

    private static float Fit(Box box, Vector2 room) => Math.Min(room.X / box.Size.X, room.Y / box.Size.Y);

    private static FishPiece Cut(Layer layer, Vector2 centre, float scale) => new(
        layer.Kind,
        SvgWriter.Write(layer.Shapes, layer.Hinge, scale * PixelsPerUnit),
        (layer.Hinge - centre) * new Vector2(scale, -scale),
        layer.Swing,
        layer.Phase);
}
