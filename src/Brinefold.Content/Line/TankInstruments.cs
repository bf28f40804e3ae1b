using Brinefold.Engine.Particles;
using Brinefold.Game.Factory.Line;

namespace Brinefold.Content.Line;

/// <summary>Lets the tank show how it is doing: gauge and porthole follow the store, valve and steam the pipe.</summary>
internal sealed class TankInstruments : Component
{
    private const float NeedleSwing = 112;
    private const float BottlesAtHalfPressure = 6;
    private const float Inertia = 0.25f;

    // Both from 0 to 1.
    private float _pressure;
    private float _effort;

    public required SceneObject Needle { get; init; }
    public required SceneObject Valve { get; init; }
    public required SceneObject Oxygen { get; init; }
    public required ParticleSystem Steam { get; init; }
    public required ParticleSystem Fizz { get; init; }

    protected override void OnUpdate()
    {
        var line = ProdLine.Instance;
        var bottles = line.BottlesInStore;
        var follow = Math.Min(1, Time.Delta / Inertia);
        _pressure = float.Lerp(_pressure, (float)(1 - BottlesAtHalfPressure / (bottles + BottlesAtHalfPressure)), follow);
        _effort = float.Lerp(_effort, line.Pace.PipeIsFast ? 1 : bottles > 0 ? 0.15f : 0, follow);

        var tremble = (2 + 9 * _effort) * Angles.Wave((float)(Time.Game * 5 % 1));
        Needle.Rotation = float.Lerp(NeedleSwing, -NeedleSwing, 0.05f + 0.85f * _pressure) + tremble;
        Valve.Rotation = (Valve.Rotation - float.Lerp(20, 520, _effort) * Time.Delta) % 360;
        Oxygen.Alpha = Math.Min(1, 0.3f + 2 * _pressure);
        Steam.Rate = float.Lerp(0.6f, 6, _effort);
        Fizz.Rate = float.Lerp(1, 7, _pressure);
    }

    // A system that starts with no rate stops by itself.
    protected override void OnCreate() => Steam.Rate = Fizz.Rate = 1;
}
