using Brinefold.Game.AquariumSystem.Life;

namespace Brinefold.Content.AquariumView;

/// <summary>Softens what the rules do at once: the fish swings round instead of flipping, leans into its way, and gulps.</summary>
internal sealed class SwimPose(Fish fish, SceneObject body) : Component
{
    private const float TurnsPerSecond = 3.5f;
    private const float LeanDegrees = 30, LeanRate = 4;
    private const float GulpSize = 0.25f, GulpsPerSecond = 4;

    private float _facing = 1;
    private float _climb;
    private float _gulp;

    protected override void OnCreate() => fish.OnFishEat += () => _gulp = 1;

    // Hot path.
    protected override void OnLateUpdate()
    {
        var wanted = MathF.CopySign(1, Owner.Scale.X);
        _facing = Math.Clamp(_facing + 2 * wanted * TurnsPerSecond * Time.Delta, -1, 1);
        _climb = float.Lerp(_climb, fish.Heading.Y, LeanRate * Time.Delta);
        _gulp = Math.Max(0, _gulp - GulpsPerSecond * Time.Delta);

        var turned = _facing * wanted;
        body.Scale = new Vector2(turned, 1) * (1 + GulpSize * Angles.Wave(_gulp / 2));
        body.Rotation = -LeanDegrees * _climb * turned;
    }
}
