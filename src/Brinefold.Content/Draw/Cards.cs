/*
 * Builds a card of the draw and holds the places where cards lie in each phase. The layouts come
 * in two runs: face down for four, three and two cards, then face up for the same numbers, with
 * the picked card large above and the rest in a row below. GachaCard receives the parts that Build
 * creates, so it can work on them without searching the tree.
 */
using Brinefold.Game.Monetization.Draw;

namespace Brinefold.Content.Draw;

/// <summary>The cards of the draw, and where they lie.</summary>
internal static class Cards
{
    public const int Count = 4;

    /// <summary>An order above that of any card.</summary>
    public const int InFront = 20;

    public static readonly CardTransform Picked = new(new(0, 5.6f), 1.75f);

    /// <summary>
    /// In the face-up layouts the first place is the picked one, so the order of places carries
    /// meaning.
    /// </summary>
    public static readonly CardLayout[] Layouts =
    [
        new(Front: false, Down(-2.85f, 3.7f, 3), Down(2.85f, 3.7f, -3), Down(-2.85f, -3, -2), Down(2.85f, -3, 2)),
        new(Front: false, Down(0, 3.7f, 0), Down(-2.85f, -3, 3), Down(2.85f, -3, -3)),
        new(Front: false, Down(-3, 0.4f, 4) with { Scale = 1.55f }, Down(3, 0.4f, -4) with { Scale = 1.55f }),
        new(Front: true, Picked, Beside(-4.62f), Beside(0), Beside(4.62f)),
        new(Front: true, Picked, Beside(-2.5f), Beside(2.5f)),
        new(Front: true, Picked, Beside(0)),
    ];

    /// <summary>
    /// Indices 0 to 3 give phases 0, 0.25, 0.5 and 0.75, so the cards do not bob in step. The
    /// bobbing sits on Float, inside the Paper that GachaCard is given, which keeps the two
    /// movements on separate objects.
    /// </summary>
    public static SceneObject Build(Kit ui, int index)
    {
        var phase = index / (float)Count;
        return ui.Group("Card",
                ui.Group("Paper",
                    ui.Group("Float",
                        ui.Plate("ui/glow", 5.6f, 7).Tinted(Palette.Gold).Glowing(0.35f, 0.8f, 2, phase),
                        ui.Picture("draw/card_back").Out(out SpriteRenderer picture),
                        ui.Group("Face",
                            ui.Group("FishHolder").At(0, 0.6f).Scaled(0.64f).Rotated(-15).Bobbing(0.06f, 1.8f, phase).Out(out var holder),
                            ui.Caption(null, 0.36f, 3.04f, lines: 2).At(0, -1.45f).Out(out TextLabel name)).Out(out var face),
                        Gleam(ui, phase))
                        .Bobbing(0.06f, 2.6f, phase)).Out(out var paper))
            .Tappable("GatchaCard", 3.4f, 4.6f)
            .With(new GachaCard { Paper = paper, CardRender = picture, Face = face, FishHolder = holder, FishName = name });
    }

    /// <summary>A streak of light that crosses the card from corner to corner every so often.</summary>
    private static SceneObject Gleam(Kit ui, float phase) =>
        ui.Plate("ui/glow", 4.6f, 1).Rotated(35).Looping(2.8f, static (it, t) =>
        {
            // The streak crosses in the first quarter of the loop, 0.7 of 2.8 seconds, and rests
            // for the remainder.
            var crossed = Math.Min(1, t * 4);
            // Rises from 0 to 1 and back. At the end, the float sine of pi comes out slightly
            // below zero, hence the floor of 0 on the alpha.
            var swell = MathF.Sin(crossed * MathF.PI);
            (it.Position, it.Scale, it.Alpha) =
                (Vector2.Lerp(new(-1.3f, 2), new(1.3f, -2), crossed), new Vector2(swell, 1), 0.7f * Math.Max(0, swell));
        }, 1 - phase / 2);

    private static CardTransform Down(float x, float y, float tilt) => new(new(x, y), 1.35f, tilt);

    /// <summary>
    /// Cards further out lie a little lower and tilt more, like a fan: at 4.62, Y is about -1.64
    /// and the tilt about -1.85.
    /// </summary>
    private static CardTransform Beside(float x) => new(new(x, -1.55f - Math.Abs(x) * 0.02f), 1.32f, -x * 0.4f);
}
