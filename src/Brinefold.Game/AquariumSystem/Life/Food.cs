namespace Brinefold.Game.AquariumSystem.Life;

/// <summary>A pellet. It falls through the air, sinks slowly, and lies on the floor of its zone until it is eaten.</summary>
public sealed class Food(TankLife tank, AquariumZone zone) : Component
{
    private const float AirSpeed = 2;
    private const float MinWaterSpeed = 0.2f, MaxWaterSpeed = 0.4f;
    private const float WallGap = 0.05f;
    private const int LayerAddition = -2;

    // The box flings its pellets sideways, so that they do not all sink as one.
    private const float FastestFling = 5;
    private const float FlingDrag = 1.8f;

    private float _fling;
    private bool _isWet;

    public AquariumZone Zone => zone;
    public float GravitySpeed { get; private set; } = AirSpeed;

    public void HasBeenEaten()
    {
        tank.Pellets.Remove(this);
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        Owner.Order = zone.FishLayerAddon + LayerAddition;
        _fling = World.Random.Range(-FastestFling, FastestFling);
    }

    protected override void OnUpdate()
    {
        _fling *= 1 - FlingDrag * Time.Delta;
        Owner.X = Math.Clamp(Owner.X + _fling * Time.Delta, tank.Bounds.Min.X + WallGap, tank.Bounds.Max.X);
        Owner.Y -= GravitySpeed * Time.Delta;

        if (!_isWet && Owner.Y <= tank.Water.Surface)
            (_isWet, GravitySpeed) = (true, World.Random.Range(MinWaterSpeed, MaxWaterSpeed));

        var minHeight = zone.Floor + zone.FoodOffset;
        if (Owner.Y < minHeight || GravitySpeed == 0)
            (Owner.Y, GravitySpeed) = (minHeight, 0);
    }
}
