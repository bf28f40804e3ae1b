namespace Brinefold.Engine.Rendering;

/// <summary>An orthographic view, centred on its object. Cameras of higher depth are drawn over those of lower.</summary>
public sealed class Camera(int depth) : Component
{
    public int Depth => depth;

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 12.8f;

    public float PixelsPerUnit => World.Screen.Height / (2 * Size);

    /// <summary>What it sees, in world units.</summary>
    public Rect View => new(ScreenToWorld(Vector2.Zero), ScreenToWorld(World.Screen.Size));

    /// <summary>From world units to screen pixels, y up in both.</summary>
    public Matrix3x2 ScreenMatrix =>
        Matrix3x2.CreateTranslation(-Owner.WorldPosition) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(World.Screen.Size / 2);

    public Vector2 ScreenToWorld(Vector2 pixel) => Owner.WorldPosition + (pixel - World.Screen.Size / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ScreenMatrix);

    protected override void OnEnable()
    {
        var cameras = World.Scene.CameraList;
        cameras.Insert(cameras.Count(other => other.Depth <= Depth), this);
    }

    protected override void OnDisable() => World.Scene.CameraList.Remove(this);
}
