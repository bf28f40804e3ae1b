using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Services;

namespace Brinefold.Game.Core;

/// <summary>Warns, once a run, when there is no room to save the game; and rates the device for the analytics.</summary>
public sealed class MemoryManager : Manager<MemoryManager>
{
    private const int MinMemorySize = 10;
    private const float MeasurePeriod = 15;
    private const float CalmPollPeriod = 0.5f;
    private const float MegabytesPerGigabyte = 1024;

    private bool _showMemoryIssue;

    /// <summary>From 0 to 1; null until the device has been rated.</summary>
    public float? OverallRating { get; private set; }

    private static IDevice Device => World.Service<IDevice>();

    public void SetMemoryIssue()
    {
        if (_showMemoryIssue)
            return;
        _showMemoryIssue = true;
        Run(ShowLowMemoryWindow());
    }

    protected override void OnStart()
    {
        // The first flush comes before this watchdog is there to be told.
        if (SaveManager.Instance.LastSaveStatus == SaveStatus.Fail)
            SetMemoryIssue();
        Run(WatchStorage(), Segment.Slow);
        SetDeviceScore();
    }

    private IEnumerator<Wait> WatchStorage()
    {
        while (Device.FreeStorageMb >= MinMemorySize)
            yield return Wait.Seconds(MeasurePeriod);
        SetMemoryIssue();
    }

    // Not under the curtain, where the consent question would take it away unseen.
    private static IEnumerator<Wait> ShowLowMemoryWindow()
    {
        do
            yield return Wait.Seconds(CalmPollPeriod);
        while (!PlayManager.Instance.IsCalmMoment || PlayManager.Instance.AfterGdprCheckTime == 0);
        PlayManager.Instance.Windows.Open("low_memory_window");
    }

    private void SetDeviceScore()
    {
        var memoryMb = World.ServiceOrNull<Hardware>()?.MemoryMb ?? 0;
        var res = Rate(World.Screen.Width * World.Screen.Height, RemoteConfigMgr.DeviceResMin.Value, RemoteConfigMgr.DeviceResMax.Value);
        var ram = Rate(memoryMb / MegabytesPerGigabyte, (float)RemoteConfigMgr.DeviceRamMin.Value, RemoteConfigMgr.DeviceRamMax.Value);
        var storage = Rate(Device.TotalStorageMb / MegabytesPerGigabyte, (float)RemoteConfigMgr.DeviceStorageMin.Value,
            RemoteConfigMgr.DeviceStorageMax.Value);
        World.Log.Info($"res: {res.Clamped} ram: {ram.Clamped} storage: {storage.Clamped}");
        OverallRating = (res.Share + ram.Share + storage.Share) / 3;
        AnalyticsManager.ForceUpdateProperties = true;

        static (float Clamped, float Share) Rate(float value, float min, float max)
        {
            var clamped = Math.Max(min, Math.Min(value, max));
            return (clamped, max > min ? (clamped - min) / (max - min) : 0);
        }
    }
}
