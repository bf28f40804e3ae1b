namespace Brinefold.Game.AquariumSystem.Life;

/// <summary>A layer of the tank's depth, with a floor of its own. Its object lies on that floor.</summary>
public sealed class AquariumZone : Component
{
    /// <summary>The order of its fish and pellets; a higher one is nearer the glass.</summary>
    public required int FishLayerAddon { get; init; }

    /// <summary>How far above the floor its pellets come to rest; negative where the sand lies lower than its fish swim.</summary>
    public float FoodOffset { get; set; }

    /// <summary>Far fish look smaller.</summary>
    public float FishScale { get; init; } = 1;

    public int Fishes { get; set; }
    public float Floor => Owner.WorldY;
}
