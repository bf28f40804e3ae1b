namespace Brinefold.Game.AquariumSystem.Life;

/// <summary>The fish and the pellets, and the water that they may use. They are children of its object, in world coordinates.</summary>
public sealed class TankLife : AquariumFeature
{
    private const int OrdersPerFish = 2;

    private readonly Dictionary<UnlockableFish, Fish> _fishes = [];

    public required IReadOnlyList<AquariumZone> Zones { get; init; }
    public required Water Water { get; init; }

    public IReadOnlyCollection<Fish> Fishes => _fishes.Values;
    public List<Food> Pellets { get; } = [];

    // Measured once a frame, for all the fish.
    public Rect Bounds { get; private set; }
    public float FedRate { get; private set; }

    /// <summary>Once there is a segment for them, lets in every fish that the player has and that is not swimming yet.</summary>
    public void ShowFishInAquarium()
    {
        Owner.Active = Aquarium.SegmentUnlockedCounter > 1;
        if (Owner.IsActiveInScene)
            ActualizeFishInAquarium();
    }

    /// <summary>Gives a pellet to the zone with fish that has the fewest.</summary>
    public void AddPellet(SceneObject pellet)
    {
        var zone = Zones.Where(each => each.Fishes > 0).MinBy(each => Pellets.Count(other => other.Zone == each)) ?? Zones[0];
        Pellets.Add(Owner.Add(pellet).Add(new Food(this, zone)));
    }

    /// <summary>Hot path.</summary>
    public Food? NearestPellet(Vector2 from, float range, int nearestLayer = int.MaxValue)
    {
        Food? nearest = null;
        var least = range * range;
        foreach (var pellet in Pellets)
        {
            var distance = Vector2.DistanceSquared(from, pellet.Owner.Position);
            if (distance <= least && pellet.Zone.FishLayerAddon <= nearestLayer)
                (nearest, least) = (pellet, distance);
        }

        return nearest;
    }

    protected override void OnUpdate() => Measure();

    private void Measure()
    {
        var segments = Aquarium.Segments;
        var last = segments.Count - 1;
        while (!segments[last].IsUnlocked)
            last--;
        Bounds = new Rect(segments[0].LeftBottom.WorldPosition, segments[last].RightTop.WorldPosition);
        FedRate = Aquarium.FedRate;
    }

    private void ActualizeFishInAquarium()
    {
        Measure();
        var used = State.GetUsedFish();
        foreach (var kind in Aquarium.UnlockableFishes)
        {
            if (!_fishes.ContainsKey(kind) && (kind.IsUnlocked || used.Contains(kind.GameFishId)))
                SpawnFish(kind);
        }
    }

    private void SpawnFish(UnlockableFish kind)
    {
        var zone = Zones.MinBy(each => each.Fishes)!;
        var body = kind.FishTemplate()
            .At(World.Random.Range(Bounds.Min.X, Bounds.Max.X), World.Random.Range(zone.Floor, Bounds.Max.Y))
            .Scaled(zone.FishScale)
            .Ordered(zone.FishLayerAddon + OrdersPerFish * zone.Fishes++);
        var fish = _fishes[kind] = body.Get<Fish>();
        (fish.Tank, fish.Zone) = (this, zone);
        Owner.Add(body);
    }
}
