using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Stages;

/// <summary>A tapping finger over an object, made from a template when it is first needed.</summary>
public sealed class TapHint(SceneObject over, string template = "finger_slots_tap")
{
    private SceneObject? _finger;

    public bool IsShown
    {
        get => _finger is { Active: true };
        set
        {
            if (value)
                _finger ??= over.Add(PlayManager.Instance.CopyObjectForName(template));
            _finger?.Active = value;
        }
    }

    public void MoveTo(Vector2 position) => _finger?.Position = position;

    public void Remove()
    {
        _finger?.Destroy();
        _finger = null;
    }
}
