/*
 * Builds five small windows, which ShellScene adds to the scene one after another. Each private
 * method makes one window from shared pieces: Illustration composes a lively picture, Message puts
 * a paragraph under it, and UpdateButton and Answer supply the buttons. The common height and
 * button row keep the windows alike, so a change to either constant moves them all together.
 */
using Brinefold.Content.Fishes;
using Brinefold.Content.Offers;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Shell;

/// <summary>The small windows that have a picture, a few words and a button or two.</summary>
internal static class MessageWindows
{
    private const float Height = 12.6f;
    private const float ButtonRow = -4.2f;
    /// <summary>
    /// Two buttons stand 5.1 apart between centres; the 4.8 wide ones in Answer therefore leave a
    /// gap of 0.3.
    /// </summary>
    private const float ButtonX = 2.55f;

    public static IEnumerable<SceneObject> Build(Kit ui) => [Exit(ui), Rate(ui), NewVersion(ui), Outdated(ui), LowStorage(ui)];

    private static SceneObject Exit(Kit ui) =>
        ui.Window("ExitWindow", key: "exit_window", title: "exit_title", Height,
            Message(ui, Farewell(ui), "exit_question"),
            ui.Button("ExitNoButton", "stay", ButtonAction.Do).At(-ButtonX, ButtonRow),
            ui.Button("ExitYesButton", "leave", ButtonAction.Close).At(ButtonX, ButtonRow));

    /// <summary>
    /// OneSize takes both answers together, so that their words match. The close button is looked
    /// up by name in what ui.Window made, so Set has to follow the window's construction.
    /// </summary>
    private static SceneObject Rate(Kit ui) =>
        ui.Window("RateWindow", key: "rate_window", title: "rate_title", Height,
                ui.Paragraph("rate_question", lines: 2).At(0, 3.6f),
                Answer(ui, "SadRateButton", "pictures/sad_fish", "rate_no", ButtonAction.Go, card: Tone.Blue).At(-ButtonX, 0).Out(out var no),
                Answer(ui, "HappyRateButton", "pictures/happy_fish", "rate_yes", ButtonAction.Do, card: Tone.Gold).At(ButtonX, 0).Out(out var yes))
            .OneSize(no, yes)
            .Set(window => window.Find("CloseButton").AsObject("close_rateus_window"));

    /// <summary>
    /// The two version texts have no key, and are registered by name instead, since their words
    /// depend on the versions.
    /// </summary>
    private static SceneObject NewVersion(Kit ui) =>
        ui.Window("NewVersionWindow", key: "new_version_window", title: "new_version_title", Height,
            Workshop(ui),
            ui.Paragraph(null, lines: 1).At(0, -1.15f).AsText("your_version"),
            ui.Caption(null, 0.6f, 9.8f).At(0, -2.1f).AsText("latest_version"),
            UpdateButton(ui, "GameUpdateButton"));

    /// <summary>
    /// Built from BareWindow with a frame of its own, unlike the other four; the only button added
    /// here is the update.
    /// </summary>
    private static SceneObject Outdated(Kit ui) =>
        ui.BareWindow("OutdatedWindow", key: "outdated_window", Height,
            ui.Frame("OutdatedWindow", title: "outdated_title", Kit.WindowWidth, Height),
            Message(ui, Workshop(ui), "outdated_text"),
            UpdateButton(ui, "ForceGameUpdateButton"));

    private static SceneObject LowStorage(Kit ui) =>
        ui.Window("LowMemoryWindow", key: "low_memory_window", title: "low_memory_title", Height,
            Message(ui, Storeroom(ui), "low_memory_text"),
            ui.Button("LowMemoryOkButton", "understood", ButtonAction.Do).At(0, ButtonRow));

    private static SceneObject Farewell(Kit ui) =>
        Illustration(ui, "level_up", "pictures/goodbye",
            Showcases.Fish(FishTable.Catalogue[1], 1.7f).At(3.8f, 0.7f).Drifting(0.25f, 0.12f, 3),
            Showcases.Fish(FishTable.Catalogue[0], 1.6f, facesRight: true).At(-3.8f, -0.4f).Drifting(0.25f, 0.12f, 3.4f, 0.5f));

    private static SceneObject Workshop(Kit ui) =>
        Illustration(ui, "workshop", "pictures/update",
            ui.Icon("icons/download", 1.6f).At(-3.7f, 0).Bobbing(0.2f, 1.2f),
            Showcases.Fish(FishTable.Catalogue[16], 2).At(3.7f, 0).Bobbing(0.2f, 2));

    /// <summary>
    /// The second bottle's extra 0.5 sets its bobbing apart from the first one's.
    /// </summary>
    private static SceneObject Storeroom(Kit ui) =>
        Illustration(ui, "vault", "pictures/storage",
            ui.Icon("factory/bottle_1", 1.7f).Rotated(25).At(-3.5f, 0.3f).Bobbing(0.2f, 2),
            ui.Icon("factory/bottle_2", 1.7f).Rotated(-35).At(3.5f, -0.2f).Bobbing(0.2f, 2, 0.5f));

    /// <summary>
    /// Rays go first and the main picture last, with the extras between them. Everything is scaled,
    /// so an extra at x = 3.8 ends up about 3.53 from the middle.
    /// </summary>
    private static SceneObject Illustration(Kit ui, string mood, string art, params ReadOnlySpan<SceneObject> extras) =>
        Showcases.Scene(ui, mood, [ui.Rays(12).Faded(0.7f), .. extras, ui.Icon(art, 4.2f).Bobbing()]).Scaled(0.93f).At(0, 2.1f);

    private static SceneObject Message(Kit ui, SceneObject illustration, string key) =>
        ui.Group("Message", illustration, ui.Paragraph(key, lines: 3).At(0, -1.7f));

    private static SceneObject UpdateButton(Kit ui, string name) =>
        ui.Button(name, "update", ButtonAction.Do, width: 5.8f).At(0, ButtonRow).Pulsing();

    /// <summary>
    /// The button's height is relative to the group, so an answer must stay at y = 0 to line up
    /// with other windows' buttons. The phase comes from the tone's number, so cards of different
    /// tones bob out of step.
    /// </summary>
    private static SceneObject Answer(Kit ui, string name, string art, string key, ButtonAction action, Tone card) =>
        ui.Group("Answer",
            ui.Spotlight(card, 4.8f, 5.6f, ui.Icon(art, 4.1f).Bobbing(phase: (int)card * 0.2f)).At(0, -0.25f),
            ui.Button(name, key, action, width: 4.8f).At(0, ButtonRow));
}
