namespace Brinefold.Game.Factory.Stages;

/// <summary>Lets the animations of a fish's body turn the fish.</summary>
public sealed class FishRef : Component
{
    public Fish Fish => field ??= Owner.InParents<Fish>()!;

    public void ChangeFishDirection() => Fish.CheckSwimLeft();

    public void TurnFishRight() => Fish.ChangeFishDirection(swimLeft: true);

    public void TurnFishLeft() => Fish.ChangeFishDirection(swimLeft: false);
}
