/*
 * Yields the scene objects of the shell: cameras, menus, dimming, notices, windows, curtain, and
 * last the Shell object with the controller's components. Being an iterator, it builds each piece
 * only as the caller asks for the next, and later steps use what earlier ones left in locals. The
 * Shell object must come last, because its components take the menus' handles, the dimming and the
 * curtain.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Rewards;
using Brinefold.Game.Flow.Scrolling;
using Brinefold.Game.Flow.Taps;
using Brinefold.Game.Flow.Windows;

namespace Brinefold.Content.Shell;

/// <summary>The cameras, the menus, and the parts of the controller that every feature stands on.</summary>
internal static class ShellScene
{
    /// <summary>
    /// Portrait sizes, width first, whose ratios run from 0.75 (600 by 800) down to about 0.43 (420
    /// by 966).
    /// </summary>
    private static readonly Resolution[] Presets = [new(540, 960), new(600, 800), new(540, 864), new(450, 900), new(432, 936), new(420, 966)];

    public static IEnumerable<SceneObject> Build(Kit ui)
    {
        // The cameras get their owners here, and the scroller's context further down reads the
        // movable camera's Owner, so this step must stay ahead of it.
        yield return ui.Group("Cameras",
                ui.Group("MovableCamera").With(ui.MovableCamera),
                ui.Group("ProdLineCamera").With(ui.ProdLineCamera),
                ui.Group("StaticCamera").With(ui.StaticCamera))
            .With(new CameraSettingsNew());

        // Kept in locals because handles are later found in them by name; renaming a handle in
        // Menus means renaming it here too.
        var (top, bottom) = (Menus.Top(ui), Menus.Bottom(ui));
        yield return top;
        yield return bottom;
        // Starts hidden and fully transparent; WindowFlow receives it below.
        yield return ui.Backdrop("nonClickableWindowArea", Palette.Night).Ordered(Layers.Dimming).Faded(0).Hidden().Out(out var dimming);
        yield return Notices.Toast(ui);
        yield return Notices.Banner(ui);
        yield return OptionsWindow.Build(ui);
        foreach (var window in MessageWindows.Build(ui).Concat(ConsentWindow.Build(ui)))
            yield return window;
        yield return Curtain.Build(ui).Out(out LoadingCurtain curtain);

        // One object with three uses: it marks the top of the stages' scroll area, is the
        // SlotsScroller of MyButtonsManager, and sits under Shell. Its height is read from the
        // layout at each fitting.
        var stagesTop = ui.Group("StagesTop").Fitted(static (it, _) => it.Y = PlayManager.Instance.Layout.StagesTop);
        ui.Scroller.AddContext(ScrollerType.Stages,
            new ScrollerData(ui.MovableCamera.Owner, ScrollDir.Vert, isGlobalPosition: true) { AreaTopHandle = stagesTop });
        yield return ui.Group("Shell", stagesTop).With(
            new PcControls(),
            new WindowsManager(),
            new MemoryManager(),
            new VibraManager(),
            new MyButtonsManager { SlotsScroller = stagesTop },
            ui.Scroller,
            new StartUp { Curtain = curtain },
            new ScreenLayout { MovableCamera = ui.MovableCamera, ProdLineCamera = ui.ProdLineCamera, StaticCamera = ui.StaticCamera },
            new WindowFlow
            {
                NonClickableWindowArea = dimming,
                TopBarBottomHandle = top.Find("TopBarBottomHandle"),
                BottomBarTopHandle = bottom.Find("BottomBarTopHandle"),
            },
            new Toasts(),
            new ExitQuestion(),
            new Options(),
            new RateUs(),
            new GameUpdates(),
            new DeveloperKeys { Resolutions = Presets, CoinsEffectTemplate = CoinsEffect },
            new RewardAnimations
            {
                CoinsEffectTemplate = CoinsEffect,
                DiamondsEffectTemplate = DiamondEffect,
                CoinsHandle = top.Find("CoinsHandle"),
                DiamondsHandle = top.Find("DiamondsHandle"),
            });

        // Passed as a method and not as an object, so each call makes a new effect, for the
        // developer keys and the reward animations alike.
        SceneObject CoinsEffect() => ui.Group("CoinsEffect").Ordered(Layers.Rewards).With(new CoinsEffect(() => ui.Icon("icons/coin", 1.1f)));

        SceneObject DiamondEffect() =>
            ui.Group("DiamondEffect").Ordered(Layers.Rewards).With(new DiamondEffect(() => ui.Icon("icons/diamond", 1.1f)));
    }
}
