namespace Brinefold.Game.AquariumSystem.Life;

/// <summary>A tank fish. It wanders, the faster and higher the better it is fed, and chases pellets. All of it is a hot path.</summary>
public sealed class Fish : Component
{
    private const float FoodDetectionRange = 12;
    private const float MinDelayAfterEating = 0.5f, MaxDelayAfterEating = 1;
    private const float MinFishSpeed = 0.9f, MaxFishSpeed = 1.5f;
    private const float LowerSpeedLimit = 0.5f, HigherSpeedLimit = 3;
    private const float MinFishSpeedFoodMultiplier = 0.9f, MaxFishSpeedFoodMultiplier = 1.3f;
    private const float MinFishSpeedSeekingMultiplier = 1.9f, MaxFishSpeedSeekingMultiplier = 2.5f;
    private const float MinAnimSpeed = 0.2f, MaxAnimSpeed = 1.3f;
    private const float ArrivalDistance = 0.2f;

    // It keeps to a target long enough to reach the far ends of the tank.
    private const float MinDelay = 40, MaxDelay = 70;

    /// <summary>The steepest slope that it likes to swim.</summary>
    private const float MaxYtoXRatio = 0.5f;

    private static readonly Curve MaxHeightByFeedPercentage = new((0, 0.85f), (1, 1));

    private Animator _animator = null!;
    private float _currentDelayAfterEating;
    private float _currentDelay;

    public event Action? OnFishEat;

    public float EatRange { get; init; } = 0.8f;
    public TankLife Tank { get; set; } = null!;
    public AquariumZone Zone { get; set; } = null!;
    public float CurrentFishSpeed { get; private set; }
    public Vector2 AiTarget { get; private set; }

    /// <summary>Of length 1, or zero while it stands.</summary>
    public Vector2 Heading { get; private set; }

    private static Chance Random => World.Random;

    private float AnimSpeed => float.Lerp(MinAnimSpeed, MaxAnimSpeed, Math.Min(CurrentFishSpeed / MaxFishSpeed, 1));
    private float MinHeight => Zone.Floor;
    private float MaxHeight => float.Lerp(MinHeight, Tank.Bounds.Max.Y, MaxHeightByFeedPercentage.Evaluate(Tank.FedRate));

    protected override void OnCreate() => _animator = Owner.InChildren<Animator>().First();

    protected override void OnUpdate()
    {
        _animator.Speed = AnimSpeed;
        var wasPausing = _currentDelayAfterEating > 0;
        var sought = wasPausing ? null : GetClosestFood();
        var isSeekingFood = sought is not null;
        _currentDelayAfterEating -= Time.Delta;
        _currentDelay -= Time.Delta;

        if (_currentDelay <= 0 || Vector2.Distance(Owner.Position, AiTarget) < ArrivalDistance)
        {
            AiTarget = RandomizePosition(onlyUp: sought?.Owner.Y > Owner.Y, onlyDown: sought?.Owner.Y <= Owner.Y);
            _currentDelay = Random.Range(MinDelay, MaxDelay);
        }

        // A pause after eating that ends in this frame sets the pace at once; the spurt waits for the next frame.
        var seeksNow = isSeekingFood || (wasPausing && _currentDelayAfterEating <= 0 && GetClosestFood() is not null);
        var spurt = isSeekingFood ? Random.Range(MinFishSpeedSeekingMultiplier, MaxFishSpeedSeekingMultiplier) : 1;
        var speed = spurt * GetNewFishSpeedMultiplier(seeksNow) * float.Lerp(MinFishSpeed, MaxFishSpeed, Tank.FedRate);
        CurrentFishSpeed = Math.Clamp(speed, LowerSpeedLimit, HigherSpeedLimit);

        if (isSeekingFood && GetFoodToEat() is { } morsel)
        {
            Eat(morsel);
            sought = GetClosestFood();
        }

        if (sought is not null && CanGoDirectlyToFood(sought, out var meeting))
            AiTarget = meeting;
        Swim(isSeekingFood && sought is null ? Vector2.Zero : AiTarget - Owner.Position);
    }

    /// <summary>It sees the pellets of its own zone and of those behind it.</summary>
    private Food? GetClosestFood() => Tank.NearestPellet(Owner.Position, FoodDetectionRange, Zone.FishLayerAddon);

    private Food? GetFoodToEat() => Tank.NearestPellet(Owner.Position, EatRange);

    private float GetNewFishSpeedMultiplier(bool isSeekingFood) => isSeekingFood
        ? MaxFishSpeedFoodMultiplier
        : float.Lerp(MinFishSpeedFoodMultiplier, MaxFishSpeedFoodMultiplier, Tank.FedRate);

    private bool CanGoDirectlyToFood(Food pellet, out Vector2 meeting)
    {
        var fall = new Vector2(0, -pellet.GravitySpeed);
        meeting = pellet.Owner.Position + fall * Predicter.PredictCollisionTime(Owner.Position, pellet.Owner.Position, fall, CurrentFishSpeed);
        var way = meeting - Owner.Position;
        return Math.Abs(way.Y / way.X) <= MaxYtoXRatio;
    }

    private void Eat(Food pellet)
    {
        pellet.HasBeenEaten();
        OnFishEat?.Invoke();
        _currentDelayAfterEating = Random.Range(MinDelayAfterEating, MaxDelayAfterEating);
    }

    private void Swim(Vector2 way)
    {
        Heading = way == Vector2.Zero ? way : Vector2.Normalize(way);
        Owner.Position = Vector2.Clamp(Owner.Position + Heading * CurrentFishSpeed * Time.Delta, Tank.Bounds.Min, Tank.Bounds.Max);

        // It is drawn facing left.
        Owner.Scale = Owner.Scale with { X = Math.Abs(Owner.Scale.X) * (AiTarget.X < Owner.X ? 1 : -1) };
    }

    private Vector2 RandomizePosition(bool onlyUp, bool onlyDown)
    {
        var (floor, top, y) = (MinHeight, Tank.Bounds.Max.Y, Owner.Y);
        var x = Random.Range(Tank.Bounds.Min.X, Tank.Bounds.Max.X);
        var reach = Math.Abs(x - Owner.X) * MaxYtoXRatio;
        var (low, high) = (Clamp(y - reach, floor, top), Clamp(y + reach, floor, top));

        if (onlyUp)
            low = Clamp(low, y, high);
        else if (onlyDown)
            high = Clamp(high, low, y);

        // A hungry fish makes no climb that could end above its limit. One that is fed has none but the surface.
        if (!onlyUp && high > MaxHeight)
            high = y;
        return new Vector2(x, Random.Range(low, high));

        // The limits cross for a fish below its floor.
        static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);
    }
}
