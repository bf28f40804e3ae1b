/*
 * Holds five JSON tables as compile-time strings, which RemoteConfigMgr passes to its string
 * tunables as code defaults. Nothing here parses them: a tunable's value is the whole text, so its
 * reader meets one format wherever the text came from. A text that takes the place of one of these
 * replaces the whole table, with no merging of rows, so it has to repeat the rows that stay the
 * same. Field names differ in case between tables, as BuyType and buyType do, and are part of the
 * format.
 */
namespace Brinefold.Game.Core.Tunables;

/// <summary>The code defaults of the tunables that hold a table as JSON text, in the form the server sends them.</summary>
internal static class BuiltInTables
{
    /// <summary>Each id is the identifier of a decoration in the aquarium's scene data.</summary>
    public const string AquariumDecorations = """
        [
          { "id": "bottle", "name": "Bottle", "price": 0, "BuyType": 3 },
          { "id": "submarine", "name": "Submarine", "price": 100, "BuyType": 1 },
          { "id": "ship", "name": "Ship", "price": 150, "BuyType": 1 },
          { "id": "galleon", "name": "Galleon", "price": 200, "BuyType": 1 },
          { "id": "skull", "name": "Skull", "price": 200, "BuyType": 1 },
          { "id": "diver_helmet", "name": "Submarin's Helmet", "price": 250, "BuyType": 1 },
          { "id": "ruins", "name": "Ruins", "price": 250, "BuyType": 1 },
          { "id": "castle", "name": "Castle", "price": 300, "BuyType": 1 },
          { "id": "train", "name": "Train", "price": 300, "BuyType": 1 },
          { "id": "van", "name": "Van", "price": 270, "BuyType": 1 },
          { "id": "dino", "name": "Dino", "price": 300, "BuyType": 1 },
          { "id": "car", "name": "Car", "price": 250, "BuyType": 1 },
          { "id": "anchor", "name": "Anchor", "price": 300, "BuyType": 1 },
          { "id": "plants", "name": "Plants", "price": 300, "BuyType": 1 },
          { "id": "seashell", "name": "Seashell", "price": 350, "BuyType": 1 },
          { "id": "gladiator_helmet", "name": "Gladiator's Helmet", "price": 400, "BuyType": 1 },
          { "id": "cave", "name": "Cave", "price": 300, "BuyType": 1 },
          { "id": "chest", "name": "Chest", "price": 350, "BuyType": 1 },
          { "id": "rock", "name": "Rock", "price": 400, "BuyType": 1 },
          { "id": "fancy_castle", "name": "Fancy Castle", "price": 400, "BuyType": 1 },
          { "id": "lighthouse", "name": "Lighthouse", "price": 500, "BuyType": 1 },
          { "id": "carousel", "name": "Carousel", "price": 500, "BuyType": 1 },
          { "id": "volcano", "name": "Volcano", "price": 500, "BuyType": 1 },
          { "id": "balloon", "name": "Balloon", "price": 500, "BuyType": 1 }
        ]
        """;

    /// <summary>
    /// The segmentNo of each row equals its place in the array, and level and both prices never
    /// fall from one row to the next. Rows 0 and 1 hold zero in all three, so the first row that
    /// asks for anything is segmentNo 2, with level 50, priceAds 10 and priceDiamonds 200.
    /// </summary>
    public const string AquariumSegments = """
        [
          { "segmentNo": 0, "level": 0, "priceAds": 0, "priceDiamonds": 0 },
          { "segmentNo": 1, "level": 0, "priceAds": 0, "priceDiamonds": 0 },
          { "segmentNo": 2, "level": 50, "priceAds": 10, "priceDiamonds": 200 },
          { "segmentNo": 3, "level": 150, "priceAds": 15, "priceDiamonds": 500 },
          { "segmentNo": 4, "level": 300, "priceAds": 20, "priceDiamonds": 1000 }
        ]
        """;

    /// <summary>
    /// An object keyed by food name, where the other tables are arrays, so an entry is found by its
    /// key and not by its position. Neither time nor cooldown bounds the other: free has 180
    /// against 1800, while premium has 18000 against 3600.
    /// </summary>
    public const string AquariumFood = """
        {
          "free": { "price": 0, "time": 180, "buyType": 3, "cooldown": 1800 },
          "good": { "price": 1, "time": 1800, "buyType": 2, "cooldown": 3600 },
          "premium": { "price": 200, "time": 18000, "buyType": 1, "cooldown": 3600 }
        }
        """;

