using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.Core;

namespace Brinefold.Game.AquariumSystem.Feeding;

/// <summary>The foods on offer, and how long the last feeding still lasts.</summary>
public sealed class FoodStock
{
    public static readonly SaveKey<int> FeedCounter = new("feed_counter", 0);

    /// <summary>The seconds of food that count as fully fed.</summary>
    private const float MaxFood = 60;

    private static readonly SaveKey<FoodType> ChosenFood = new("aq_currentFoodType", FoodType.Standard);

    private readonly Deadline _foodValidUntil = new("aq_currentFoodVU");

    public FoodOffer Standard { get; } = new(FoodType.Standard, "free", "aq_currentFoodCUF") { Time = 60, Price = Price.Free };
    public FoodOffer Good { get; } = new(FoodType.Good, "ad", "aq_currentFoodCUG") { Time = 300, Price = Price.Videos(0) };
    public FoodOffer Premium { get; } = new(FoodType.Premium, "hc", "aq_currentFoodCUP") { Time = 86_400, Price = Price.Diamonds(100) };

    /// <summary>The food of the running or the last feeding.</summary>
    public FoodType CurrentFoodType { get => ChosenFood.Load(); set => ChosenFood.Save(value); }

    public float CurrentFood => _foodValidUntil.SecondsLeft;
    public float FedRate => Math.Min(CurrentFood / MaxFood, 1);

    public FoodOffer this[FoodType type] => type switch
    {
        FoodType.Premium => Premium,
        FoodType.Good => Good,
        _ => Standard,
    };

    /// <summary>Grants the current food. It replaces whatever was left of an earlier one.</summary>
    public void Fed()
    {
        var food = this[CurrentFoodType];
        _foodValidUntil.SetIn(food.Time);
        food.CooldownUntil.SetIn(food.Time + food.Cooldown);
    }
}
