/*
 * Composes the small animated pictures that head the offer windows and the game-complete window.
 * Each public scene passes a backdrop's name and a cast to Scene, some by way of Treasure, and
 * Scene adds bubbles and masks the cast to the backdrop. What may spill over the edge, such as
 * confetti, is held by the returned picture instead. Fish sizes and turns a swimmer for any scene
 * that needs one.
 */
using Brinefold.Content.Fishes;
using Brinefold.Engine.Particles;

namespace Brinefold.Content.Offers;

/// <summary>The little living scene at the top of each offer window.</summary>
internal static class Showcases
{
    /// <summary>
    /// OfferWindow places the showcase by this height and takes the width of its basic row from
    /// here, so a change moves those too.
    /// </summary>
    public const float Width = 11, Height = 4.8f;

    /// <summary>
    /// Taken once from the whole width and once from the whole height, so the mask is 10.86 by 4.66
    /// and stays 0.07 inside each edge.
    /// </summary>
    private const float Rim = 0.14f;

    /// <summary>
    /// The confetti is added to what Scene returns, so it lies outside the mask and can fall past
    /// the backdrop. The two fish lean opposite ways and bob half a phase apart.
    /// </summary>
    public static SceneObject LevelUp(Kit ui) =>
        Scene(ui, "level_up",
                ui.Rays(12),
                Fish(FishTable.Catalogue[1], 1.7f).Rotated(-12).At(4, -0.5f).Bobbing(0.25f, 0.9f),
                Fish(FishTable.Catalogue[16], 1.8f, facesRight: true).Rotated(12).At(-4, -0.5f).Bobbing(0.25f, 0.9f, 0.5f),
                ui.Group("Medal",
                    ui.Icon("pictures/level_up", 4.5f),
                    ui.Plate("ui/tag", 2.3f, 1.15f, ui.Label(null, 0.8f, 1.9f).AsText("levelup_window_level")).At(0, -1.35f)).Breathing())
            .Holding(ui.Confetti());

    /// <summary>
    /// The timer's label has no text of its own, only the id offline_window_timer, which must stay
    /// in step with whatever writes the time.
    /// </summary>
    public static SceneObject Offline(Kit ui) =>
        Scene(ui, "night",
            ui.Icon("ui/glow", 6).Faded(0.35f).At(-2.5f, 0),
            ui.Icon("pictures/sleeping", 4.3f).At(-2.6f, 0).Breathing(0.025f, 3.5f),
            ui.Icon("icons/clock", 1.3f).At(2.5f, 1.35f).Swaying(8, 2),
            ui.Label("offer_time_away", 0.52f, 4.8f).At(2.5f, 0.2f),
            ui.Plate("ui/pill", 5, 1.15f, ui.Label(null, 0.66f, 4.4f).Tinted(Palette.Gold).AsText("offline_window_timer")).At(2.5f, -0.85f));

    public static SceneObject GoldenFish(Kit ui) => Treasure(ui, "gold", FishTable.Golden, "icons/coin");

    public static SceneObject DiamondFish(Kit ui) => Treasure(ui, "crystal", FishTable.Diamond, "icons/diamond");

    /// <summary>
    /// The gears' spin values keep nearly the ratio of their sizes, 5 to 3.2 against 1.7 to 1.1, so
    /// change them together.
    /// </summary>
    public static SceneObject AutoPipe(Kit ui) =>
        Scene(ui, "workshop",
            ui.Rays(11).Faded(0.7f),
            ui.Icon("icons/gear", 1.7f).At(-3.7f, 0.6f).Spinning(5),
            ui.Icon("icons/gear", 1.1f).At(-2.6f, -0.5f).Spinning(3.2f),
            ui.Icon("factory/bottle_1", 1.6f).Rotated(-30).At(2.7f, -0.3f).Bobbing(0.2f, 1.2f),
            ui.Icon("factory/bottle_2", 1.6f).Rotated(-65).At(4, 0.8f).Bobbing(0.2f, 1.2f, 0.3f),
            ui.Icon("factory/auto_pipe", 4).Bobbing(0.18f, 0.6f));

    /// <summary>
    /// The place, from -2 to 2, sets the whole pose. At 2 the scale is 2.7 - 0.96 = 1.74, the tilt
    /// -24, x 3.5 and y -0.5; at 0 the bottle is upright, central and largest. The phase grows by
    /// 0.15 a place, so the bobbing runs across the row from left to right. The outer bottles are
    /// added first and the middle one last.
    /// </summary>
    public static SceneObject GoldBottles(Kit ui) =>
        Scene(ui, "vault",
            ui.Rays(12, Palette.Gold),
            ui.Group("Bottles").Holding(new[] { -2, 2, -1, 1, 0 }.Select(place =>
                ui.Picture("factory/bottle_gold").Holding(ui.Picture("factory/bottle_fill").Tinted(Palette.Diamond).At(0, -0.43f))
                    .Scaled(2.7f - 0.48f * Math.Abs(place)).Rotated(-12 * place).At(1.75f * place, -0.25f * Math.Abs(place))
                    .Bobbing(0.13f, 1.8f, (place + 2) * 0.15f))),
            ui.Sparkles(9, 3.6f, perSecond: 8));

