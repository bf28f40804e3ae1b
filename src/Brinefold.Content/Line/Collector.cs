/*
 * Builds the stall in two halves, so that the scene can place belt and bottles between Back and
 * Front. Front also holds two trigger zones: bottles meet the cash zone first and the remover
 * further along. CashCollider receives the till's animator, two popup templates and the group in
 * which popups belong.
 */
using Brinefold.Engine.Physics;
using Brinefold.Game.Factory.Line;

namespace Brinefold.Content.Line;

/// <summary>The stall at the end of the belt, where bottles become coins.</summary>
internal static class Collector
{
    // The triggers begin further apart than the fastest belt moves in a step, so a bottle is always sold before it is removed.
    private const float Door = 5.6f, BeltEnd = 7.3f;

    private static readonly Vector2 Foot = new(6.13f, 2.2f);

    public static SceneObject Back(Kit ui) => ui.Picture("factory/collector_back").At(Foot);

    public static SceneObject Front(Kit ui) =>
        ui.Group("Collector",
            ui.Picture("factory/collector_front").At(Foot).Holding(
                    ui.Picture("factory/collector_lamp").At(0.24f, 4.96f),
                    ui.Picture("factory/collector_lamp_lit").At(0.24f, 4.96f).Faded(0).Out(out var lamp),
                    ui.Icon("icons/coin", 1.05f).At(0.21f, 2.61f).Out(out var coin),
                    ui.Sparkles(1.4f, 0.4f, perSecond: 1.2f).At(0.2f, 0.65f))
                .With(new Animator { RunClip = Ring(lamp, coin) }).Out(out Animator till),
            ui.Group("Popups").Ordered(5).Out(out var popups),
            Trigger(ui, "CashCollider", Door)
                .With(new CashCollider { Popup = Popup(ui, rise: 3.4f), LowPopup = Popup(ui, rise: 1.8f), PopupParent = popups, Till = till }),
            Trigger(ui, "BottleRemover", BeltEnd).With(new BottleRemover()));

    /// <summary>
    /// The zone reaches 10 units to the right of its start, so the door covers x 5.6 to 15.6 and
    /// the remover 7.3 to 17.3. It spans y -5 to 15, to catch bottles at any height on the belt.
    /// </summary>
    private static SceneObject Trigger(Kit ui, string name, float from) =>
        ui.Group(name).At(from, 0).With(new RigidBody(BodyKind.Static, new Rect(new Vector2(0, -5), new Vector2(10, 15))) { IsTrigger = true });

    private static AnimationClip Ring(SceneObject lamp, SceneObject coin) => AnimationClip.Once(0.6f, (stall, t) =>
    {
        // The factor 1 - t brings the jolt to zero, so the stall ends at its normal height.
        var jolt = 0.035f * Angles.Wave(2 * t) * (1 - t);
        stall.Scale = new Vector2(1, 1 + jolt);
        lamp.Alpha = 1 - t * t;
        // One full turn of the coin, faked by its width; Abs keeps the picture from appearing
        // mirrored.
        coin.Scale = new Vector2(Math.Abs(MathF.Cos(MathF.Tau * Ease.OutQuad.Apply(t))), 1);
    });

    private static Template Popup(Kit ui, float rise) => () =>
        ui.Group("CashEffect",
                ui.Label(null, 0.6f, 3).Tinted(Palette.Gold).Out(out TextLabel text).With(new Animator(AnimationClip.Once(0.95f, (it, t) =>
                {
                    it.Y = rise * t;
                    it.Scale = new Vector2(Ease.OutBack.Apply(5 * t));
                    // Stays opaque until t = 5/7, about 0.68 s, then fades to nothing.
                    it.Alpha = Math.Min(1, 3.5f * (1 - t));
                }))).Out(out Animator anim))
            .With(new CashEffect(text, anim));
}
