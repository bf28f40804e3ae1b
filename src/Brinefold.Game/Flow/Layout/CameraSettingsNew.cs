namespace Brinefold.Game.Flow.Layout;

/// <summary>The screen model: the world is always 14.4 units wide, and as high as the screen's ratio makes it.</summary>
public sealed class CameraSettingsNew : Manager<CameraSettingsNew>
{
    public const float ScreenHalfWidth = 7.2f;
    public const float WidthInUnits = 2 * ScreenHalfWidth;

    /// <summary>Height over width.</summary>
    public float Ratio { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>Half the visible height.</summary>
    public float OrthoSize => ScreenHalfWidth * Ratio;

    public float HeightInUnits => 2 * OrthoSize;
    public float ScreenUnit => 1 / PixelsPerUnit;
    public bool IsPhoneX => Ratio > 2.15f;
    public bool IsTablet => Ratio < 1.4f;

    protected override bool SurvivesSceneLoads => false;

    /// <summary>The screen height in pixels of a height that the fixed cameras see.</summary>
    public float PixelHeightOf(float worldY) => (OrthoSize + worldY) * PixelsPerUnit;

    public void RestartScreen()
    {
        Ratio = (float)World.Screen.Height / World.Screen.Width;
        PixelsPerUnit = World.Screen.Height / HeightInUnits;
        foreach (var camera in Owner.InChildren<Camera>())
            camera.Size = OrthoSize;
    }

    protected override void OnCreate() => RestartScreen();
}
