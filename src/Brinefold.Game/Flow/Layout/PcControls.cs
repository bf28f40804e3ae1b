namespace Brinefold.Game.Flow.Layout;

/// <summary>Lays the screen out again when the window changes its size.</summary>
public sealed class PcControls : Feature
{
    private Vector2 _laidOutFor;

    /// <summary>The size changed in this frame.</summary>
    public bool HasJustLaidOut { get; private set; }

    public void RestartScreen()
    {
        _laidOutFor = World.Screen.Size;
        CameraSettingsNew.Instance.RestartScreen();
        Play.Layout.RestartScreen();
    }

    protected override void OnStart() => _laidOutFor = World.Screen.Size;

    protected override void OnUpdate()
    {
        HasJustLaidOut = World.Screen.Size != _laidOutFor;
        if (HasJustLaidOut)
            RestartScreen();
    }
}
