/*
 * Moves the player between the factory and the aquarium, and shows or hides the menus and side
 * buttons that go with each. OpenAquariumView and OpenFactoryView both go through SwitchTo, which
 * changes scroller, view, camera and objects together. The factory's camera height is kept in
 * Play.LastSlotsPosition in between, so it has to be saved before the switch and is read on the
 * way back.
 */
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.AquariumSystem.Hints;
using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Scrolling;

namespace Brinefold.Game.AquariumSystem;

/// <summary>Goes between the factory and the aquarium, which is switched off whole while it is not shown.</summary>
public sealed class ViewSwitch : AquariumFeature
{
    public const float ButtonIn = -CameraSettingsNew.ScreenHalfWidth, ButtonOut = -10.5f;

    private const float SlideInTime = 0.3f, SlideOutTime = 0.1f;
    private const float CleaningHintDelay = 0.5f;

    public required SceneObject TankView { get; init; }

    /// <summary>What lies over the tank: the side buttons, the algae and the minigames.</summary>
    public required SceneObject Overlay { get; init; }

    public required SceneObject FoodShopButton { get; init; }
    public required SceneObject FishShopButton { get; init; }
    public required SceneObject CleaningButton { get; init; }
    public required FishFoodTimer FishFoodTimer { get; init; }
    public required TapHint TapHint { get; init; }

    /// <summary>The tank stands still for the introduction and the minigames, whatever windows come and go.</summary>
    public bool HoldsScrolling => Aquarium.IsOpen && (Aquarium.Introduction.HidesMenus || Aquarium.MinigameIsRunning);

    private static SceneObject Camera => Play.Layout.MovableCamera.Owner;

    public void OpenAquariumView()
    {
        // A second pass while the tank is open would save the tank's camera height over the
        // factory's.
        if (Aquarium.IsOpen)
            return;
        if (!Play.ShowAquarium)
        {
            Play.Toasts.ShowLevelToUnlockInfo(RemoteConfigMgr.AquariumMinLevel.Value);
            return;
        }

        if (Aquarium.FirstOpen)
            World.Messages.Send("aquarium_first_open");
        ProdLine.Instance.Hints.HideTutorialsFingers();
        // Saved before SwitchTo moves the camera: a factory left at height 12 is shown again at
        // (0, 12).
        Play.LastSlotsPosition = Camera.Y;
        SwitchTo(View.Aquarium, ScrollerType.Aquarium, new Vector2(AquariumSegment.FirstX, 0));
        Aquarium.RunAquariumOpenActions();
        // Until the introduction gets to its navigation step the buttons stay out. The step is
        // read after the open actions have run.
        if (Aquarium.Introduction.Step >= IntroStep.Navigation)
            ShowAllAquaButtons();
    }

    public void OpenFactoryView()
    {
        if (!Aquarium.IsOpen)
            return;
        // The buttons and the hint are put away before SwitchTo turns the overlay off.
        HideAllAquaButtons();
        Aquarium.Cleaning.RunAquariumCloseActions();
        ProdLine.Instance.Hints.RestoreTutorialsFingers();
        SwitchTo(View.Factory, ScrollerType.Stages, new Vector2(0, Play.LastSlotsPosition));
    }

    public void ShowAquariumUI()
    {
        ShowMenus(true);
        ShowAllAquaButtons();
    }

    /// <summary>
    /// Leaves the view itself open; only the menus, scrolling, buttons and hint go.
    /// </summary>
    public void HideAquariumUI()
    {
        ShowMenus(false);
        HideAllAquaButtons();
    }

    /// <summary>Scrolling comes and goes with the menus; under a window it waits for that to close.</summary>
    public void ShowMenus(bool show)
    {
        Play.GetTransformForName("top_menu").Active = Play.GetTransformForName("bottom_menu").Active = show;
        if (!show)
            Play.MainScroller.Halt();
        else if (!Play.AnyWindowOpen)
            Play.MainScroller.SetEnabled();
    }

    public void ShowAllAquaButtons()
    {
        SlideButtonsTo(ButtonIn, SlideInTime);
        // The finger waits 0.5 seconds and the slide takes 0.3, so it appears once the buttons
        // have come to rest.
        if (Aquarium.Cleaning.ShowCleaningFinger)
            TapHint.ShowTutorialFinger("aquarium_clean_menu", CleaningHintDelay);
    }

    public void HideAllAquaButtons()
    {
        SlideButtonsTo(ButtonOut, SlideOutTime);
        // This also stops a finger that is still waiting out its delay, which would otherwise
        // appear after the buttons had left.
        TapHint.HideTutorialTapFinger();
    }

    private void SwitchTo(View view, ScrollerType scrolling, Vector2 cameraPosition)
    {
        Play.MainScroller.SetScrollerType(scrolling);
        Play.ActView = view;
        Camera.Position = cameraPosition;
        Play.Layout.ProdLineCamera.Enabled = view == View.Factory;
        // Exactly one of the two views is on: the factory's camera is enabled just when the tank
        // and its overlay are inactive.
        TankView.Active = Overlay.Active = view == View.Aquarium;
        Play.Hud.ActualizeBottomButtons();
        FishFoodTimer.ActualizeButtonState();
    }

    private void SlideButtonsTo(float x, float seconds)
    {
        // Whether these two buttons show is decided anew at each slide, in or out, so a change in
        // between is not seen until the next one.
        FishShopButton.Active = Aquarium.FeedOnce;
        CleaningButton.Active = Aquarium.Cleaning.IsDirty;
        foreach (var button in (ReadOnlySpan<SceneObject>)[FoodShopButton, FishShopButton, CleaningButton])
        {
            // A slide may start while the last is still running; without this, both would move the
            // button towards different places.
            World.Tweens.Kill(button);
            button.MoveXTo(x, seconds);
        }
    }
}
