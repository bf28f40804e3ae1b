/*
 * Reports an app as installed only when Packages, empty at first, holds its exact id.
 */
using Brinefold.Game.Services;

namespace Brinefold.Playtest.Services;

public sealed class ScriptedInstalledApps : IInstalledApps
{
    public HashSet<string> Packages { get; } = [];

    public bool IsInstalled(string packageId) => Packages.Contains(packageId);
}
