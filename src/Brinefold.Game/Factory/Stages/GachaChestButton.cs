namespace Brinefold.Game.Factory.Stages;

/// <summary>The chest from which a stage's fish is drawn.</summary>
public sealed class GachaChestButton : Component
{
    public required SceneObject ShutLook { get; init; }

    public required SceneObject ReadyLook { get; init; }

    public int SlotNum { get; set; } = 1;

    /// <summary>Shown ahead of its time, with a lock on it.</summary>
    public bool IsShut
    {
        get => ShutLook.Active;
        set => (ShutLook.Active, ReadyLook.Active) = (value, !value);
    }
}
