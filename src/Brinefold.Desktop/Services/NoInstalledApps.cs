using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>A desktop has no list of packages to ask.</summary>
internal sealed class NoInstalledApps : IInstalledApps
{
    public bool IsInstalled(string packageId) => false;
}
