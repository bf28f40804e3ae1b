using Brinefold.Engine.Rendering.Drawing;
using SkiaSharp;

namespace Brinefold.Engine.Rendering;

/// <summary>Draws frames on a GL or a CPU canvas. It belongs to one thread; dispose of it before its GL context.</summary>
public sealed class Renderer : IDisposable
{
    // Below this many pixels, skipping the blend saves less than breaking the batch costs.
    private const float SmallestUnblendedArea = 128 * 128;

    private static readonly SKRect UnitSquare = new(0, 0, 1, 1);

    private readonly QuadList _quads;
    private readonly QuadBatch _batch = new();
    private readonly LiveImages _live = new();

    /// <summary>To draw on a GL canvas at full speed, it needs the host's way to find an OpenGL function by name.</summary>
    public Renderer(Func<string, nint>? findGlFunction = null)
    {
        Atlas = new Atlas(findGlFunction);
        _quads = new QuadList(Atlas);
    }

    internal Atlas Atlas { get; }

    /// <summary>Draws over what the canvas holds, with the screen's top-left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, DrawList list)
    {
        if (list.Count == 0)
            return;
        Atlas.BeginFrame(canvas.Context as GRContext, list.PixelsPerUnit, list.ScreenSize);
        _quads.Fill(list);
        Atlas.Load();

        _batch.Begin(canvas, list.ScreenSize.Y);
        foreach (ref readonly var quad in _quads.Quads)
            Draw(quad, list[quad.Item]);
        _batch.Flush();
        _live.EndFrame();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _live.Dispose();
        Atlas.Dispose();
    }

    private void Draw(in Quad quad, in DrawItem item)
    {
        if (item.Subject is PixelSurface { Frame: { } frame })
        {
            using var pixels = _live.Stretch(frame, UnitSquare);
            DrawAlone(pixels, quad, item, UnitSquare);
            return;
        }

        var (entry, level) = quad.Texture;
        var (page, place) = entry.Levels[level];
        if (item.Subject is ScratchOverlay overlay)
        {
            using var mask = _live.Stretch(overlay.Mask, place);
            using var remains = SKShader.CreateCompose(page.Shader, mask, SKBlendMode.DstIn);
            DrawAlone(remains, quad, item, place);
            return;
        }

        var isOpaque = entry.IsOpaque && quad.Color.Alpha == byte.MaxValue
            && Math.Abs(item.Bounds.Size.X * item.Bounds.Size.Y * item.Matrix.GetDeterminant()) >= SmallestUnblendedArea;
        var shown = level == 0 && !item.IsSliced ? quad.Trimmed() : quad;
        _batch.Add(new BatchStyle(page.Shader, item.Clip, item.ColorOffset, isOpaque), shown, item.Matrix, place);
    }

    private void DrawAlone(SKShader shader, in Quad quad, in DrawItem item, SKRect place)
    {
        _batch.Add(new BatchStyle(shader, item.Clip, item.ColorOffset, IsOpaque: false), quad, item.Matrix, place);
        _batch.Flush();
    }
}
