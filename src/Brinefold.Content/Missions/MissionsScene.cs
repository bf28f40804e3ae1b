using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Missions;

namespace Brinefold.Content.Missions;

internal static class MissionsScene
{
    public static IEnumerable<SceneObject> Build(Kit ui) =>
    [
        MissionsWindow.Build(ui).Out(out MissionWindow window),
        ui.Group("Missions").With(new Mission(), new MissionActions { Window = window }),
    ];

    // The level that unlocks the missions is shown beside the button, tucked under its edge, and not below it, where the
    // collector's lamp stands. Its words are centred on the part that shows.
    private const float FooterWidth = 2.3f, FooterTuck = 0.15f, ButtonWidth = 1.7f;

    // The hint taps the clipboard from the left, the hand laid level between the top menu's counters and the sales' popups
    // that rise below.
    private static readonly Vector2 HintTouch = new(-0.2f, 0.15f);
    private const float HintTurn = -90;

    /// <summary>Hangs from the top menu, and so shows over the factory and over the aquarium.</summary>
    public static SceneObject Button(Kit ui)
    {
        ui.Sprites(("missions_enabled", "icons/missions"), ("missions_disabled", "icons/missions_locked"));
        return ui.Group("Missions",
                ui.Plate("ui/pill", FooterWidth, 0.72f, ui.Label(null, 0.42f, 2).At(-FooterTuck / 2, 0).AsText("missions_button"))
                    .At(-(ButtonWidth + FooterWidth) / 2 + FooterTuck, 0).Hidden().AsObject("missions_footer"),
                ui.Button("MissionsButton", ButtonAction.Go, ButtonWidth, 1.75f,
                    ui.Icon("icons/missions_locked", 1.2f).AsRender("missions_button"),
                    ui.Icon("ui/badge", 0.7f).At(0.72f, 0.66f).Breathing(0.12f, 0.9f).Hidden().Out(out var badge)),
                ui.TapFinger(HintTurn).At(HintTouch).Hidden().AsObject("finger_missions"))
            .With(new MissionsButton { MissionsIndicator = badge });
    }
}
