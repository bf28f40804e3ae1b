using Brinefold.Game.Core.Json;
using Brinefold.Game.Core.Tunables;

namespace Brinefold.Game.AquariumSystem.Records;

/// <summary>
/// Gives the aquarium the prices, levels and boosts of its tunables. A text that cannot be read and a record that
/// matches nothing are skipped, and what the player owns is never touched.
/// </summary>
internal static class AquariumRecords
{
    public static void Apply(Aquarium aquarium, IEnumerable<RemoteConfigFish> fishRecords)
    {
        foreach (var record in fishRecords)
        {
            if (aquarium.UnlockableFishes.FirstOrDefault(each => each.Uuid == record.Id) is { } fish)
                record.ToFish(fish);
        }

        foreach (var record in ListIn<RemoteConfigSegment>(RemoteConfigMgr.AquariumSegments.Value))
        {
            if (aquarium.Segments.ElementAtOrDefault(record.SegmentNo) is { } segment)
                record.To(segment);
        }

        foreach (var record in ListIn<RemoteConfigAquariumObject>(RemoteConfigMgr.AquariumDecorations.Value))
        {
            if (aquarium.Decorations.FirstOrDefault(each => each.Uuid == record.Id) is { } decoration)
                record.ToObject(decoration);
        }

        if (RecordJson.TryRead(RemoteConfigMgr.AquariumFood.Value, out RemoteConfigFoodList? foods))
            foods.To(aquarium.Food);
    }

    private static List<T> ListIn<T>(string text) => RecordJson.TryRead(text, out List<T>? records) ? records : [];
}
