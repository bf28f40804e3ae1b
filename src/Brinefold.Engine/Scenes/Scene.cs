namespace Brinefold.Engine.Scenes;

/// <summary>The objects of a world, and the turns that their components take.</summary>
public sealed class Scene(Log log)
{
    internal const int PhaseCount = (int)Phase.Particles + 1;

    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _builders = [];
    private readonly List<Component>[] _phases = [.. Enumerable.Range(0, PhaseCount).Select(_ => new List<Component>())];
    private readonly Queue<Component> _newcomers = new();
    private string? _toLoad;

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<Camera> Cameras => CameraList;

    internal Log Log => log;
    internal List<SceneObject> RootList { get; } = [];
    internal List<Camera> CameraList { get; } = [];

    public void Define(string name, Func<IEnumerable<SceneObject>> build) => _builders[name] = build;

    /// <summary>Replaces the objects by those of the named scene at the start of the next frame.</summary>
    public void Load(string name) => _toLoad = name;

    /// <summary>Puts an object into the scene as a root, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        Attach(root);
        root.Refresh();
        return root;
    }

    /// <summary>The first component of a type, also on an inactive object. Walks the scene: keep the answer.</summary>
    public T Find<T>() where T : class =>
        FirstAmong<T>(RootList) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public IEnumerable<T> All<T>() where T : class => RootList.SelectMany(root => root.InChildren<T>());

    public IEnumerable<SceneObject> Objects() => RootList.SelectMany(root => root.SelfAndDescendants());

    public Camera? CameraOf(SceneObject target) => target.Root.Camera ?? (CameraList.Count > 0 ? CameraList[^1] : null);

    internal void BeginFrame()
    {
        StartNewcomers();
        while (_toLoad is { } name)
        {
            _toLoad = null;
            Replace(_builders[name]);
            StartNewcomers();
        }
    }

    internal void Schedule(Component component)
    {
        if (!component.IsStarted)
        {
            _newcomers.Enqueue(component);
            return;
        }

        for (var phase = 0; phase < PhaseCount; phase++)
        {
            if (component.Wants((Phase)phase) && (component.ListedPhases & (1 << phase)) == 0)
            {
                component.ListedPhases |= 1 << phase;
                _phases[phase].Add(component);
            }
        }
    }

    internal void StartNewcomers()
    {
        while (_newcomers.TryDequeue(out var component))
        {
            if (component.IsStarted || !component.IsRunning)
                continue;
            log.Guard(static each => each.Start(), component);
            Schedule(component);
        }
    }

    /// <summary>Gives every running component its turn, and drops those that no longer want one. Hot path.</summary>
    internal void Run(Phase phase)
    {
        var listed = _phases[(int)phase];
        var kept = 0;
        for (var i = 0; i < listed.Count; i++)
        {
            var component = listed[i];
            if (!component.IsRunning || !component.Wants(phase))
            {
                component.ListedPhases &= ~(1 << (int)phase);
                continue;
            }

            if (kept != i)
                listed[kept] = component;
            kept++;
            try
            {
                component.Take(phase);
            }
            catch (Exception exception)
            {
                log.Fault(exception);
            }
        }

        listed.RemoveRange(kept, listed.Count - kept);
    }

    internal void Broadcast(Action<Component> notice)
    {
        foreach (var component in All<Component>().Where(each => each.IsRunning).ToList())
            log.Guard(notice, component);
    }

    // Without iterators: a large scene is walked many times while it starts.
    private static T? FirstAmong<T>(List<SceneObject> objects) where T : class
    {
        foreach (var each in objects)
        {
            if ((each.GetOrNull<T>() ?? FirstAmong<T>(each.ChildList)) is { } found)
                return found;
        }

        return null;
    }

    private void Replace(Func<IEnumerable<SceneObject>> build)
    {
        foreach (var old in RootList.Where(root => !root.SurvivesSceneLoads).ToList())
            old.Destroy();

        // All join before any is created, so that each can already find the others.
        var roots = build().ToList();
        roots.ForEach(Attach);
        roots.ForEach(root => root.Refresh());
    }

    private void Attach(SceneObject root)
    {
        root.Detach();
        RootList.Add(root);
        root.Join(this);
    }
}
