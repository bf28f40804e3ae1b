/*
 * Builds the window in which the teacher fish tells a fun fact and offers coins for it. The fact
 * and the award have no text here, only the keys fun_fact and teacher_award to be filled under;
 * the title and the claim button name theirs outright.
 */
using Brinefold.Content.Fishes;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Visitors;

internal static class FunFactWindow
{
    private const string Name = "FunFactWindow";
    /// <summary>
    /// Goes to both the window and its frame, which must agree. The positions below are fixed
    /// numbers and do not follow it.
    /// </summary>
    private const float Height = 16;

    public static SceneObject Build(Kit ui) =>
        ui.BareWindow(Name, key: "teacher_window", Height,
            ui.Frame(Name, "fun_fact_title", Kit.WindowWidth, Height).Holding(
                ui.Card(Tone.Blue, 10.2f, 9.2f,
                    ui.Bubbles(9, 5, perSecond: 2.5f).At(0, -4.2f),
                    ui.Icon("ui/glow", 4.6f).Tinted(Palette.Cream).At(2.9f, -2.3f).Glowing(0.5f, 1, 2),
                    ui.Icon("pictures/fun_fact", 3.3f).At(2.9f, -2.3f).Swaying(5, 3),
                    ui.Group("Teacher", FishPuppet.Build(FishTable.Teacher).Scaled(1.55f)).At(-1.7f, -2.4f).Bobbing(),
                    ui.Plate("ui/speech", 9.5f, 4.6f, ui.Paragraph(null, lines: 4, width: 8.6f, size: 0.68f).At(0, 0.18f).AsText("fun_fact")).At(0, 1.95f))
                    .At(0, 1.45f),
                ui.Icon("shop/coins_1", 2).At(-1.9f, -4.15f).Breathing(),
                ui.Label(null, 0.95f, 4.6f, TextAlign.Left).Tinted(Palette.Gold).At(-0.7f, -4.2f).AsText("teacher_award"),
                ui.Button("FunFactClaimButton", "fun_fact_claim", ButtonAction.Do, width: 6).At(0, -6.1f).Pulsing()));
}
