namespace Brinefold.Engine.Scenes;

/// <summary>The turns that components take within a frame, in order.</summary>
internal enum Phase
{
    FixedUpdate,
    Physics,
    Update,
    LateUpdate,
    Animation,
    Particles,
}
