using Brinefold.Engine.Physics;

namespace Brinefold.Game.Factory.Line;

/// <summary>The trigger at the end of the belt, which returns what reaches it to the pool.</summary>
public sealed class BottleRemover : Component
{
    protected override void OnCreate() => Owner.Get<RigidBody>().Entered += Remove;

    private static void Remove(SceneObject visitor)
    {
        visitor.GetOrNull<Bottle>()?.RevertBottleSprite();
        World.Pool.Return(visitor);
    }
}
