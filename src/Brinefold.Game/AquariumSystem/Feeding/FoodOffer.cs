using Brinefold.Game.AquariumSystem.Buying;

namespace Brinefold.Game.AquariumSystem.Feeding;

public enum FoodType
{
    Standard = 1,
    Good = 5,
    Premium = 60,
}

/// <summary>One of the three foods: what it costs, how long it lasts and when it can be had again.</summary>
public sealed class FoodOffer(FoodType type, string analyticsType, string cooldownKey)
{
    public FoodType Type => type;
    public string AnalyticsType => analyticsType;
    public Price Price { get; set; }

    /// <summary>Seconds for which it keeps the fish fed.</summary>
    public float Time { get; set; }

    /// <summary>Seconds to wait after it has run out.</summary>
    public float Cooldown { get; set; }

    public Deadline CooldownUntil { get; } = new(cooldownKey);
}
