/*
 * Each late update asks the world for the objects within the owner's scaled radius and speeds up
 * the fish they belong to.
 */
using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Line;

/// <summary>Makes a ring hurry each fish that it touches. It vibrates and sounds only for the first.</summary>
public sealed class TapCollider(float radius) : Feature
{
    private readonly List<SceneObject> _touching = [];
    private readonly HashSet<Fish> _tapped = [];

    protected override void OnLateUpdate()
    {
        _touching.Clear();
        World.Overlap(Play.Layout.MovableCamera, Owner.WorldPosition, radius * Owner.Scale.X, Fish.HitLayer, _touching);
        foreach (var touched in _touching)
        {
            // The set is never cleared, so a fish that stays inside, or returns, is tapped once by
            // this ring.
            if (touched.InParents<Fish>() is not { } fish || !_tapped.Add(fish))
                continue;
            fish.TapFish();
            if (_tapped.Count > 1)
                continue;
            VibraManager.Instance.PlayVibraLight();
            MusicController.Instance.PlayFishTapClip();
        }
    }
}
