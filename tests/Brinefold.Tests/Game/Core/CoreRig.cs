/*
 * Runs the game's core again and again over one folder and one clock, each run in a new World, so
 * whatever a later run knows of an earlier one has come from disk. Start cuts the previous run
 * off, Restart sends it to the background first, and StartFrom changes the save between two runs.
 * World.Current must exist before Wait or Restart is called, so a Start comes first.
 */
using Brinefold.Content.Core;
using Brinefold.Engine.Storage;
using Brinefold.Game.Core;
using Brinefold.Game.Services;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.Core;

/// <summary>The save layer, the languages and the game state alone, on real files in a folder of their own.</summary>
internal sealed class CoreRig : IDisposable
{
    public const int CatalogueSize = 85;

    private World? _world;

    /// <summary>
    /// Property initializers run before the constructor's body, so the folder already exists here.
    /// </summary>
    public CoreRig() => Disk = new FailingDisk(new DiskFolder(Folder));

    public string Folder { get; } = Directory.CreateTempSubdirectory("brinefold-").FullName;

    public VirtualClock Clock { get; } = new(new DateTime(2030, 3, 15, 12, 0, 0, DateTimeKind.Utc));

    public FailingDisk Disk { get; }

    /// <summary>
    /// Collects over all runs and is not emptied by Start.
    /// </summary>
    public List<string> Warnings { get; } = [];

    public string DeviceLanguage { get; set; } = "en";

    public SaveStore Store => new(Disk);

    /// <summary>Starts a run; the one before it ends as if killed, with no last flush.</summary>
    public GameManager Start(params SceneObject[] others)
    {
        _world?.Dispose();
        _world = new World(Clock, seed: 1);
        // Turns an error that the game would only log into a failed test.
        _world.Log.Faulted += error => throw new InvalidOperationException("The game faulted.", error);
        _world.Log.Written += (level, line) => Warnings.AddRange(level == LogLevel.Warning ? [line] : []);
        _world.Provide(Store);
        _world.Provide<IDevice>(new ScriptedDevice { Language = DeviceLanguage });

        var fish = Enumerable.Range(0, CatalogueSize).Select(id => new FishDef($"Fish {id}", $"fish_{id}", $"fish_{id}", Blank, Blank));
        var game = new GameManager { FishCollection = [.. fish], FunFacts = new(2) };
        foreach (var root in (SceneObject[])[CoreObjects.Saves(), CoreObjects.Languages(), Blank().With(game), .. others])
            _world.Scene.Add(root);
        return game;
    }

    /// <summary>Starts from a new game's save with some entries changed.</summary>
    public GameManager StartFrom(Action<SaveFile> change)
    {
        // The first run writes the new game's save. The second drops that run without a flush, so
        // it cannot write over the edit.
        Start();
        Edit(SaveManager.SavePath, change);
        return Start();
    }

    public GameManager Restart()
    {
        World.Current.GoToBackground();
        return Start();
    }

    public void Edit(string fileName, Action<SaveFile> change)
    {
        var file = Store.Open(fileName);
        change(file);
        Store.Sync(file);
    }

    public T? Saved<T>(SaveKey<T> key) => Store.Open(SaveManager.SavePath).TryLoad(key.Name, out T? value) ? value : default;

    public void Wait(double seconds)
    {
        // A part of a frame counts as a whole one, and the clock moves before each step, so the
        // step sees the new time.
        for (var frame = 0; frame < seconds * GameTime.FramesPerSecond; frame++)
        {
            Clock.Advance(1.0 / GameTime.FramesPerSecond);
            World.Current.Step();
        }
    }

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    public void Dispose()
    {
        _world?.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private static SceneObject Blank() => new("Blank");
}
