using System.Collections.Concurrent;

namespace Brinefold.Engine;

/// <summary>One run of a game: its scene, clocks, chance, services and everything else that can change.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? OnThisThread;
    private static int LocalCount;

    private readonly Dictionary<Type, object> _services = [];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly CancellationTokenSource _ending = new();
    private object?[] _locals = new object?[64];

    /// <summary>Makes a world and enters it on the calling thread.</summary>
    public World(IClock clock, int seed)
    {
        Clock = clock;
        Time = new GameTime(clock);
        Random = new Chance(seed);
        Ending = _ending.Token;
        Scene = new Scene(Log);
        Routines = new RoutineScheduler(Time, Log);
        Tweens = new TweenRunner(Log);
        Enter();
    }

    /// <summary>The world that runs on this thread: the only ambient state there is.</summary>
    public static World Current => OnThisThread ?? throw new InvalidOperationException("No world runs on this thread.");

    public IClock Clock { get; }
    public GameTime Time { get; }
    public Chance Random { get; }
    public Log Log { get; } = new();
    public Scene Scene { get; }
    public RoutineScheduler Routines { get; }
    public TweenRunner Tweens { get; }
    public ObjectPool Pool { get; } = new();
    public MessageBus Messages { get; } = new();
    public Screen Screen { get; } = new();

    /// <summary>Where the host reports fingers and keys.</summary>
    public InputQueue InputQueue { get; } = new();

    /// <summary>This frame's fingers and keys; empty while something has captured them.</summary>
    public InputFrame Input => InputQueue.IsCaptured ? InputFrame.Empty : InputQueue.Frame;

    public bool IsInBackground { get; private set; }
    public bool WantsToQuit { get; private set; }

    /// <summary>Cancelled when the world ends, so that work on other threads can stop.</summary>
    public CancellationToken Ending { get; }

    public void Enter() => OnThisThread = this;

    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? ServiceOrNull<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Service<T>() where T : class =>
        ServiceOrNull<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>This world's one object of a type, made on first use: the home of class-wide state. Hot path.</summary>
    public T Local<T>() where T : class, new()
    {
        var index = LocalSlot<T>.Index;
        if (index >= _locals.Length)
            Array.Resize(ref _locals, index * 2);
        if (_locals[index] is T known)
            return known;

        // The constructor may ask for other locals and so replace the array.
        var made = new T();
        _locals[index] = made;
        return made;
    }

    /// <summary>Has the main thread run an action at the start of its next frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame, up to but not including drawing.</summary>
    public void Step()
    {
        if (IsInBackground)
            return;

        Time.Advance();
        InputQueue.Advance();
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);

        Scene.BeginFrame();
        while (Time.TakeFixedStep())
        {
            Scene.Run(Phase.FixedUpdate);
            Scene.Run(Phase.Physics);
        }

        Scene.Run(Phase.Update);
        Routines.Step();
        Tweens.Step(Time.Delta);
        Scene.StartNewcomers();
        Scene.Run(Phase.LateUpdate);
        Scene.Run(Phase.Animation);
        Scene.Run(Phase.Particles);
    }

    public void GoToBackground()
    {
        if (IsInBackground)
            return;
        IsInBackground = true;
        InputQueue.ReleaseAll();
        Scene.Broadcast(static component => component.Pause());
    }

    public void ComeToForeground()
    {
        if (!IsInBackground)
            return;
        IsInBackground = false;
        Time.SkipAbsence();
        Scene.Broadcast(static component => component.Resume());
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void Quit() => WantsToQuit = true;

    public void Dispose()
    {
        if (_ending.IsCancellationRequested)
            return;
        _ending.Cancel();
        foreach (var owned in _locals.OfType<IDisposable>())
            owned.Dispose();
        if (OnThisThread == this)
            OnThisThread = null;
    }

    private static class LocalSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref LocalCount);
    }
}
