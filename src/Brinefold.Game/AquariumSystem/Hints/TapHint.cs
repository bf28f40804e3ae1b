using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem.Hints;

/// <summary>The finger that points at what to tap next. It stays on its anchor, and steps back while a window covers that.</summary>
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
        Owner.Position = Play.Layout.StaticCamera.ScreenToWorld(World.Scene.CameraOf(_anchor)!.WorldToScreen(_anchor.WorldPosition));
    }
}