    /// <summary>
    /// The $type text is data, a type name and then an assembly name, so renaming a class in C#
    /// does not change it here. In each range the short-term maximum lies below the long-term
    /// minimum, as 7 does below 15 in the first entry, which keeps the two lengths apart. Where a
    /// bias is given, both bounds of its range are multiples of it: 100 and 700 with a longBias of
    /// 100. The four entries that carry canBeSkipped are the aquarium ones.
    /// </summary>
    public const string MissionGroups = """
        [
          {
            "$type": "Missions.Tasks.BuyProductionLineUpgradesTask, Brinefold",
            "upgradesToBuy": { "minValueShortTerm": 4, "maxValueShortTerm": 7, "minValueLongTerm": 15, "maxValueLongTerm": 30, "longBias": 5 }
          },
          {
            "$type": "Missions.Tasks.BuyStageUpgradesTask, Brinefold",
            "upgradesToBuy": { "minValueShortTerm": 5, "maxValueShortTerm": 8, "minValueLongTerm": 10, "maxValueLongTerm": 20, "longBias": 5 }
          },
          {
            "$type": "Missions.Tasks.CleanAquariumTask, Brinefold",
            "numberOfCleaningsRequired": { "minValueShortTerm": 1, "maxValueShortTerm": 1, "minValueLongTerm": 2, "maxValueLongTerm": 2 },
            "canBeSkipped": true
          },
          {
            "$type": "Missions.Tasks.FeedAquariumTask, Brinefold",
            "feedTimesRequired": { "minValueShortTerm": 1, "maxValueShortTerm": 1, "minValueLongTerm": 2, "maxValueLongTerm": 2 },
            "canBeSkipped": true
          },
          {
            "$type": "Missions.Tasks.SellOxygenBottlesTask, Brinefold",
            "bottlesToSell": { "minValueShortTerm": 30, "maxValueShortTerm": 70, "minValueLongTerm": 100, "maxValueLongTerm": 700, "shortBias": 10, "longBias": 100 }
          },
          {
            "$type": "Missions.Tasks.TapFishesTask, Brinefold",
            "fishesToTap": { "minValueShortTerm": 20, "maxValueShortTerm": 50, "minValueLongTerm": 100, "maxValueLongTerm": 250, "shortBias": 10, "longBias": 50 }
          },
          {
            "$type": "Missions.Tasks.UnlockDecorationInAquariumTask, Brinefold",
            "decorationsToUnlock": { "minValueShortTerm": 1, "maxValueShortTerm": 1, "minValueLongTerm": 2, "maxValueLongTerm": 2 },
            "canBeSkipped": true
          },
          {
            "$type": "Missions.Tasks.UnlockNewFishesTask, Brinefold",
            "fishesToUnlock": { "minValueShortTerm": 1, "maxValueShortTerm": 2, "minValueLongTerm": 3, "maxValueLongTerm": 4 }
          },
          {
            "$type": "Missions.Tasks.UnlockSpecialFishInAquariumTask, Brinefold",
            "fishesToUnlock": { "minValueShortTerm": 1, "maxValueShortTerm": 1, "minValueLongTerm": 2, "maxValueLongTerm": 3 },
            "canBeSkipped": true
          }
        ]
        """;

    /// <summary>
    /// The stage ranges include both ends and follow on without gap or overlap, so a stage from 3
    /// to 75 matches one row: stage 12 falls in 10 to 15, with 4 ads and 100 diamonds. Stages below
    /// 3 or above 75 match none. The opening bracket sits in the first piece and the closing one in
    /// the last, so a row added at either end has to take the bracket over.
    /// </summary>
    public const string AdvertisingSegments =
        """[{"location":1,"minStage":3,"maxStage":5,"ads":2,"diamonds":50},""" +
        """{"location":1,"minStage":6,"maxStage":9,"ads":3,"diamonds":75},""" +
        """{"location":1,"minStage":10,"maxStage":15,"ads":4,"diamonds":100},""" +
        """{"location":1,"minStage":16,"maxStage":20,"ads":5,"diamonds":100},""" +
        """{"location":1,"minStage":21,"maxStage":30,"ads":6,"diamonds":100},""" +
        """{"location":1,"minStage":31,"maxStage":40,"ads":7,"diamonds":100},""" +
        """{"location":1,"minStage":41,"maxStage":50,"ads":8,"diamonds":100},""" +
        """{"location":1,"minStage":51,"maxStage":60,"ads":9,"diamonds":100},""" +
        """{"location":1,"minStage":61,"maxStage":75,"ads":10,"diamonds":100}]""";
}
