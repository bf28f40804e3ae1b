namespace Brinefold.Game.Core;

public static class AppVersion
{
    /// <summary>The version of this build, such as "1.0.0".</summary>
    public static string Text { get; } = typeof(AppVersion).Assembly.GetName().Version!.ToString(3);
}
