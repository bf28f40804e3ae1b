namespace Brinefold.Game.Flow.Layout;

/// <summary>
/// A component that adapts something to the screen, at start-up and after every resize, whether or not it is active.
/// The result must depend on the screen alone, so that resizing there and back changes nothing.
/// </summary>
public interface IScreenFit
{
    void Fit(CameraSettingsNew screen);
}

/// <summary>Adapts its own object by a rule given in the scene data.</summary>
public sealed class ScreenFit(Action<SceneObject, CameraSettingsNew> rule) : Component, IScreenFit
{
    public void Fit(CameraSettingsNew screen) => rule(Owner, screen);
}
