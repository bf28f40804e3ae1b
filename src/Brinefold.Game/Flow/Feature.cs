using Brinefold.Game.Core;

namespace Brinefold.Game.Flow;

/// <summary>One feature's share of the controller, reached through <see cref="PlayManager"/>.</summary>
public abstract class Feature : Component
{
    protected static PlayManager Play => PlayManager.Instance;
    protected static GameManager State => GameManager.Instance;
}
