namespace Brinefold.Engine.Scenes;

/// <summary>A component of which a world has one. A second copy destroys its own object.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    /// <summary>The world's one instance; looked up by type when it has not been created yet.</summary>
    public static T Instance => World.Local<Slot>().Value ??= World.Scene.Find<T>();

    /// <summary>The instance once it has been created, and null before.</summary>
    public static T? InstanceOrNull => World.Local<Slot>().Value is { IsCreated: true } created ? created : null;

    protected virtual bool SurvivesSceneLoads => true;

    private protected sealed override bool Admit()
    {
        var slot = World.Local<Slot>();
        if (slot.Value is { Owner.IsDestroyed: false } first && first != this)
        {
            Owner.Destroy();
            return false;
        }

        slot.Value = (T)this;
        Owner.Root.SurvivesSceneLoads |= SurvivesSceneLoads;
        return true;
    }

    private sealed class Slot
    {
        public T? Value { get; set; }
    }
}
