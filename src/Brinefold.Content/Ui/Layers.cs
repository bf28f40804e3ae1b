namespace Brinefold.Content.Ui;

/// <summary>The order of the roots that the static camera sees, from back to front. What lies under a root adds less than 1,000.</summary>
internal static class Layers
{
    /// <summary>Special fish and flying boosters.</summary>
    public const int Visitors = 1_000;

    /// <summary>Timers and side buttons.</summary>
    public const int Panels = 2_000;

    public const int Menus = 3_000;
    public const int Dimming = 4_000;
    public const int Windows = 5_000;
    public const int Hints = 6_000;
    public const int Banner = 7_000;
    public const int Rewards = 8_000;
    public const int Curtain = 9_000;
    public const int Toast = 10_000;

    /// <summary>What an outside service puts over the whole game.</summary>
    public const int Services = 11_000;
}
