/*
 * Carries tunable values from their text into the aquarium's goods. AquariumRecords reads the
 * records, finds the target of each by Id or SegmentNo, and calls its copying method, which
 * overwrites every value that it covers. What the player has unlocked is not among those values.
 */
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.AquariumSystem.Life;
using Brinefold.Game.AquariumSystem.Tank;

namespace Brinefold.Game.AquariumSystem.Records;

internal sealed class RemoteConfigSegment
{
    /// <summary>
    /// An index into Aquarium.Segments, so 0 is the left end; a record whose number lies outside
    /// the list is skipped.
    /// </summary>
    public int SegmentNo { get; init; }
    public int Level { get; init; }
    public int PriceAds { get; init; }
    public int PriceDiamonds { get; init; }

    public void To(AquariumSegment segment) =>
        (segment.FreeUnlockAtLevel, segment.AdsPrice, segment.DiamondsPrice) = (Level, PriceAds, PriceDiamonds);
}

internal class RemoteConfigAquariumObject
{
    public string? Id { get; init; }
    public string? Name { get; init; }
    public int Price { get; init; }
    public BuyType BuyType { get; init; }

    /// <summary>
    /// Both values are replaced together, and a record without a name passes null on.
    /// </summary>
    public void ToObject(Purchasable goods) => (goods.Name, goods.Price) = (Name, new Price(BuyType, Price));
}

internal sealed class RemoteConfigFish : RemoteConfigAquariumObject
{
    public float BoosterValue { get; init; } = 1;
    public FishBoost BoosterType { get; init; }

    public void ToFish(UnlockableFish fish)
    {
        // Name and price go the same way as for decorations; the boost is added here because only
        // fish have one.
        ToObject(fish);
        (fish.BoostType, fish.BoostValue) = (BoosterType, BoosterValue);
    }
}

internal sealed class RemoteConfigAquariumFood
{
    public int Price { get; init; }
    public float Time { get; init; }
    public BuyType BuyType { get; init; }
    public float Cooldown { get; init; }

    public void To(FoodOffer food) => (food.Price, food.Time, food.Cooldown) = (new Price(BuyType, Price), Time, Cooldown);
}

internal sealed class RemoteConfigFoodList
{
    public RemoteConfigAquariumFood Free { get; init; } = new();
    public RemoteConfigAquariumFood Good { get; init; } = new();
    public RemoteConfigAquariumFood Premium { get; init; } = new();

    public void To(FoodStock stock)
    {
        Free.To(stock.Standard);
        Good.To(stock.Good);
        Premium.To(stock.Premium);
    }
}
