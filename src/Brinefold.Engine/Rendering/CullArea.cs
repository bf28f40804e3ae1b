namespace Brinefold.Engine.Rendering;

/// <summary>Culls its object, and all under it, while a local rectangle is off screen.</summary>
public sealed class CullArea(Rect area) : Component
{
    public Rect Area { get; set; } = area;

    protected override void OnLateUpdate()
    {
        var offScreen = World.Scene.CameraOf(Owner) is { } camera && !Area.Transformed(Owner.WorldMatrix).Overlaps(camera.View);
        if (offScreen != Owner.IsOffScreen)
            Owner.IsOffScreen = offScreen;
    }
}
