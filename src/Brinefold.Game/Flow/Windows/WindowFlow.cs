using Brinefold.Game.Core;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.Flow.Windows;

/// <summary>The one way to open and close a window. What is special about a window is in <see cref="WindowRules"/>.</summary>
public sealed class WindowFlow : Feature
{
    public const float UsualDim = 0.7f;

    private const float SlideTime = 0.4f;
    private const float BackupDelay = 0.5f;

    /// <summary>The layer behind open windows, whose alpha is the dimming.</summary>
    public required SceneObject NonClickableWindowArea { get; init; }

    public required SceneObject TopBarBottomHandle { get; init; }

    /// <summary>The top of the bottom menu's buttons.</summary>
    public required SceneObject BottomBarTopHandle { get; init; }

    /// <summary>The room for a window that hangs from the top menu.</summary>
    public float HeightUnderTopMenu => CameraSettingsNew.Instance.OrthoSize + TopBarBottomHandle.WorldY;

    /// <summary>The heights between which a window leaves both menus in sight.</summary>
    public (float Floor, float Ceiling) RoomBetweenMenus => (BottomBarTopHandle.WorldY, TopBarBottomHandle.WorldY);

    private static WindowsManager Stack => WindowsManager.Instance;

    /// <summary>Opens the window of a registry key over whatever is open. Unless told otherwise, the back key closes it.</summary>
    public void Open(string key, BackFunction? back = null, float dim = UsualDim)
    {
        var window = Play.GetObjectForName(key);
        Play.WindowToShow = window;
        Stack.OpenWindow(new WindowStackElem(window, back ?? CloseCloseableWindow));
        ShowWindow(window, dim);
    }

    public void CloseCloseableWindow() => CloseOpenWindow(closeByX: true);

    public void SetBackFuncAsCloseActualWindow() => CloseOpenWindow(closeByX: false);

    public void CloseOpenWindow(bool closeByX)
    {
        if (Play.WindowToShow is not { } window)
        {
            Play.MainScroller.SetEnabled();
            return;
        }

        var rule = WindowRules.For(window);
        rule.Closing?.Invoke(closeByX);
        VibraManager.Instance.PlayVibraLight();
        window.Active = false;
        rule.Closed?.Invoke(closeByX);
        Dismiss(window);
    }

    public void CloseNotModalWindow()
    {
        if (Play.WindowToShow is not { } window)
            return;
        var rule = WindowRules.For(window);
        if (!rule.ClosesOnTapOutside())
            return;

        window.Active = false;
        rule.ClosedFromOutside?.Invoke();
        Dismiss(window);
    }

    /// <summary>Takes the window on top away without any of its closing effects.</summary>
    public void Dismiss(SceneObject window)
    {
        window.Active = false;
        Place(window, WindowRules.For(window).ParkedHeight);
        if (!Stack.AnyWindowOnStack)
        {
            if (Play.AquariumView.HoldsScrolling)
                Play.MainScroller.SetDisabled();
            else
                Play.MainScroller.SetEnabled();
            NonClickableWindowArea.Active = false;
            SetDim(0);
            Play.WindowToShow = null;
            Play.UsedSlotNum = PlayManager.NoSlot;
        }

        Stack.CloseWindow();
    }

    /// <summary>Shows a close button only after a while.</summary>
    public Routine CloseDelayedShow(SceneObject closeObj, float delayedTime)
    {
        closeObj.Active = delayedTime <= 0;
        return After(delayedTime, () => closeObj.Active = true);
    }

    /// <summary>Puts the open windows where they rest on the screen as it is now.</summary>
    public void Settle()
    {
        foreach (var window in Stack.OpenWindows)
            Place(window, RestingHeight(WindowRules.For(window)));
    }

    internal void SetWindowToShow(SceneObject window)
    {
        Play.WindowToShow = window;
        var rule = WindowRules.For(window);

        // It may have been opened a second time meanwhile, and parked when that was closed.
        Place(window, RestingHeight(rule));
        rule.Uncovered?.Invoke();

        // The window that closed may have left its own scrolling and dimming behind.
        if (!rule.Scrolls)
            Play.MainScroller.SetDisabled();
        SetDim(rule.UnderTopMenu ? 0 : UsualDim);
    }

    private void ShowWindow(SceneObject window, float fadeEndValue)
    {
        var rule = WindowRules.For(window);
        if (!rule.Scrolls)
            Play.MainScroller.SetDisabled();

        if (rule.UnderTopMenu)
            SetDim(0);
        else if (!NonClickableWindowArea.Active)
            NonClickableWindowArea.FadeTo(fadeEndValue, SlideTime);
        NonClickableWindowArea.Active = true;

        window.Active = true;
        window.MoveYTo(RestingHeight(rule), SlideTime);
        After(BackupDelay, SaveManager.Instance.ShouldMakeBackup);
    }

    internal float RestingHeightOf(SceneObject window) => RestingHeight(WindowRules.For(window));

    private float RestingHeight(WindowRule rule) => rule.UnderTopMenu ? TopBarBottomHandle.WorldY : rule.RestingHeight();

    private void SetDim(float alpha)
    {
        World.Tweens.Kill(NonClickableWindowArea);
        NonClickableWindowArea.Alpha = alpha;
    }

    private static void Place(SceneObject window, float y)
    {
        World.Tweens.Kill(window);
        window.Y = y;
    }
}
