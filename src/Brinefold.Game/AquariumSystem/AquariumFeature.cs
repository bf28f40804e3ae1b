using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem;

/// <summary>A component that works for the aquarium.</summary>
public abstract class AquariumFeature : Feature
{
    protected static Aquarium Aquarium => Aquarium.Instance;
}
