using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Content.Shell;

/// <summary>Puts what it is on in one place over the factory and in another over the aquarium, both fitted to the screen.</summary>
internal sealed class PlacePerView(Func<SceneObject, CameraSettingsNew, (Vector2 Factory, Vector2 Aquarium)> places) : Component, IScreenFit
{
    private (Vector2 Factory, Vector2 Aquarium) _places;

    public void Fit(CameraSettingsNew screen)
    {
        _places = places(Owner, screen);
        Place();
    }

    // The view changes at a tap, and the place follows before the frame is drawn.
    protected override void OnLateUpdate() => Place();

    private void Place() => Owner.Position = PlayManager.Instance.ActView == View.Aquarium ? _places.Aquarium : _places.Factory;
}
