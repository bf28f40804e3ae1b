namespace Brinefold.Desktop.Window;

/// <summary>The part of the window that the game fills, in pixels from the top left. The rest is plain bars.</summary>
internal readonly record struct Viewport(int Left, int Top, int Width, int Height)
{
    // Height over width.
    private const decimal LeastRatio = 1.3m;
    private const decimal GreatestRatio = 2.3m;

    public static Viewport Within(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, (int)(windowHeight / LeastRatio)));
        var height = Math.Max(1, Math.Min(windowHeight, (int)(windowWidth * GreatestRatio)));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public bool Contains(Vector2 pixel) => pixel.X >= Left && pixel.X < Left + Width && pixel.Y >= Top && pixel.Y < Top + Height;

    /// <summary>From the window's pixels to the game's, which count from its bottom left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => new(pixel.X - Left, Top + Height - pixel.Y);
}
