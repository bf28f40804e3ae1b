/*
 * Gives the rendering tests a seeded world with one camera, and turns its frames into plain
 * colours. A test adds components with Show, calls Draw and then reads with At or Within; there is
 * no frame to read before the first Draw, and later changes stay unseen until the next one. Step
 * moves time and input on but draws nothing.
 */
using SkiaSharp;

namespace Brinefold.Tests.Engine;

/// <summary>A world with a camera and nothing else, whose frames are read back pixel by pixel.</summary>
internal sealed class Easel : IDisposable
{
    private readonly VirtualClock _clock = new(DateTime.UnixEpoch);
    private readonly Screenshot _screenshot = new();
    private SKBitmap? _frame;

    public Easel()
    {
        World = new World(_clock, seed: 1);
        Camera = World.Scene.Add(new SceneObject("Camera")).Add(new Camera(depth: 0));
    }

    public World World { get; }
    public Camera Camera { get; }
    public int Rasterised => _screenshot.Renderer.Atlas.Rasterised;
    public long AtlasArea => _screenshot.Renderer.Atlas.Area;

    public static Sprite Picture(int width, int height, string shapes, string attributes = "") =>
        new("picture", () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}" {attributes}>{shapes}</svg>""");

    public static Sprite Plain(string fill, int width = 8, int height = 8) =>
        Picture(width, height, $"""<rect width="{width}" height="{height}" fill="{fill}"/>""");

    public SceneObject Show(Component component) => World.Scene.Add(new SceneObject("Shown").With(component));

    public void Step(float seconds = 0.02f)
    {
        // The clock moves first, so that the world's step sees the time that has passed.
        _clock.Advance(seconds);
        World.Step();
    }

    public void Draw()
    {
        // The bitmap holds native memory and belongs to this class, so the old one is freed before
        // it is replaced.
        _frame?.Dispose();
        _frame = _screenshot.Take(World);
    }

    /// <summary>The colour, as 0xRRGGBB, that the last frame has at a world point.</summary>
    public int At(float x, float y) => ColorOf(Camera.WorldToScreen(new Vector2(x, y)));

    /// <summary>The centre and the colour of every pixel within a world rectangle.</summary>
    public IEnumerable<(Vector2 Point, int Color)> Within(Rect area)
    {
        // Rounding the corners and starting half a pixel in puts each sample on a pixel centre:
        // 10.3 to 13.6 becomes 10 to 14 and is read at 10.5, 11.5, 12.5 and 13.5.
        var (min, max) = (Vector2.Round(Camera.WorldToScreen(area.Min)), Vector2.Round(Camera.WorldToScreen(area.Max)));
        for (var y = min.Y + 0.5f; y < max.Y; y++)
        {
            for (var x = min.X + 0.5f; x < max.X; x++)
                yield return (Camera.ScreenToWorld(new Vector2(x, y)), ColorOf(new Vector2(x, y)));
        }
    }

    public void Dispose()
    {
        _frame?.Dispose();
        _screenshot.Dispose();
        World.Dispose();
    }

    /// <summary>
    /// Screen y counts up from the bottom and bitmap rows count down from the top: at a height of
    /// 960, y 0.5 is row 959. The mask drops alpha.
    /// </summary>
    private int ColorOf(Vector2 pixel) => (int)((uint)_frame!.GetPixel((int)pixel.X, (int)(World.Screen.Height - pixel.Y)) & 0xffffff);
}
