namespace Brinefold.Engine.Scenes;

/// <summary>Makes a new object, not yet in the scene.</summary>
public delegate SceneObject Template();

/// <summary>A named node of the scene with a place, children and components. It is inert until it joins the scene.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name, params ReadOnlySpan<SceneObject> children)
    {
        Name = name;
        foreach (var child in children)
            Add(child);
    }

    public string Name { get; set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Relative to the parent, in world units, y up.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades this object and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Added to the parent's. Within a camera the higher sum is in front; equals are drawn in tree order.</summary>
    public int Order { get; set; }

    /// <summary>Nothing of this object or under it is drawn or picked outside this local rectangle.</summary>
    public Rect? Mask { get; set; }

    /// <summary>The camera through which a root and all under it is seen; the front camera when null.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Whether a root stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldX
    {
        get => WorldPosition.X;
        set => WorldPosition = WorldPosition with { X = value };
    }

    public float WorldY
    {
        get => WorldPosition.Y;
        set => WorldPosition = WorldPosition with { Y = value };
    }

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var turn = Rotation == 0 ? Vector2.UnitX : Angles.Direction(Rotation);
            return new Matrix3x2(turn.X * Scale.X, turn.Y * Scale.X, -turn.Y * Scale.Y, turn.X * Scale.Y, Position.X, Position.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In the scene, and switched on together with all its parents.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Under a <see cref="CullArea"/> that is off screen: not drawn, picked or posed.</summary>
    public bool IsCulled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Scene? Scene { get; private set; }
    internal List<SceneObject> ChildList => _children;
    internal List<Component> ComponentList => _components;

    internal bool IsOffScreen
    {
        get;
        set
        {
            field = value;
            RefreshCulling();
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's space; its origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    /// <summary>Makes an object this one's last child, keeping its local place, and returns it.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.Detach();
        child.Parent = this;
        _children.Add(child);
        child.Join(Scene);
        child.Refresh();
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Get<T>() where T : class =>
        GetOrNull<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component on this object or on its nearest ancestor that has one.</summary>
    public T? InParents<T>() where T : class => GetOrNull<T>() ?? Parent?.InParents<T>();

    /// <summary>The components on this object and under it, inactive ones too, in tree order.</summary>
    public IEnumerable<T> InChildren<T>() where T : class => SelfAndDescendants().SelectMany(each => each._components.OfType<T>());

    /// <summary>The first object of that name under this one.</summary>
    public SceneObject Find(string name) =>
        SelfAndDescendants().Skip(1).FirstOrDefault(each => each.Name == name)
        ?? throw new InvalidOperationException($"\"{Name}\" holds no \"{name}\".");

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    /// <summary>This object, its parent, and so on up to the root.</summary>
    public IEnumerable<SceneObject> SelfAndAncestors()
    {
        for (var each = this; each is not null; each = each.Parent)
            yield return each;
    }

    /// <summary>Takes the object and everything under it out of the scene for good, with their tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        while (_children.Count > 0)
            _children[^1].Destroy();
        foreach (var component in _components)
        {
            if (component.IsCreated)
                Scene?.Log.Guard(static each => each.Destroyed(), component);
        }

        Detach();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach()
    {
        (Parent?._children ?? Scene?.RootList)?.Remove(this);
        Parent = null;
    }

    internal void Join(Scene? scene)
    {
        Scene = scene;
        IsCulled = IsOffScreen || Parent is { IsCulled: true };
        foreach (var child in _children)
            child.Join(scene);
    }

    internal void Refresh()
    {
        var active = Active && !IsDestroyed && Scene is not null && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;

        // By index, because a callback may add or destroy objects on the way.
        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.Refresh();
            if (i < _children.Count && _children[i] != child)
                i = -1;
        }
    }

    private void RefreshCulling()
    {
        var culled = IsOffScreen || Parent is { IsCulled: true };
        if (culled == IsCulled)
            return;
        IsCulled = culled;
        foreach (var child in _children)
            child.RefreshCulling();
    }
}
