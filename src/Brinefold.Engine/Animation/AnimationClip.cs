namespace Brinefold.Engine.Animation;

/// <summary>Poses an object for a moment of a clip; <paramref name="t"/> runs from 0 to 1.</summary>
public delegate void Pose(SceneObject target, float t);

/// <summary>A motion written as a function of time.</summary>
public sealed record AnimationClip(float Seconds, Pose Pose, bool Loops)
{
    /// <summary>Calls made as the clip passes a share of its length.</summary>
    public IReadOnlyList<(float At, Action<SceneObject> Raise)> Events { get; init; } = [];

    public static AnimationClip Loop(float seconds, Pose pose) => new(seconds, pose, Loops: true);

    public static AnimationClip Once(float seconds, Pose pose) => new(seconds, pose, Loops: false);
}
