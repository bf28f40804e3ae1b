using System.Globalization;

namespace Brinefold.Game.Core;

/// <summary>The build's version record.</summary>
/// <param name="VersionCode">The build number that the remote version checks compare with.</param>
public sealed record VersionNumberAsset(string BundleId, string Version, string VersionCode)
{
    /// <summary>Taken from the version that the game was built with: 1.2.3 has the build number 10203.</summary>
    public static VersionNumberAsset Current { get; } = Of(typeof(VersionNumberAsset).Assembly.GetName().Version!);

    private static VersionNumberAsset Of(Version version)
    {
        var code = (version.Major * 100 + version.Minor) * 100 + version.Build;
        return new("game.brinefold", version.ToString(3), code.ToString(CultureInfo.InvariantCulture));
    }
}
