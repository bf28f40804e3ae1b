/*
 * Builds the conveyor: two runs of tread segments, one above the other, with wheels, legs and a
 * body picture. Row spaces out the objects, Run turns them into physical treads, and Build hands
 * the rigid bodies and wheels to ConveyorBelt.
 */
using Brinefold.Engine.Physics;
using Brinefold.Game.Factory.Line;

namespace Brinefold.Content.Line;

internal static class Belt
{
    private const float UpperRun = 3.6f, LowerRun = 2.6f;
    private const float HalfTread = 0.12f;

    // Solid far below its surface, so that no bottle falls through it within a step.
    private static readonly Rect Tread =
        new(new Vector2(-ConveyorBelt.SegmentLength / 2, -0.7f), new Vector2(ConveyorBelt.SegmentLength / 2, HalfTread));

    public static SceneObject Build(Kit ui)
    {
        // Made into an array because Row is lazy: the group and ConveyorBelt must get the same
        // wheels, and a second enumeration would build new ones.
        SceneObject[] wheels = [.. Row(5, -1.4f, 1.333f, () => ui.Picture("factory/wheel"))];
        var upper = Run(ui, "UpperBelt", 5).At(0, UpperRun).AsTransform("upper_belt");
        var lower = Run(ui, "LowerBelt", 4).At(0, LowerRun).AsTransform("lower_belt");
        return ui.Group("Belt",
                ui.Group("Legs").At(0, 2.2f).Holding(Row(3, -0.73f, 2, () => ui.Picture("factory/belt_leg"))),
                ui.Picture("factory/belt_body").At(2.47f, 3.1f),
                ui.Group("Wheels", wheels).At(0, 3.1f),
                lower,
                upper)
            .With(new ConveyorBelt { UpperBelt = [.. upper.InChildren<RigidBody>()], LowerBelt = [.. lower.InChildren<RigidBody>()], Wheels = wheels });
    }

    /// <summary>
    /// Kinematic bodies ignore gravity and pushes, so bottles are carried by friction alone.
    /// </summary>
    private static SceneObject Run(Kit ui, string name, int segments) =>
        ui.Group(name).Holding(Row(segments, -8, ConveyorBelt.SegmentLength,
            () => ui.Picture("factory/belt_tread").With(new RigidBody(BodyKind.Kinematic, Tread) { Friction = Bottles.Grip })));

    /// <summary>
    /// Positions are first + i * spacing: the three legs stand at -0.73, 1.27 and 3.27.
    /// </summary>
    private static IEnumerable<SceneObject> Row(int count, float first, float spacing, Template make) =>
        Enumerable.Range(0, count).Select(i => make().At(first + i * spacing, 0));
}
