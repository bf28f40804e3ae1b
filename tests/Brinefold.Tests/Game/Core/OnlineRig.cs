/*
 * Runs the game core against scripted online services, one world after another. The clock, the
 * folder and the services outlive each world, so a second Start sees what the first one saved and
 * whatever the test has since changed on the server. Create only sets the scene up; Wait has to
 * step frames before the managers begin.
 */
using Brinefold.Content.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Services;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.Core;

/// <summary>The game state with the tunables and analytics alone, so that no feature adds requests or events of its own.</summary>
internal sealed class OnlineRig : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brinefold-");
    private readonly VirtualClock _clock = new(new DateTime(2030, 3, 15, 12, 0, 0, DateTimeKind.Utc));
    private World? _world;

    public ScriptedServices Services { get; } = new();
    public Dictionary<string, string> Server => Services.RemoteConfig.Values;
    public string RcDefault { get; set; } = "{}";
    public bool DevMode { get; init; }
    /// <summary>
    /// Holds each log line whose level is not Info, from all runs of the rig.
    /// </summary>
    public List<string> Complaints { get; } = [];
    public List<Exception> Faults { get; } = [];

    /// <summary>Ends any run before and creates the managers, which start with the next frame.</summary>
    /// <param name="before">Runs in the new world before any manager exists.</param>
    public OnlineRig Create(Action<World>? before = null)
    {
        // Going to the background makes the old run write its save, which the next world in the
        // same folder then loads.
        _world?.GoToBackground();
        _world?.Dispose();
        _world = new World(_clock, seed: 1);
        _world.Log.Faulted += Faults.Add;
        _world.Log.Written += (level, line) => Complaints.AddRange(level == LogLevel.Info ? [] : [line]);
        Services.Provide(_world, _folder.FullName);
        before?.Invoke(_world);

        var tunables = new SceneObject("RemoteConfig").With(new RemoteConfigMgr { DevMode = DevMode }, new RemoteConfigFixer(RcDefault));
        foreach (var root in new[] { CoreObjects.Saves(), tunables, CoreObjects.GameState(), OnlineObjects.Reachability(), OnlineObjects.Analytics() })
            _world.Scene.Add(root);
        return this;
    }

    public OnlineRig Start(Action<World>? before = null) => Create(before).Wait(0.1);

    public OnlineRig StartOffline() => Start(world => world.Provide<IReachability>(new ScriptedNetwork { Connected = false }));

    public OnlineRig Wait(double seconds)
    {
        // A part of a frame counts as a whole one, and 0 seconds steps none.
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            _clock.Advance(1.0 / GameTime.FramesPerSecond);
            _world!.Step();
        }

        return this;
    }

    public void Dispose()
    {
        _world?.Dispose();
        _folder.Delete(recursive: true);
        // Fails a test whose runs faulted. A test that expects a fault has to clear the list
        // first.
        Assert.Empty(Faults);
    }
}
