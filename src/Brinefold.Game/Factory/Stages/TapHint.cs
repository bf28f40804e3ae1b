using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Stages;

/// <summary>A tapping finger over an object, made when it is first needed.</summary>
public sealed class TapHint(SceneObject over)
{
    private SceneObject? _finger;

    public bool IsShown => _finger is { Active: true };

    public void Show() => (_finger ??= over.Add(PlayManager.Instance.Stages.FingerTemplate())).Active = true;

    public void Hide() => _finger?.Active = false;

    public void MoveTo(Vector2 position) => _finger?.Position = position;

    public void Remove()
    {
        _finger?.Destroy();
        _finger = null;
    }
}
