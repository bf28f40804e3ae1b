/*
 * Builds the window that offers two decorations side by side, for DecorationPickerWindow to run.
 * Each card hands its picture, name, price button and chosen mark to its own DecorationPickerCard,
 * told apart by the ids 0 and 1.
 */
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Windows;

namespace Brinefold.Content.AquariumView;

internal static class DecorationWindow
{
    private const float CardWidth = 5.7f, PriceY = -3.35f;

    // The hint taps the first card's button near its right end, where the ring that its touch leaves stays clear of the
    // longest words.
    private static readonly Vector2 HintTouch = new(1.85f, PriceY);

    /// <summary>
    /// The hint's handle is a child of the first card, so its touch point is measured from that
    /// card's middle and moves with it.
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.TankWindow("AquariumDecorationsWindow", "decors_window", "decoration_title", new Vector2(13.2f, 12.2f), onTablet: 0.8f, "close_decor_window",
                Card(ui, 0, "DecorationFirst", Tone.Teal).At(-2.98f, -0.42f)
                    .Holding(ui.Group("Handle").At(HintTouch).AsTutorialHandle("decor_left_unlock")),
                Card(ui, 1, "DecorationSecond", Tone.Gold).At(2.98f, -0.42f))
            .With(new DecorationPickerWindow());

    /// <summary>
    /// The chosen mark lies over the price button's place, bears the same name and has a hit area
    /// of nearly its size. Half the id as the phase gives 0 and 0.5, so the two icons bob out of
    /// step.
    /// </summary>
    private static SceneObject Card(Kit ui, int cardId, string button, Tone tone) =>
        ui.Card(tone, CardWidth, 9.1f,
                ui.Label(null, 0.62f, CardWidth - 0.6f, lines: 2).At(0, 3.55f).Out(out TextLabel name),
                ui.Showcase(5, 5, ui.Icon("decorations/bottle", 4.2f).Bobbing(0.07f, 3, cardId / 2f).Out(out SpriteRenderer icon)).At(0, 0.2f),
                ui.PriceButton(button, 4.9f).At(0, PriceY).Out(out PriceButton price),
                ui.Group(button, ui.Icon("icons/tick", 1).At(-1.85f, 0), ui.Label("decoration_chosen", 0.62f, 3.6f).At(0.55f, 0))
                    .At(0, -3.3f).PoppingIn().With(new HitArea(Rect.Centered(4.9f, 1.4f))).Out(out var chosen))
            .With(new DecorationPickerCard(cardId) { Icon = icon, ObjectName = name, Button = price, Chosen = chosen });
}
