namespace Brinefold.Engine.Scenes;

/// <summary>Keeps short-lived objects for reuse. A pooled object is created once and enabled at every use.</summary>
public sealed class ObjectPool
{
    private readonly Dictionary<Template, Stack<SceneObject>> _free = [];
    private readonly Dictionary<SceneObject, Template> _inUse = [];

    /// <summary>An active object of the template under <paramref name="parent"/>, unrotated, at a local position.</summary>
    public SceneObject Take(Template template, SceneObject parent, Vector2 position)
    {
        var free = FreeOf(template);
        SceneObject? taken;
        do
            taken = free.TryPop(out var used) ? used : template().Hidden();
        while (taken.IsDestroyed);

        _inUse.Add(taken, template);
        taken.Position = position;
        taken.Rotation = 0;
        parent.Add(taken);
        taken.Active = true;
        return taken;
    }

    /// <summary>Takes an object back; one that is not in use is left alone.</summary>
    public void Return(SceneObject used)
    {
        if (!_inUse.Remove(used, out var template))
            return;
        used.Active = false;
        FreeOf(template).Push(used);
    }

    private Stack<SceneObject> FreeOf(Template template) =>
        _free.TryGetValue(template, out var free) ? free : _free[template] = new Stack<SceneObject>();
}
