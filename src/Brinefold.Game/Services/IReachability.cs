namespace Brinefold.Game.Services;

/// <summary>Finds out whether there is a working internet connection.</summary>
public interface IReachability
{
    /// <summary>Runs one probe. It always finishes, on the main thread, with whether it got through.</summary>
    void Probe(Action<bool> finished);
}
