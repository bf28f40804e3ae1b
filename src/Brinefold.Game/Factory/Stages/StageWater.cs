namespace Brinefold.Game.Factory.Stages;

/// <summary>The current of an open stage: strips of light that pass from left to right without end.</summary>
public sealed class StageWater(IEnumerable<SceneObject> strips) : Component
{
    public const float StripWidth = 10.24f;

    private const float RightEnd = 9;
    private const float Speed = 2;

    /// <summary>From left to right.</summary>
    private readonly List<SceneObject> _waterElems = [.. strips];

    protected override void OnUpdate()
    {
        if (Owner.IsCulled)
            return;

        if (_waterElems[^1] is { X: > RightEnd } passed)
        {
            passed.X = _waterElems[0].X - StripWidth;
            _waterElems.Remove(passed);
            _waterElems.Insert(0, passed);
        }

        foreach (var strip in _waterElems)
            strip.X += Speed * Time.Delta;
    }
}
