namespace Brinefold.Engine.Rendering;

/// <summary>The area that the game is shown in, in pixels. The host keeps it current.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public Vector2 Size => new(Width, Height);

    /// <summary>Raised when the game asks the host for a window of another size.</summary>
    public event Action<int, int>? ResizeRequested;

    public void Resize(int width, int height) => (Width, Height) = (width, height);

    public void RequestResize(int width, int height) => ResizeRequested?.Invoke(width, height);
}
