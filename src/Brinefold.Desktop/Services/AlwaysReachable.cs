using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>With no host to ask, the game counts as connected: its stand-in services need no network.</summary>
internal sealed class AlwaysReachable : IReachability
{
    public void Probe(Action<bool> finished) => finished(true);
}
