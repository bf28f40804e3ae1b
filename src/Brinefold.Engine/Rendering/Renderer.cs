using Brinefold.Engine.Rendering.Drawing;
using SkiaSharp;

namespace Brinefold.Engine.Rendering;

/// <summary>Draws frames on a GL or a CPU canvas. It belongs to one thread; dispose of it before its GL context.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKRect UnitSquare = new(0, 0, 1, 1);

    private readonly QuadList _quads;
    private readonly PatchList _patches;
    private readonly QuadBatch _batch = new();
    private readonly LiveImages _live = new();

    /// <summary>To draw on a GL canvas at full speed, it needs the host's way to find an OpenGL function by name.</summary>
    public Renderer(Func<string, nint>? findGlFunction = null)
    {
        Atlas = new Atlas(findGlFunction);
        _quads = new QuadList(Atlas);
        _patches = new PatchList(Atlas);
    }

    internal Atlas Atlas { get; }

    /// <summary>Draws over what the canvas holds, with the screen's top-left corner at the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, DrawList list)
    {
        if (list.Count == 0)
            return;
        Atlas.BeginFrame(canvas.Context as GRContext, list.PixelsPerUnit, list.ScreenSize);
        _quads.Fill(list);
        Atlas.Work();
        _patches.Fill(list, _quads.Quads);

        _batch.Begin(canvas, list.ScreenSize.Y);
        foreach (ref readonly var patch in _patches.Patches)
            Draw(patch, list[patch.Quad.Item]);
        _batch.Flush();
        _live.EndFrame();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _live.Dispose();
        Atlas.Dispose();
    }

    private void Draw(in Patch patch, in DrawItem item)
    {
        if (item.Subject is PixelSurface { Frame: { } frame })
        {
            using var pixels = _live.Stretch(frame, UnitSquare);
            DrawAlone(pixels, patch, item, UnitSquare);
            return;
        }

        var (entry, level) = patch.Quad.Texture;
        var (page, place) = entry.Levels[level];
        if (item.Subject is ScratchOverlay overlay)
        {
            using var mask = _live.Stretch(overlay.Mask, place);
            using var remains = SKShader.CreateCompose(page.Shader, mask, SKBlendMode.DstIn);
            DrawAlone(remains, patch, item, place);
            return;
        }

        Add(page.Shader, patch, item, place);
    }

    private void Add(SKShader shader, in Patch patch, in DrawItem item, SKRect place) =>
        _batch.Add(new BatchStyle(shader, patch.Clip, item.ColorOffset, patch.IsOpaque), patch.Quad, patch.Matrix, place);

    private void DrawAlone(SKShader shader, in Patch patch, in DrawItem item, SKRect place)
    {
        Add(shader, patch, item, place);
        _batch.Flush();
    }
}
