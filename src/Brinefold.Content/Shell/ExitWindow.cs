/*
 * Builds the question asked before leaving: a bobbing picture over two lines of text, with stay
 * and leave buttons 5.1 units apart.
 */
namespace Brinefold.Content.Shell;

internal static class ExitWindow
{
    public static SceneObject Build(Kit ui) =>
        ui.Window("ExitWindow", key: "exit_window", title: "exit_title", height: 11.4f,
            ui.Icon("pictures/goodbye", 4).At(0, 1.7f).Bobbing(),
            ui.Paragraph("exit_question", lines: 2).At(0, -1.35f),
            ui.Button("ExitNoButton", "stay", Tone.Green).At(-2.55f, -3.55f),
            ui.Button("ExitYesButton", "leave", Tone.Coral).At(2.55f, -3.55f));
}
