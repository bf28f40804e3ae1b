namespace Brinefold.Game.Flow.Widgets;

/// <summary>Holds its object at one angle to its parent, whatever else turns it.</summary>
public sealed class MyRotation(float rotation) : Component
{
    protected override void OnUpdate() => Owner.Rotation = rotation;
}
