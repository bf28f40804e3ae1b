using Brinefold.Engine.Physics;
using Brinefold.Game.Factory.Line;

namespace Brinefold.Content.Line;

/// <summary>
/// The bottles. Their mass and drag are tuned so that the softest throw clears the pipe and the hardest lands before the
/// collector's awning. The bodies stay upright and pass through each other, so the belt cannot jam at any pace.
/// </summary>
internal static class Bottles
{
    public const float Gravity = 11;
    public const float Grip = 4;

    private const float Mass = 11.5f;
    private const float Drag = 0.9f;
    private const float TumbleTime = 1;

    private static readonly Sprite[] Looks =
        [Art.Get("factory/bottle_gold"), .. Enumerable.Range(1, 5).Select(look => Art.Get($"factory/bottle_{look}"))];

    // It leaves the pipe neck first, and turns over once on its way down.
    private static readonly AnimationClip Tumble = AnimationClip.Once(TumbleTime, static (it, t) =>
    {
        it.Rotation = float.Lerp(Pipe.Angle - 90, -360, Ease.InOutSine.Apply(t));
        it.Scale = new Vector2(Math.Min(1, 0.7f + 2 * t));
    });

    public static Template[] Plain(Kit ui) => [.. Enumerable.Range(1, Looks.Length - 1).Select(look => Of(ui, look))];

    public static Template Gold(Kit ui) => Of(ui, Bottle.GoldLook);

    private static Template Of(Kit ui, int look) => () =>
        ui.Group("Bottle",
                ui.Picture(Looks[look].Name).Out(out SpriteRenderer glass).With(new Animator(Tumble))
                    .Holding(ui.Picture("factory/bottle_fill").Tinted(Color.Hex(0x8df3ff)).At(0, -0.43f).Out(out SpriteRenderer fill)))
            .With(
                new RigidBody(BodyKind.Dynamic, Rect.Centered(0.66f, 1.3f))
                {
                    Mass = Mass,
                    LinearDamping = Drag,
                    Friction = Grip,
                    Bounce = 0.2f,
                    FixedRotation = true,
                    Group = 1,
                },
                new Bottle(Looks, look) { Render = glass, FillBar = fill });
}
