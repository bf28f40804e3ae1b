namespace Brinefold.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created when its object is first active in the scene,
/// enabled and disabled with it, and started once before its first frame.
/// </summary>
public abstract class Component
{
    private const int AllPhases = (1 << Scene.PhaseCount) - 1;

    private int _wantedPhases = AllPhases;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The phase lists that hold this component now, one bit each.</summary>
    internal int ListedPhases { get; set; }

    protected static World World => World.Current;
    protected static GameTime Time => World.Current.Time;

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The game goes to the background, as it also does before the system ends it.</summary>
    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    // A turn that is not overridden is given up the first time it comes, so idle components cost nothing.
    protected virtual void OnFixedUpdate() => GiveUp(Phase.FixedUpdate);

    protected virtual void OnUpdate() => GiveUp(Phase.Update);

    /// <summary>After routines and tweens have moved things.</summary>
    protected virtual void OnLateUpdate() => GiveUp(Phase.LateUpdate);

    private protected virtual void OnPhysics() => GiveUp(Phase.Physics);

    private protected virtual void OnAnimate() => GiveUp(Phase.Animation);

    private protected virtual void OnParticles() => GiveUp(Phase.Particles);

    /// <summary>Starts a routine. It belongs to the world, so it outlives this component's being disabled.</summary>
    protected static Routine Run(IEnumerator<Wait> steps, Segment segment = Segment.Frame) => World.Routines.Run(steps, segment);

    protected static Routine After(float seconds, Action action) => World.Routines.After(seconds, action);

    /// <summary>Lets a base class keep a component from being created.</summary>
    private protected virtual bool Admit() => true;

    internal bool Wants(Phase phase) => (_wantedPhases & (1 << (int)phase)) != 0;

    internal void Take(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate: OnFixedUpdate(); break;
            case Phase.Physics: OnPhysics(); break;
            case Phase.Update: OnUpdate(); break;
            case Phase.LateUpdate: OnLateUpdate(); break;
            case Phase.Animation: OnAnimate(); break;
            case Phase.Particles: OnParticles(); break;
        }
    }

    /// <summary>Brings the life cycle in line with the object's and the component's switches.</summary>
    internal void Refresh()
    {
        if (Owner?.Scene is not { } scene)
            return;

        if (Owner.IsActiveInScene && !IsCreated)
        {
            if (!Admit())
                return;
            IsCreated = true;
            scene.Log.Guard(static self => self.OnCreate(), this);
        }

        var shouldRun = IsCreated && Enabled && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            scene.Schedule(this);
            scene.Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            scene.Log.Guard(static self => self.OnDisable(), this);
        }
    }

    internal void Start()
    {
        IsStarted = true;
        OnStart();
    }

    internal void Pause() => OnPause();

    internal void Resume() => OnResume();

    internal void Destroyed() => OnDestroy();

    private void GiveUp(Phase phase) => _wantedPhases &= ~(1 << (int)phase);
}
