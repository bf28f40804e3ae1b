/*
 * Builds the options window: three switches, a language chooser, two wide buttons and the version
 * text. Build first registers the pictures that can be swapped in by name, then lays out the
 * window with the parts that change registered under names of their own.
 */
using Brinefold.Content.Core;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Shell;

internal static class OptionsWindow
{
    public static SceneObject Build(Kit ui)
    {
        // The switches below are built with their on pictures; the off ones are reached only
        // through these names.
        ui.Sprites(
            ("vibra_on", "icons/vibra_on"), ("vibra_off", "icons/vibra_off"),
            ("music_on", "icons/music_on"), ("music_off", "icons/music_off"),
            ("sfx_on", "icons/sfx_on"), ("sfx_off", "icons/sfx_off"));
        // A language's Flag serves as both the sprite's name and its art path, so each offered
        // language needs a picture at that path.
        ui.Sprites([.. CoreObjects.OfferedLanguages.Select(language => (language.Flag, language.Flag))]);

        return ui.Window("OptionsWindow", key: "options_window", title: "options_title", height: 15,
            Switch(ui, "VibraButton", "icons/vibra_on", "vibration").At(-3.4f, 4.05f).AsRender("vibra_button"),
            Switch(ui, "MusicButton", "icons/music_on", "music").At(0, 4.05f).AsRender("music_button"),
            Switch(ui, "SfxButton", "icons/sfx_on", "sounds").At(3.4f, 4.05f).AsRender("sfx_button"),
            ui.Plate("ui/inset", 9.8f, 3.7f,
                ui.IconButton("FlagLeftArrow", "ui/arrow_left", 1.5f).At(-3.3f, 0.1f),
                ui.Icon("flags/en", 2.9f).At(0, 0.45f).AsRender("flag_handle"),
                ui.Caption("language_name", 0.6f, 4.6f).At(0, -1.15f),
                ui.IconButton("FlagRightArrow", "ui/arrow_right", 1.5f).At(3.3f, 0.1f)).At(0, -0.1f),
            ui.Button("GdprFromOptions", "privacy", ButtonAction.Go, width: 7.4f, height: 1.45f, icon: "icons/shield").At(0, -3.05f),
            ui.Button("SupportButton", "support", ButtonAction.Go, width: 7.4f, height: 1.45f, icon: "icons/support")
                .At(0, -4.75f).AsObject("support_button"),
            ui.Caption(null, 0.42f, 5).Tinted(Palette.Slate).At(0, -6.05f).AsText("game_version"));
    }

    /// <summary>
    /// The icon itself is returned, with its face and caption held under it, so AsRender in Build
    /// names the picture that changes and not its background. The face's order of -1 puts it behind
    /// the icon.
    /// </summary>
    private static SceneObject Switch(Kit ui, string name, string icon, string key) =>
        ui.Icon(icon, 1.55f).AsButton(name, 2.9f, 2.4f).Ordered(1).Holding(
            ui.Face(ButtonAction.Go, 2.9f, 2.4f).At(0, -0.08f).Ordered(-1),
            ui.Caption(key, 0.52f, 3.2f).At(0, -1.72f));
}
