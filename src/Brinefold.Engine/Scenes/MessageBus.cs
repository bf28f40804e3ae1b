namespace Brinefold.Engine.Scenes;

/// <summary>Named messages between parts that do not know each other.</summary>
public sealed class MessageBus
{
    private readonly Dictionary<string, Action?> _listeners = [];

    public void Subscribe(string name, Action listener) => _listeners[name] = _listeners.GetValueOrDefault(name) + listener;

    /// <summary>Reaches the listeners before it returns.</summary>
    public void Send(string name)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners.GetValueOrDefault(name)))
            World.Current.Log.Guard(listener);
    }

    /// <summary>Reaches whoever listens when the delay is over.</summary>
    public void Send(string name, float delay) => World.Current.Routines.After(delay, () => Send(name));
}
