using Brinefold.Game.Flow;

namespace Brinefold.Game.Core.Tunables;

/// <summary>Applies the default-values resource when it is created, unless the server has already answered.</summary>
/// <param name="rcDefault">One JSON object of tunable key to text, each text as the server would send it.</param>
public sealed class RemoteConfigFixer(string rcDefault) : Component
{
    protected override void OnCreate()
    {
        if (!RemoteConfigMgr.RemoteKeysReceived)
            RemoteConfigMgr.LoadRemoteConfigDefaults(rcDefault);
        PlayManager.InstanceOrNull?.Stages.RecalculateNewEconomy();
    }
}
