/*
 * Keeps the open windows in order above a root entry that stands for no window. SetRootStackElem
 * has to run before the first OpenWindow, because the counts take the bottom entry for the root.
 * CloseWindow hands an uncovered window to WindowFlow.SetWindowToShow, and OnUpdate passes the
 * back key to the top entry.
 */
namespace Brinefold.Game.Flow.Windows;

/// <summary>The stack of open windows, of which only the top one shows, and the back key.</summary>
public sealed class WindowsManager : Manager<WindowsManager>
{
    private readonly Stack<WindowStackElem> _activeScreens = new();

    public bool AnyWindowIsOpen => _activeScreens.Count > 1;

    /// <summary>Whether another window lies under the top one.</summary>
    public bool AnyWindowOnStack => _activeScreens.Count > 2;

    /// <summary>From the top down.</summary>
    public IEnumerable<SceneObject> OpenWindows => _activeScreens.Select(entry => entry.WindowObj).OfType<SceneObject>();

    private static PlayManager Play => PlayManager.Instance;

    public void SetRootStackElem(WindowStackElem root) => _activeScreens.Push(root);

    public void OpenWindow(WindowStackElem entry)
    {
        // The root may have no object, so only a real window is hidden. It keeps its entry and
        // runs no closing effects.
        if (AnyWindowIsOpen)
            HideWindow(_activeScreens.Peek().WindowObj!);
        _activeScreens.Push(entry);
        Play.FlyBoosters.CheckBoostersAnimationState();
    }

    public void CloseWindow()
    {
        if (!AnyWindowIsOpen)
            return;
        _activeScreens.Pop();
        // With root, A and B, popping B leaves two entries and A shows again; with root and A,
        // only the root is left and nothing is shown.
        if (AnyWindowIsOpen)
            ShowWindow(_activeScreens.Peek().WindowObj!);
        Play.FlyBoosters.CheckBoostersAnimationState();
    }

    public void ReplaceBackFunc(BackFunction? backFunc)
    {
        // Entries are immutable, so the top one is swapped for a copy. Null makes the back key do
        // nothing there.
        if (AnyWindowIsOpen)
            _activeScreens.Push(_activeScreens.Pop() with { BackFunc = backFunc });
    }

    public void MakeBackAction()
    {
        if (_activeScreens.TryPeek(out var top))
            top.BackFunc?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (World.Input.WasPressed(Key.Escape))
            MakeBackAction();
    }

    private static void HideWindow(SceneObject window) => window.Active = false;

    private static void ShowWindow(SceneObject window)
    {
        window.Active = true;
        Play.Windows.SetWindowToShow(window);
    }
}