    /// <summary>
    /// Bubbles start on a line along the left edge. At a speed of 10 to 16 for 1.1 they travel 11
    /// to 17.6, so even the slowest crosses the scene's width of 11; a lower speed or a shorter
    /// life would end them in view.
    /// </summary>
    public static SceneObject SpeedUp(Kit ui) =>
        Scene(ui, "current",
            ui.Group("Wake").At(-Width / 2, 0).With(new ParticleSystem(Art.Get("ui/bubble"))
            {
                Rate = 22,
                Area = Rect.Centered(0, Height),
                Direction = 0,
                Speed = (10, 16),
                Lifetime = 1.1f,
                Size = (0.12f, 0.4f),
                Prewarm = true,
            }),
            ui.Icon("icons/bolt", 2.6f).At(3.9f, 0.3f).Breathing(0.1f, 0.6f),
            Fish(FishTable.Catalogue[59], 2.2f, speed: 3).At(1.3f, 1.45f).Drifting(0.4f, 0, 1.3f),
            Fish(FishTable.Catalogue[56], 2, speed: 3).At(1.2f, -1.35f).Drifting(0.4f, 0, 1.1f, 0.5f),
            Fish(FishTable.Catalogue[57], 5, speed: 3).At(-2, 0).Drifting(0.3f, 0.06f, 1.7f));

    /// <summary>
    /// NewFish is an empty holder registered as stage_booster_fish, so whatever is put in it bobs
    /// along with the holder.
    /// </summary>
    public static SceneObject StageBooster(Kit ui) =>
        Scene(ui, "meadow",
            ui.Rays(12),
            ui.Icon("icons/arrow_up", 1.5f).At(-3.4f, 0.2f).Bobbing(0.3f, 1.1f),
            ui.Icon("icons/arrow_up", 1.5f).At(3.4f, 0.2f).Bobbing(0.3f, 1.1f, 0.5f),
            ui.Group("NewFish").AsTransform("stage_booster_fish").Bobbing(),
            ui.Sparkles(7, 3.6f));

    /// <summary>
    /// Heads the game-complete window, not an offer, and OfferScene scales it down there.
    /// </summary>
    public static SceneObject Trophy(Kit ui) =>
        Scene(ui, "gold",
                ui.Rays(12),
                Fish(FishTable.Catalogue[71], 2.2f).At(3.7f, -0.2f).Bobbing(0.25f, 1.2f),
                Fish(FishTable.Catalogue[16], 2, facesRight: true).At(-3.7f, -0.2f).Bobbing(0.25f, 1.2f, 0.5f),
                ui.Icon("pictures/trophy", 4.3f).Breathing(),
                ui.Sparkles(8, 4, perSecond: 8))
            .Holding(ui.Confetti());

    /// <summary>A swimming fish of a given length, in a holder that is free to be moved.</summary>
    public static SceneObject Fish(FishDesign design, float length, bool facesRight = false, float speed = 1)
    {
        // A design 2 long that is asked to be 5 long gets a scale of 2.5.
        var scale = length / design.Length;
        // Facing right flips the sign of x alone, so the fish is mirrored without changing size.
        // Scale and flip sit on the inner puppet, so a caller can turn or move the outer Swimmer
        // without overwriting them.
        return new SceneObject("Swimmer", FishPuppet.Build(design).Scaled(facesRight ? -scale : scale, scale).Set(fish => fish.Get<Animator>().Speed = speed));
    }

    /// <summary>
    /// Pieces start on a line at 2.9, which is 0.5 above the top edge, and fall at 1.3 to 2 for
    /// 4.5. The slowest covers 5.85, more than the 5.3 down to the bottom edge, so pieces leave the
    /// view before their life ends.
    /// </summary>
    private static SceneObject Treasure(Kit ui, string mood, FishDesign fish, string piece) =>
        Scene(ui, mood,
            ui.Rays(12),
            ui.Group("Shower").At(0, Height / 2 + 0.5f).With(new ParticleSystem(Art.Get(piece))
            {
                Rate = 4,
                Area = Rect.Centered(Width, 0),
                Direction = 270,
                Speed = (1.3f, 2),
                Lifetime = 4.5f,
                Size = (0.45f, 0.85f),
                Spin = (-70, 70),
                Prewarm = true,
            }),
            ui.Icon("ui/glow", 6),
            Fish(fish, 4.4f).Bobbing(0.15f),
            ui.Sparkles(6, 3.4f, perSecond: 6));

    /// <summary>One of the backdrops in art/offers, with a cast that stays inside it.</summary>
    public static SceneObject Scene(Kit ui, string mood, params ReadOnlySpan<SceneObject> cast) =>
        ui.Picture($"offers/{mood}").Holding(
            ui.Group("Cast", [ui.Bubbles(Width, 2 * Height, perSecond: 2).At(0, -Height / 2), .. cast])
                .Masked(Rect.Centered(Width - Rim, Height - Rim)));
}
