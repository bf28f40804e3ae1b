namespace Brinefold.Content.AquariumView;

/// <summary>The order of things in the tank, from the wall behind it to the glass in front.</summary>
internal static class Depth
{
    public const int Wall = -500;
    public const int Water = -490;
    public const int Rim = -480;
    public const int Distance = -400;
    public const int Light = -390;
    public const int Reef = -380;
    public const int Waves = 700;
    public const int Glare = 710;
    public const int Cover = 800;
    public const int Stand = 900;

    /// <summary>The fish of the back and middle terraces pass behind what stands there, and those of the front one before it.</summary>
    public static readonly Terrace Back = new("back", Edge: -5.1f, Sand: -300, Fish: -200, Things: -100);
    public static readonly Terrace Middle = new("middle", Edge: -6.6f, Sand: 0, Fish: 100, Things: 200);
    public static readonly Terrace Front = new("front", Edge: -8.1f, Sand: 300, Fish: 500, Things: 400);
}

/// <summary>One step of the sandy floor: the height of its upper edge, and the orders of its sand, its fish and what stands on it.</summary>
internal sealed record Terrace(string Name, float Edge, int Sand, int Fish, int Things)
{
    /// <summary>Lower down is further forward.</summary>
    public int OrderAt(float y) => Things + (int)((Edge - y) * 10);
}
