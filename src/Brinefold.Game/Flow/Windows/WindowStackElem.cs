namespace Brinefold.Game.Flow.Windows;

/// <summary>What the back key does.</summary>
public delegate void BackFunction();

/// <summary>An open window, or the root that has none, with the back key's action while it is on top.</summary>
public sealed record WindowStackElem(SceneObject? WindowObj, BackFunction? BackFunc);
