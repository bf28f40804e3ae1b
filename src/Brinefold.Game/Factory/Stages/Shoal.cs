using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Stages;

/// <summary>The fish of one stage, which are this object's children. Fish are only ever added.</summary>
public sealed class Shoal : Feature
{
    private readonly List<Fish> _fishes = [];

    public IReadOnlyList<Fish> Fishes => _fishes;

    /// <summary>Whether each delivery sends up bubbles of its own.</summary>
    public bool NormalBubbles { get; private set; } = true;

    /// <summary>Spawns the fish that the stage lacks. Several at once start one after another.</summary>
    public void SetFishes(Slot slot, Template fishTemplate)
    {
        var fishMoveDelay = slot.Level - _fishes.Count > 1;
        while (_fishes.Count < slot.Level)
        {
            var fish = Owner.Add(fishTemplate()).Get<Fish>();
            _fishes.Add(fish);
            fish.Join(slot, _fishes.Count, fishMoveDelay);
            fish.BonusSpeed = Math.Max(1, Play.SpeedMultiplier);
        }

        ActualizeFishesParams(slot.Speed);
    }

    public void ActualizeFishesParams(int speed)
    {
        foreach (var fish in _fishes)
            fish.MainSpeed = speed;
    }

    public void SetFishesBonusSpeed(float value)
    {
        foreach (var fish in _fishes)
            fish.BonusSpeed = value;
    }

    public void SetVisible(bool visible)
    {
        foreach (var fish in _fishes)
            fish.SetFishVisible(visible);
    }

    public void DisableNormalBubbles() => NormalBubbles = false;
}
