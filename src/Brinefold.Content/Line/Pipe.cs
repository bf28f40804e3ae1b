/*
 * Builds the pipe, its firing animation and the touch area over it. Positions along the pipe are
 * measured from Socket, its lower end, in the direction of Angle. The shot squeezes the pipe, and
 * at the release moment an event blows a puff of bubbles from the mouth. Build hands out the throw
 * direction and the hold hint for other parts of the factory.
 */
using Brinefold.Engine.Particles;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Line;

/// <summary>The pipe that throws the bottles, with the glow of a hold and the auto-pipe robot.</summary>
internal static class Pipe
{
    /// <summary>
    /// In degrees above the horizontal. Bottles also start their tumble from it, at 48 - 90 = -42.
    /// </summary>
    public const float Angle = 48;

    // A little steeper than the pipe is drawn, for a rounder arc.
    private const float ThrowAngle = 52;
    private const float Length = 2.13f;
    private const float ShotTime = 0.6f;
    private const float Release = BottleGenerator.WindUpTime / ShotTime;

    private static readonly Vector2 Socket = new(-2.23f, 4.91f);
    /// <summary>
    /// The keys stay in rising order only while Release lies between 0.05 and 0.6, that is, for a
    /// wind-up between 0.03 and 0.36 s.
    /// </summary>
    private static readonly Curve Stretch = new((0, 1), (Release - 0.05f, 0.78f), (Release + 0.08f, 1.1f), (0.68f, 0.95f), (1, 1));

    /// <summary>Just inside the mouth.</summary>
    public static Vector2 Incubator => Along(Length - 0.2f);

    /// <summary>
    /// The puff comes before the pipe because Shot needs it. The hold hint is turned back by Angle
    /// so its words stay level. The touch area runs from -0.2 to 2.8 along the pipe, a little past
    /// the mouth at 2.13.
    /// </summary>
    public static SceneObject Build(Kit ui, out SceneObject throwDirection, out SceneObject holdHint) =>
        ui.Group("Catapult",
            ui.Group("ThrowDirection").Rotated(ThrowAngle - 90).Out(out throwDirection),
            ui.Icon("ui/glow", 4.4f).Tinted(Palette.Gold).At(Along(1.3f)).Scaled(1.2f).Breathing(0.08f, 0.3f).Hidden().Out(out var glow),
            Puff(ui).At(Along(Length)).Out(out ParticleSystem puff),
            ui.Picture("factory/pipe").At(Socket).Rotated(Angle).With(new Animator { RunClip = Shot(puff) }).AsAnim("tube_end"),
            ui.Picture("factory/auto_pipe").At(-1.6f, 7.76f).Ordered(2).Bobbing(0.13f, 0.34f).PoppingIn().Hidden().Out(out var robot),
            ui.Group("Pipe", ui.Group("HoldHint").At(1.3f, 0).With(new MyRotation(-Angle)).Out(out holdHint)).At(Socket).Rotated(Angle).With(
                new HitArea(Rect.Centered(3, 2.3f, x: 1.3f), CatapultTrigger.PipeLayer),
                new CatapultTrigger { HoldPipeEffect = glow, AutoPipeEffect = robot }));

    /// <summary>
    /// For the incubator, 1.93 along at 48 degrees gives about (-0.94, 6.34).
    /// </summary>
    private static Vector2 Along(float distance) => Socket + Angles.Direction(Angle) * distance;

    /// <summary>
    /// Width answers length: at 0.78 long the pipe is 1.176 thick, at 1.1 it is 0.92.
    /// </summary>
    private static AnimationClip Shot(ParticleSystem puff) =>
        AnimationClip.Once(ShotTime, static (it, t) => it.Scale = new Vector2(Stretch.Evaluate(t), 1 + (1 - Stretch.Evaluate(t)) * 0.8f)) with
        {
            Events = [(Release, _ => Blow(puff))],
        };

    // The burst is only set now, or the pipe would puff as the scene starts.
    private static void Blow(ParticleSystem puff)
    {
        puff.Burst = new Burst(7);
        puff.Play();
    }

    /// <summary>
    /// Has no rate of its own; Blow supplies the bubbles. Gravity points up, so they rise once drag
    /// has slowed them.
    /// </summary>
    private static SceneObject Puff(Kit ui) =>
        ui.Group("Puff").With(new ParticleSystem(Art.Get("ui/bubble"))
        {
            Area = Rect.Centered(0.6f, 0.6f),
            Direction = (Angle - 40, Angle + 40),
            Speed = (2.5f, 6),
            Drag = 3.5f,
            Gravity = new Vector2(0, 4),
            Lifetime = (0.6f, 1.1f),
            Size = (0.16f, 0.45f),
        });
}
