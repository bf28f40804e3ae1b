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

    // It keeps to a target long enough to reach the far ends of the tank, but not with food in sight.
    private const float MinDelay = 40, MaxDelay = 70;
    private const float MaxDelayWhileSeeking = 1.5f;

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

    protected override void OnCreate() => _animator = Owner.InChildren<Animator>().First();

    protected override void OnUpdate()
    {
        _animator.Speed = float.Lerp(MinAnimSpeed, MaxAnimSpeed, Math.Min(CurrentFishSpeed / MaxFishSpeed, 1));
        var sought = _currentDelayAfterEating <= 0 ? GetClosestFood() : null;
        _currentDelayAfterEating -= Time.Delta;
        _currentDelay = Math.Min(_currentDelay, sought is null ? MaxDelay : MaxDelayWhileSeeking) - Time.Delta;

        if (_currentDelay <= 0 || Vector2.Distance(Owner.Position, AiTarget) < ArrivalDistance)
        {
            AiTarget = RandomizePosition(onlyUp: sought?.Owner.Y > Owner.Y, onlyDown: sought?.Owner.Y <= Owner.Y);
            _currentDelay = Random.Range(MinDelay, MaxDelay);
        }

        CurrentFishSpeed = NewSpeed(seeking: sought is not null);
        if (sought is not null)
            Chase(sought);
        Swim();
    }

    /// <summary>It sees the pellets of its own zone and of those behind it.</summary>
    private Food? GetClosestFood() => Tank.NearestPellet(Owner.Position, FoodDetectionRange, Zone.FishLayerAddon);

    private float NewSpeed(bool seeking)
    {
        var multiplier = seeking
            ? MaxFishSpeedFoodMultiplier * Random.Range(MinFishSpeedSeekingMultiplier, MaxFishSpeedSeekingMultiplier)
            : float.Lerp(MinFishSpeedFoodMultiplier, MaxFishSpeedFoodMultiplier, Tank.FedRate);
        return Math.Clamp(multiplier * float.Lerp(MinFishSpeed, MaxFishSpeed, Tank.FedRate), LowerSpeedLimit, HigherSpeedLimit);
    }

    private void Chase(Food pellet)
    {
        if (Tank.NearestPellet(Owner.Position, EatRange) is { } morsel)
        {
            Eat(morsel);
            return;
        }

        var fall = new Vector2(0, -pellet.GravitySpeed);
        var meeting = pellet.Owner.Position + fall * Predicter.PredictCollisionTime(Owner.Position, pellet.Owner.Position, fall, CurrentFishSpeed);
        var way = meeting - Owner.Position;
        if (Math.Abs(way.Y / way.X) <= MaxYtoXRatio)
            AiTarget = meeting;
    }

    private void Eat(Food pellet)
    {
        pellet.HasBeenEaten();
        OnFishEat?.Invoke();
        _currentDelayAfterEating = Random.Range(MinDelayAfterEating, MaxDelayAfterEating);
    }

    private void Swim()
    {
        var way = AiTarget - Owner.Position;
        Heading = way == Vector2.Zero ? way : Vector2.Normalize(way);
        Owner.Position = Vector2.Clamp(Owner.Position + Heading * CurrentFishSpeed * Time.Delta, Tank.Bounds.Min, Tank.Bounds.Max);

        // It is drawn facing left.
        Owner.Scale = Owner.Scale with { X = Math.Abs(Owner.Scale.X) * (AiTarget.X < Owner.X ? 1 : -1) };
    }

    private Vector2 RandomizePosition(bool onlyUp, bool onlyDown)
    {
        var (floor, top, y) = (Zone.Floor, Tank.Bounds.Max.Y, Owner.Y);
        var x = Random.Range(Tank.Bounds.Min.X, Tank.Bounds.Max.X);
        var reach = Math.Abs(x - Owner.X) * MaxYtoXRatio;
        var (low, high) = (Clamp(y - reach, floor, top), Clamp(y + reach, floor, top));

        if (onlyUp)
            low = Clamp(low, y, high);
        else if (onlyDown)
            high = Clamp(high, low, y);

        // A hungry fish does not climb above its limit, but may up to it: else all of them would end up on the sand.
        var maxHeight = float.Lerp(floor, top, MaxHeightByFeedPercentage.Evaluate(Tank.FedRate));
        if (!onlyUp && high > maxHeight)
            high = Math.Max(y, maxHeight);
        return new Vector2(x, Random.Range(low, high));

        // The limits cross for a fish below its floor.
        static float Clamp(float value, float min, float max) => value < min ? min : Math.Min(value, max);
    }
}
