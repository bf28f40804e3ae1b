using Brinefold.Game.Core;
using Brinefold.Game.Core.Json;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Missions;

/// <summary>Keeps the current mission, draws the next, and hears of every event that a task may count.</summary>
public sealed class Mission : Manager<Mission>
{
    private static readonly SaveKey<string> CurrentMissions = new("currentMissions", "{}");

    private List<MissionTask> _availableMissions = [];
    private MissionJob? _currentMission;
    private bool _isSaved;

    /// <summary>The mission was saved or read back.</summary>
    public event Action? Changed;

    public int DiamondsForMission { get; private set; }
    public int DiamondsForTask { get; private set; }

    /// <summary>The big reward does not count.</summary>
    public bool HasAnyUnclaimedReward => GetMission()?.Tasks.Exists(task => task.AwaitsClaim) ?? false;

    /// <summary>Counts an event. Hot path: it follows every bottle sold, so only news is written to the save.</summary>
    public void Progress<T>(int count = 1) where T : MissionTask
    {
        if (PlayManager.Instance.MissionsEnabled && _currentMission is not null && GetMission() is { } job && (job.Progress<T>(count) || !_isSaved))
            Save();
    }

    /// <summary>The mission in hand, or a new one when that is over; null when none can be drawn. A new one is saved with its first event.</summary>
    public MissionJob? GetMission()
    {
        if (_currentMission is null or { Rewarded: true } or { Tasks.Count: 0 })
            (_currentMission, _isSaved) = (MissionJob.Randomize(_availableMissions), false);
        return _currentMission;
    }

    public void Save()
    {
        CurrentMissions.Save(RecordJson.Write(_currentMission));
        _isSaved = true;
        Changed?.Invoke();
    }

    protected override void OnCreate()
    {
        LoadMissionGroups();
        RemoteConfigMgr.OnConfigLoaded += LoadMissionGroups;
    }

    private void LoadMissionGroups()
    {
        if (!RecordJson.TryRead(RemoteConfigMgr.MissionGroups.Value, out List<MissionTask>? templates))
            return;

        _availableMissions = templates;
        (DiamondsForMission, DiamondsForTask) = (RemoteConfigMgr.MissionReward.Value, RemoteConfigMgr.MissionTaskReward.Value);
        if (RecordJson.TryRead(CurrentMissions.Load(), out MissionJob? saved))
            (_currentMission, _isSaved) = (saved, false);
        Changed?.Invoke();
    }
}
