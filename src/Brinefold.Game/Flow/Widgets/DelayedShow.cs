/*
 * Checks the clock every 0.1 seconds and activates each object once its own delay has passed,
 * ending when all are active in the scene. Delays count from the start, not from the previous
 * object.
 */
namespace Brinefold.Game.Flow.Widgets;

public readonly record struct DelayedShowElem(SceneObject DelayedObject, float DelayedTime);

/// <summary>Reveals objects one after another, once, when it starts.</summary>
public sealed class DelayedShow(params DelayedShowElem[] delayedObjects) : Component
{
    private const float Tick = 0.1f;

    protected override void OnStart() => Run(Reveal());

    private IEnumerator<Wait> Reveal()
    {
        var start = Time.Real;
        while (!delayedObjects.All(each => each.DelayedObject.IsActiveInScene))
        {
            yield return Wait.Seconds(Tick);
            // The |= can only turn an object on, so one that is already active stays so before its
            // delay is over.
            foreach (var (delayed, delay) in delayedObjects)
                delayed.Active |= Time.Real > start + delay;
        }
    }
}
