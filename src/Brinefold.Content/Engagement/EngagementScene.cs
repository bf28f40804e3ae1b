/*
 * Builds the window with a television, a prize and two buttons, and beside it a separate object
 * that carries the managers. The television's panel is taken out of the window while that is being
 * built and handed to MoreGamesManager, so the window has to come first in the list. Texts built
 * with null have keys through which they are filled later.
 */
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Monetization.Engagement;

namespace Brinefold.Content.Engagement;

/// <summary>The television window, and the managers of its videos and of the reminders.</summary>
internal static class EngagementScene
{
    /// <summary>
    /// Both buttons use this height, which keeps them level.
    /// </summary>
    private const float ButtonRow = -6.2f;

    // Two buttons side by side, as wide as the panel lets them be, whose labels read at one size.
    private const float ButtonX = 2.55f, ButtonWidth = 4.9f;

    // Where the picture of the television has its screen.
    private static readonly Vector2 ScreenSize = new(7.2f, 4.05f);
    /// <summary>
    /// Measured from the middle of the television picture, so it has to change with that picture.
    /// </summary>
    private static readonly Vector2 ScreenCentre = new(-0.72f, -0.29f);

    /// <summary>
    /// Elements are evaluated in order, which is why panel is already set when the manager takes
    /// it. The buttons, 4.9 wide and centred at -2.55 and 2.55, run from 0.1 to 5 on either side
    /// and leave a gap of 0.2.
    /// </summary>
    public static IEnumerable<SceneObject> Build(Kit ui) =>
    [
        ui.Window("MoreGamesWindow", key: "moregames_window", title: "more_games_title", height: 16.6f,
            Television(ui).At(0, 2).Out(out SmallMoreGamesAd panel),
            Prize(ui).At(0, -3.8f),
            ui.Button("MoreGamesPlayButton", "more_games_play", ButtonAction.Go, ButtonWidth, icon: "icons/download")
                .At(-ButtonX, ButtonRow).Out(out var play),
            ui.Button("MoreGamesAwardButton", "more_games_claim", ButtonAction.Do, ButtonWidth, icon: "icons/diamond")
                .At(ButtonX, ButtonRow).AsObject("moregames_award_button").Out(out var award)).OneSize(play, award),
        ui.Group("Engagement").With(new MoreGamesManager { Panel = panel }, new MoreGamesAward(), new NotificationsManager()),
    ];

    /// <summary>
    /// The stand-by picture and the video are both children of the television, and the video starts
    /// hidden.
    /// </summary>
    private static SceneObject Television(Kit ui)
    {
        // One surface goes both to the container that carries it and to the SmallMoreGamesAd that
        // works with it; two separate ones would part the two.
        var surface = new PixelSurface(ScreenSize);
        // The tap area has the size of the surface, so resize both through ScreenSize.
        var container = ui.Group("Video").With(surface).Tappable("MoreGamesVideo", ScreenSize.X, ScreenSize.Y).Hidden();
        return ui.Picture("pictures/television").Holding(
            StandBy(ui).At(ScreenCentre).AsTransform("tv_set_handle"),
            ui.Group("SmallMoreGamesAd", container).With(new SmallMoreGamesAd { Container = container, Surface = surface }));
    }

    /// <summary>What the screen shows while it has no video.</summary>
    private static SceneObject StandBy(Kit ui) =>
        ui.Plate("brand/deep_water", ScreenSize.X, ScreenSize.Y,
                ui.Bubbles(ScreenSize.X, ScreenSize.Y + 1, perSecond: 3).At(0, -ScreenSize.Y / 2),
                ui.Icon("brand/logo", 5).Bobbing())
            .Masked(Rect.Centered(ScreenSize.X, ScreenSize.Y));

    /// <summary>
    /// The amount and the timer have no text until it is set through their keys.
    /// </summary>
    private static SceneObject Prize(Kit ui) =>
        ui.Plate("ui/inset", 9.7f, 2.4f,
            ui.Group("Diamond",
                ui.Rays(2.3f, Palette.Diamond),
                ui.Icon("icons/diamond", 1.5f).Breathing(),
                ui.Sparkles(1.6f, 1.6f, perSecond: 2)).At(-3.65f, 0).AsTransform("moregames_diamond_icon"),
            ui.Label(null, 0.9f, 1.7f).At(-1.9f, 0).AsText("more_games_award"),
            ui.Caption(null, 0.58f, 5.4f, lines: 2).At(1.85f, 0).AsText("more_games_timer"));
}
