/*
 * Tells at once, without a callback, whether a given package is installed.
 */
namespace Brinefold.Game.Services;

public interface IInstalledApps
{
    bool IsInstalled(string packageId);
}
