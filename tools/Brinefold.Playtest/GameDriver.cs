using System.Runtime.ExceptionServices;
using Brinefold.Content;
using Brinefold.Game.Flow;

namespace Brinefold.Playtest;

/// <summary>The whole game on a virtual clock, in a temporary data folder. Tests, scripts and the bot all play through it.</summary>
public sealed class GameDriver : IDisposable
{
    private const double FrameSeconds = 1.0 / GameTime.FramesPerSecond;
    private const float LongestStart = 15;

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("brinefold-");
    private VirtualClock _clock = new(new DateTime(2025, 6, 2, 12, 0, 0, DateTimeKind.Utc));
    private World? _world;
    private Exception? _fault;
    private (int Width, int Height) _screen = (540, 960);
    private int _seed = 1;

    public ScriptedServices Services { get; } = new();

    /// <summary>The development log of every run so far.</summary>
    public List<string> Log { get; } = [];

    public string DataFolder => _dataFolder.FullName;
    public DateTime Now => _clock.UtcNow;
    public bool IsRunning => _world is not null;

    /// <summary>The frames of every run so far.</summary>
    public long Frames { get; private set; }

    /// <summary>The running world, which also becomes the calling thread's current one.</summary>
    public World World
    {
        get
        {
            var world = _world ?? throw new PlaytestException("The game is not running.");
            world.Enter();
            return world;
        }
    }

    public PlayManager Play
    {
        get
        {
            World.Enter();
            return PlayManager.Instance;
        }
    }

    /// <summary>A first installation, with no save.</summary>
    public static GameDriver NewGame() => new();

    /// <summary>The save of a player at that level; see <see cref="SaveSetup.SetPlayer"/>.</summary>
    public static GameDriver Player(int level, bool aquarium = false) => NewGame().SetPlayer(level, aquarium);

    public GameDriver Seed(int seed)
    {
        _seed = seed;
        return this;
    }

    /// <summary>Has the remote configuration serve a text under a key from the next fetch on.</summary>
    public GameDriver Remote(string key, string text)
    {
        Services.RemoteConfig.Values[key] = text;
        return this;
    }

    /// <summary>Sets the screen's size. A running game takes a frame to lay itself out for it.</summary>
    public GameDriver Screen(int width, int height)
    {
        if (width < 1 || height < 1)
            throw new PlaytestException("A screen has at least one pixel.");
        Resize(width, height);
        if (IsRunning)
            Frame();
        return this;
    }

    /// <summary>Launches the game and runs until the loading curtain is down.</summary>
    public GameDriver Start()
    {
        Launch();
        Until(() => World.Scene.Roots.All(root => root is not { Name: "Curtain", Active: true }), LongestStart, "The curtain stays up.");
        return this;
    }

    /// <summary>Launches the game and runs its first frame.</summary>
    public GameDriver Launch()
    {
        if (IsRunning)
            throw new PlaytestException("The game is already running.");
        _clock = new VirtualClock(Now);
        _world = new World(_clock, _seed);
        _world.Log.Written += (_, line) => Log.Add(line);
        _world.Log.Faulted += exception => _fault ??= exception;
        _world.Screen.Resize(_screen.Width, _screen.Height);
        _world.Screen.ResizeRequested += Resize;
        Services.Provide(_world, DataFolder);
        GameContent.Launch(_world);
        Frame();
        return this;
    }

    /// <summary>Runs one frame. An exception anywhere in the game comes out here.</summary>
    public void Frame()
    {
        var world = World;
        _clock.Advance(FrameSeconds);
        world.Step();
        Frames++;
        ThrowFault();
        if (world.WantsToQuit)
            Quit();
    }

    public void Wait(double seconds)
    {
        _ = World;
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0 && IsRunning; frames--)
            Frame();
    }

    /// <summary>Runs until a condition holds, and fails when that takes too long.</summary>
    public void Until(Func<bool> condition, double seconds, string failure = "What was waited for did not happen.")
    {
        for (var frames = Math.Round(seconds / FrameSeconds); !condition(); frames--)
        {
            if (frames <= 0)
                throw new PlaytestException(failure);
            Frame();
        }
    }

    /// <summary>Goes to the background and returns that much later.</summary>
    public void Away(double seconds)
    {
        World.GoToBackground();
        _clock.Advance(seconds);
        World.ComeToForeground();
        Frame();
    }

    /// <summary>Closes the game as the window's close button does; then that much time passes.</summary>
    public GameDriver Quit(double seconds = 0)
    {
        World.GoToBackground();
        Kill();
        _clock.Advance(seconds);
        ThrowFault();
        return this;
    }

    /// <summary>Ends the game without a warning, as a power cut does.</summary>
    public GameDriver Kill()
    {
        _world?.Dispose();
        _world = null;
        return this;
    }

    public GameDriver Restart(double seconds = 0) => Quit(seconds).Start();

    public void Dispose()
    {
        Kill();
        _dataFolder.Delete(recursive: true);
    }

    private void Resize(int width, int height)
    {
        _screen = (width, height);
        _world?.Screen.Resize(width, height);
    }

    private void ThrowFault()
    {
        if (Interlocked.Exchange(ref _fault, null) is { } fault)
            ExceptionDispatchInfo.Throw(fault);
    }
}
