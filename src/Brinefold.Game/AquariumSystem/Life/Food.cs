namespace Brinefold.Game.AquariumSystem.Life;

/// <summary>A pellet. It falls straight down through the air, sinks slowly, and lies on the floor of its zone until it is eaten.</summary>
public sealed class Food(TankLife tank, AquariumZone zone) : Component
{
    private const float AirSpeed = 2;
    private const float MinWaterSpeed = 0.2f, MaxWaterSpeed = 0.4f;
    private const float WallGap = 0.05f;
    private const int LayerAddition = -2;

    private int? _strip;
    private bool _locked;

    public AquariumZone Zone => zone;
    public float GravitySpeed { get; private set; } = AirSpeed;

    private float MinHeight => zone.Floor + zone.FoodOffset;

    public void HasBeenEaten()
    {
        tank.Pellets.Remove(this);
        Owner.Destroy();
    }

    protected override void OnCreate() => Owner.Order = zone.FishLayerAddon + LayerAddition;

    protected override void OnUpdate()
    {
        // Every strip of water that it enters, or that the scrolling brings over it, sinks it at a speed of its own.
        var strip = tank.Water.StripAt(Owner.Position);
        if (strip is not null && strip != _strip)
            GravitySpeed = WaterSpeed();
        _strip = strip;

        // Only the left wall holds it in: the finger cannot reach past the open end of the tank.
        var x = Math.Max(Owner.X, tank.Bounds.Min.X + WallGap);
        var height = Owner.Y;
        var y = height - GravitySpeed * Time.Delta;

        // The height before the move decides, so it is lifted onto its floor a frame after it has sunk below.
        if (height < MinHeight)
            (y, _locked, GravitySpeed) = (MinHeight, true, 0);
        else if (!_locked && GravitySpeed <= 0 && height > MinHeight)
            GravitySpeed = WaterSpeed();

        Owner.Position = new Vector2(x, y);
    }

    private static float WaterSpeed() => World.Random.Range(MinWaterSpeed, MaxWaterSpeed);
}
