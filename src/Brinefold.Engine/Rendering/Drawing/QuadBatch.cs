using SkiaSharp;

namespace Brinefold.Engine.Rendering.Drawing;

/// <summary>What must be the same for quads to be drawn in one call. The clip is in screen pixels, y up.</summary>
internal readonly record struct BatchStyle(SKShader? Shader, Rect Clip, Vector3 ColorOffset, bool IsOpaque);

/// <summary>Gathers neighbouring quads of one style into a single draw call. All of it is a hot path.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int Capacity = 128;

    // Skia takes whole arrays only, so there is a set for each count of quads.
    private readonly Mesh?[] _meshes = new Mesh?[Capacity + 1];
    private readonly Mesh _gathered = new(Capacity);
    private readonly SKPaint _paint = new();
    private SKCanvas _canvas = null!;
    private float _screenHeight;
    private BatchStyle _style;
    private int _count;

    public void Begin(SKCanvas canvas, float screenHeight) => (_canvas, _screenHeight) = (canvas, screenHeight);

    /// <summary>Adds a quad whose whole picture lies at <paramref name="place"/> in the style's shader.</summary>
    public void Add(in BatchStyle style, in Quad quad, in Matrix3x2 matrix, SKRect place)
    {
        if (_count == Capacity || style != _style)
            Flush();
        _style = style;

        var (bounds, part, first) = (quad.Bounds, quad.Part, _count++ * 4);
        for (var corner = 0; corner < 4; corner++)
        {
            var (isRight, isTop) = ((corner & 1) != 0, (corner & 2) != 0);
            var point = Vector2.Transform(new Vector2(isRight ? bounds.Max.X : bounds.Min.X, isTop ? bounds.Max.Y : bounds.Min.Y), matrix);
            _gathered.Points[first + corner] = new SKPoint(point.X, _screenHeight - point.Y);
            _gathered.Texels[first + corner] = new SKPoint(
                place.Left + place.Width * (isRight ? part.Max.X : part.Min.X),
                place.Bottom - place.Height * (isTop ? part.Max.Y : part.Min.Y));
            _gathered.Colors[first + corner] = quad.Color;
        }
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        var mesh = _meshes[_count] ??= new Mesh(_count);
        _count = 0;
        mesh.CopyFrom(_gathered);

        using var offset = OffsetFilter(_style.ColorOffset);
        _paint.Shader = _style.Shader;
        _paint.ColorFilter = offset;
        _paint.BlendMode = _style.IsOpaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        var clip = _style.Clip;
        _canvas.Save();
        _canvas.ClipRect(SKRectI.Round(new SKRect(clip.Min.X, _screenHeight - clip.Max.Y, clip.Max.X, _screenHeight - clip.Min.Y)));
        _canvas.DrawVertices(SKVertexMode.Triangles, mesh.Points, mesh.Texels, mesh.Colors, SKBlendMode.Modulate, mesh.Indices, _paint);
        _canvas.Restore();

        // A page that is still held here could not be added to without being copied.
        _paint.Shader = null;
    }

    public void Dispose() => _paint.Dispose();

    private static SKColorFilter? OffsetFilter(Vector3 offset) => offset == Vector3.Zero ? null : SKColorFilter.CreateColorMatrix(
    [
        1, 0, 0, 0, offset.X,
        0, 1, 0, 0, offset.Y,
        0, 0, 1, 0, offset.Z,
        0, 0, 0, 1, 0,
    ]);

    private sealed class Mesh(int quads)
    {
        private static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];

        public SKPoint[] Points { get; } = new SKPoint[quads * 4];
        public SKPoint[] Texels { get; } = new SKPoint[quads * 4];
        public SKColor[] Colors { get; } = new SKColor[quads * 4];
        public ushort[] Indices { get; } = [.. Enumerable.Range(0, quads * 6).Select(i => (ushort)(i / 6 * 4 + TwoTriangles[i % 6]))];

        public void CopyFrom(Mesh larger)
        {
            larger.Points.AsSpan(0, Points.Length).CopyTo(Points);
            larger.Texels.AsSpan(0, Texels.Length).CopyTo(Texels);
            larger.Colors.AsSpan(0, Colors.Length).CopyTo(Colors);
        }
    }
}
