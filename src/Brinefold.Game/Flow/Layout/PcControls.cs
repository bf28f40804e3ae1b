namespace Brinefold.Game.Flow.Layout;

/// <summary>Lays the screen out again when the window changes its size.</summary>
public sealed class PcControls : Feature
{
    private Vector2 _laidOutFor;

    public void RestartScreen()
    {
        _laidOutFor = World.Screen.Size;
        CameraSettingsNew.Instance.RestartScreen();
        Play.Layout.RestartScreen();
    }

    protected override void OnStart() => _laidOutFor = World.Screen.Size;

    protected override void OnUpdate()
    {
        if (World.Screen.Size != _laidOutFor)
            RestartScreen();
    }
}
