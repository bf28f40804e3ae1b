/*
 * Advances, once a frame, the tweens that enter themselves here when constructed, while a sequence
 * drives its own steps. Kill only flags a tween; the end of Step drops it from the list.
 */
namespace Brinefold.Engine.Tweens;

/// <summary>Plays a world's tweens on game time.</summary>
public sealed class TweenRunner(Log log)
{
    private readonly List<Tween> _playing = [];

    public int Count => _playing.Count;

    public void Kill(string id)
    {
        foreach (var tween in _playing)
        {
            if (tween.Id == id)
                tween.Kill();
        }
    }

    /// <summary>Stops the tweens of an object, other than those within a sequence.</summary>
    public void Kill(SceneObject target)
    {
        foreach (var tween in _playing)
        {
            if (tween.Target == target && !tween.IsInSequence)
                tween.Kill();
        }
    }

    internal void Add(Tween tween) => _playing.Add(tween);

    internal void Step(float delta)
    {
        // Tweens made by a callback during the loop join the end of the list and wait for the next
        // frame.
        var due = _playing.Count;
        for (var i = 0; i < due; i++)
        {
            var tween = _playing[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance(delta);
            }
            catch (Exception exception)
            {
                // Left playing, it could throw again every frame.
                tween.Kill();
                log.Fault(exception);
            }
        }

        // A sequence holds its steps itself, so they leave this list even while still playing.
        _playing.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }
}
