using Brinefold.Game.Factory.Stages;

namespace Brinefold.Content.Stages;

/// <summary>Where the oxygen hangs on a stage, and the sixteen ways past it from the right to the pipe.</summary>
internal static class SwimLanes
{
    public static readonly Vector2 FirstPlant = new(-4.4f, -5.12f);

    /// <summary>From a fish's middle to a bubble at its mouth.</summary>
    private static readonly Vector2 Reach = new(-0.8f, 0);

    // For each fish: its home, the height at which it cruises, and its place in the crowd before the funnel.
    private static readonly (Vector2 Home, float Lane, Vector2 End)[] Lanes =
    [
        (new(5.6f, -2.3f), -2.3f, new(-4.4f, -2.9f)),
        (new(6.1f, -1.6f), -1.55f, new(-4.4f, -2.2f)),
        (new(5.9f, -3.1f), -4.1f, new(-4.4f, -3.6f)),
        (new(4.6f, -1.5f), -2.0f, new(-4.2f, -1.55f)),
        (new(6.4f, -2.5f), -2.8f, new(-4.2f, -4.3f)),
        (new(5.3f, -1.3f), -1.5f, new(-3.4f, -1.8f)),
        (new(4.6f, -2.9f), -4.3f, new(-3.4f, -4.0f)),
        (new(6.4f, -1.9f), -1.9f, new(-3.5f, -2.55f)),
        (new(5.4f, -2.8f), -3.2f, new(-3.5f, -3.25f)),
        (new(4.3f, -2.1f), -1.45f, new(-2.6f, -1.5f)),
        (new(5.2f, -3.4f), -4.2f, new(-2.6f, -4.3f)),
        (new(5.1f, -1.8f), -2.4f, new(-2.6f, -2.2f)),
        (new(6.4f, -3.2f), -3.7f, new(-2.6f, -3.6f)),
        (new(5.8f, -1.9f), -1.7f, new(-1.8f, -2.55f)),
        (new(6.1f, -2.7f), -2.7f, new(-2.7f, -2.9f)),
        (new(6.3f, -2.2f), -2.1f, new(-1.8f, -3.25f)),
    ];

    /// <summary>Two over each plant: one that a young plant reaches, and a higher one.</summary>
    public static Vector2[] Markers { get; } =
    [
        .. Lanes.Select((_, fish) =>
            FirstPlant + new Vector2(fish / Garden.FishesPerPlant * Garden.PlantSpacing, 0) + (fish % 2 == 0 ? new Vector2(-0.2f, 1.55f) : new Vector2(0.2f, 2.1f))),
    ];

    public static IReadOnlyList<SwimPath> Paths { get; } = [.. Lanes.Select((_, fish) => Path(fish))];

    /// <summary>The paths as a first-level fish swims them, a point for every tenth of a second.</summary>
    public static TracePos Traces()
    {
        const int Last = 33;
        return new([.. Paths.Select(path => new TraceSlot(0.1f, Last, [.. Enumerable.Range(0, Last + 1).Select(i => path((float)i / Last))]))]);
    }

    private static SwimPath Path(int fish)
    {
        var (home, lane, end) = Lanes[fish];
        var pickUp = Markers[fish] - Reach;
        Vector2[] outward = [home, .. Cruise(home, pickUp, lane), pickUp];
        var spline = new Spline([.. outward, .. Cruise(pickUp, end, lane), end]);

        // Paced so that the fish is at its bubble exactly when it picks it up.
        var (oxyPlace, atPickUp) = (StageFormulas.OxyPlaces[fish], spline.ShareAt(outward.Length - 1));
        return share =>
            spline.Evaluate(share < oxyPlace ? atPickUp * share / oxyPlace : float.Lerp(atPickUp, 1, (share - oxyPlace) / (1 - oxyPlace)));
    }

    /// <summary>Only a long leg has room to swing out to the lane.</summary>
    private static Vector2[] Cruise(Vector2 from, Vector2 to, float lane) => (from.X - to.X) switch
    {
        > 6 => [new(float.Lerp(from.X, to.X, 0.33f), lane), new(float.Lerp(from.X, to.X, 0.67f), lane)],
        > 3.5f => [new((from.X + to.X) / 2, lane)],
        _ => [],
    };
}
