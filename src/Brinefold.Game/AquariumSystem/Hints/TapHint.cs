using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem.Hints;

/// <summary>
/// The finger that points at what to tap next. It stays on its anchor, at the anchor's size on the screen, so that it
/// shrinks with a window that is shown smaller, and turned as far as the anchor itself is turned. It steps back while a
/// window covers that anchor.
/// </summary>
public sealed class TapHint : Feature
{
    private SceneObject _anchor = null!;
    private Routine? _coming;

    /// <param name="anchorKey">Its key among the controller's tutorial handles.</param>
    public void ShowTutorialFinger(string anchorKey, float delay)
    {
        HideTutorialTapFinger();
        _anchor = Play.GetTutorialHandleForName(anchorKey);
        _coming = After(delay, () => Owner.Active = true);
    }

    public void HideTutorialTapFinger()
    {
        _coming?.Stop();
        Owner.Active = false;
    }

    protected override void OnLateUpdate()
    {
        var inReach = _anchor.IsActiveInScene && (!Play.AnyWindowOpen || _anchor.Root == Play.WindowToShow);
        Owner.Alpha = inReach ? 1 : 0;
        var camera = World.Scene.CameraOf(_anchor)!;
        var onScreen = Play.Layout.StaticCamera;
        Owner.Position = onScreen.ScreenToWorld(camera.WorldToScreen(_anchor.WorldPosition));
        var across = onScreen.ScreenToWorld(camera.WorldToScreen(_anchor.WorldPosition + Vector2.TransformNormal(Vector2.UnitX, _anchor.WorldMatrix)));
        Owner.Scale = new Vector2(Vector2.Distance(Owner.Position, across));
        Owner.Rotation = _anchor.Rotation;
    }
}
