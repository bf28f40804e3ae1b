/*
 * Watches for touches that began in this frame and draws one short-lived ring for each, so several
 * fingers give several rings. The touch's height, the view and the open windows decide between the
 * fish ring, placed through the movable camera, and the plain one, placed through the static
 * camera.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Taps;

namespace Brinefold.Game.Factory.Line;

/// <summary>Leaves a ring at every new touch. The one over the stages hurries the fish that it touches.</summary>
public sealed class FishTapManager : Feature
{
    private const float RingTime = 0.25f;
    private const float EndAlpha = 0.3f;
    private const float EndScale = 0.75f;

    public required Template FishRing { get; init; }
    public required Template PlainRing { get; init; }

    public bool IsFishTapEffectCondition(float posY) =>
        !Play.AnyWindowOpen && Play.ActView == View.Factory && MyButtonsManager.Instance.IsSlotsSwipeArea(posY);

    protected override void OnUpdate()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.Phase != TouchPhase.Began)
                continue;
            if (IsFishTapEffectCondition(touch.Position.Y))
                CreateRing(FishRing, Play.Layout.MovableCamera, touch.Position);
            else
                CreateRing(PlainRing, Play.Layout.StaticCamera, touch.Position);
        }
    }

    private static void CreateRing(Template template, Camera camera, Vector2 position)
    {
        var ring = World.Scene.Add(template().SeenBy(camera).At(camera.ScreenToWorld(position)));
        ring.FadeTo(EndAlpha, RingTime);
        // The fade and the scaling both last RingTime, so destroying the ring after the scaling
        // does not cut the fade short.
        ring.ScaleTo(EndScale, RingTime).OnComplete(ring.Destroy);
    }
}
