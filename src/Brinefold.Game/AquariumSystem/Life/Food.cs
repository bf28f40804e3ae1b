namespace Brinefold.Game.AquariumSystem.Life;

/// <summary>A pellet. It falls through the air, sinks slowly, and lies on the floor of its zone until it is eaten.</summary>
public sealed class Food(TankLife tank, AquariumZone zone) : Component
{
    private const float AirSpeed = 2;
    private const float MinWaterSpeed = 0.2f, MaxWaterSpeed = 0.4f;
    private const float WallGap = 0.05f;
    private const int LayerAddition = -2;

    private bool _isWet;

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
        // Beyond either end no fish could reach it.
        Owner.X = Math.Clamp(Owner.X, tank.Bounds.Min.X + WallGap, tank.Bounds.Max.X);
        Owner.Y -= GravitySpeed * Time.Delta;

        if (!_isWet && Owner.Y <= tank.Water.Surface)
            (_isWet, GravitySpeed) = (true, World.Random.Range(MinWaterSpeed, MaxWaterSpeed));

        if (Owner.Y < MinHeight || GravitySpeed == 0)
            (Owner.Y, GravitySpeed) = (MinHeight, 0);
    }
}
