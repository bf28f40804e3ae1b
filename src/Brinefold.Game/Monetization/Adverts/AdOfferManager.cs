/*
 * Routes offer events by name to the matching AdOffer in a table held by the current world, and
 * passes refusals on to AdAIManager. A showing runs from SetTimeStamp through SetOfferCaught to
 * SetChosenVariant, which sends the report; SetOpenedByItself does the first two steps at once.
 * GachaManager drives the GachaDraw offer this way.
 */
namespace Brinefold.Game.Monetization.Adverts;

/// <summary>Reports what became of each showing of an offer, and tells the interstitial pacing of the refusals.</summary>
public static class AdOfferManager
{
    public static void SetTimeStamp(AdOfferName name) => Find(name)?.SetTimeStamp();

    /// <summary>An offer that needs no catching has just opened by itself.</summary>
    public static void SetOpenedByItself(AdOfferName name)
    {
        SetTimeStamp(name);
        SetOfferCaught(name, Caught.NotNeeded);
    }

    /// <param name="value">One of <see cref="Caught"/>.</param>
    public static void SetOfferCaught(AdOfferName name, string value)
    {
        // A missed offer counts as one refusal: AdOffer closes it through its own
        // SetChosenVariant, which does not call DenyOccasion.
        if (value == Caught.No)
            AdAIManager.InstanceOrNull?.DenyOccasion();
        Find(name)?.SetOfferCaught(value);
    }

    /// <param name="variant">One of <see cref="Variant"/>.</param>
    public static void SetChosenVariant(AdOfferName name, string variant)
    {
        // The two variants form one pattern, so the GachaDraw exemption covers both. Claiming a
        // drawn fish is reported as Free and must not count as a refused video.
        if (name != AdOfferName.GachaDraw && variant is Variant.Close or Variant.Free)
            AdAIManager.InstanceOrNull?.DenyOccasion();
        Find(name)?.SetChosenVariant(variant);
    }

    public static bool IsChosenVariantEmpty(AdOfferName name) => Find(name)?.IsChosenVariantEmpty ?? true;

    private static AdOffer? Find(AdOfferName name) => World.Current.Local<Table>().Offers.Find(offer => offer.OfferName == name);

    private sealed class Table
    {
        public List<AdOffer> Offers { get; } =
        [
            new(AdOfferName.AutoPipe, "Auto Pipe", AdOfferType.Fly),
            new(AdOfferName.DiamondFish, "Diamond Fish", AdOfferType.Fly),
            new(AdOfferName.GachaDraw, "Gacha Draw", AdOfferType.Auto),
            new(AdOfferName.GoldBottles, "Gold Bottles", AdOfferType.Fly),
            new(AdOfferName.GoldenFish, "Golden Fish", AdOfferType.Fly),
            new(AdOfferName.LevelUp, "Level Up", AdOfferType.Auto),
            new(AdOfferName.OfflineBonus, "Offline Bonus", AdOfferType.Auto),
            new(AdOfferName.SpeedUp, "Speed Up", AdOfferType.Fly),
            new(AdOfferName.StageBooster, "Stage Boosters", AdOfferType.Auto),
        ];
    }
}
