namespace Brinefold.Content.Shell;

/// <summary>The small windows that have a picture, a few words and a button or two.</summary>
internal static class MessageWindows
{
    private const float Height = 11.4f;
    private const float ButtonRow = -3.55f;
    private const float ButtonX = 2.55f;

    public static IEnumerable<SceneObject> Build(Kit ui) => [Exit(ui), Rate(ui), NewVersion(ui), Outdated(ui), LowStorage(ui)];

    private static SceneObject Exit(Kit ui) =>
        ui.Window("ExitWindow", key: "exit_window", title: "exit_title", Height,
            Message(ui, "pictures/goodbye", "exit_question"),
            ui.Button("ExitNoButton", "stay", Tone.Green).At(-ButtonX, ButtonRow),
            ui.Button("ExitYesButton", "leave", Tone.Coral).At(ButtonX, ButtonRow));

    private static SceneObject Rate(Kit ui) =>
        ui.Window("RateWindow", key: "rate_window", title: "rate_title", Height,
                ui.Paragraph("rate_question", lines: 2).At(0, 2.9f),
                Answer(ui, "SadRateButton", "pictures/sad_fish", "rate_no", Tone.Blue).At(-ButtonX, 0),
                Answer(ui, "HappyRateButton", "pictures/happy_fish", "rate_yes", Tone.Green).At(ButtonX, 0))
            .Set(window => window.Find("CloseButton").AsObject("close_rateus_window"));

    private static SceneObject NewVersion(Kit ui) =>
        ui.Window("NewVersionWindow", key: "new_version_window", title: "new_version_title", Height,
            Illustration(ui, "pictures/update"),
            ui.Paragraph(null, lines: 1).At(0, -0.95f).AsText("your_version"),
            ui.Caption(null, 0.6f, 9.8f).At(0, -1.8f).AsText("latest_version"),
            UpdateButton(ui, "GameUpdateButton"));

    private static SceneObject Outdated(Kit ui) =>
        ui.BareWindow("OutdatedWindow", key: "outdated_window", Height,
            ui.Frame("OutdatedWindow", title: "outdated_title", Kit.WindowWidth, Height),
            Message(ui, "pictures/update", "outdated_text"),
            UpdateButton(ui, "ForceGameUpdateButton"));

    private static SceneObject LowStorage(Kit ui) =>
        ui.Window("LowMemoryWindow", key: "low_memory_window", title: "low_memory_title", Height,
            Message(ui, "pictures/storage", "low_memory_text"),
            ui.Button("LowMemoryOkButton", "understood", Tone.Green).At(0, ButtonRow));

    private static SceneObject Illustration(Kit ui, string art) => ui.Icon(art, 3.8f).At(0, 1.85f).Bobbing();

    private static SceneObject Message(Kit ui, string art, string key) =>
        ui.Group("Message", Illustration(ui, art), ui.Paragraph(key, lines: 3).At(0, -1.35f));

    private static SceneObject UpdateButton(Kit ui, string name) =>
        ui.Button(name, "update", Tone.Green, width: 5.8f).At(0, ButtonRow).Pulsing();

    private static SceneObject Answer(Kit ui, string name, string art, string key, Tone tone) =>
        ui.Group("Answer", ui.Icon(art, 3.9f).At(0, -0.35f).Bobbing(phase: (int)tone * 0.2f), ui.Button(name, key, tone).At(0, ButtonRow));
}
