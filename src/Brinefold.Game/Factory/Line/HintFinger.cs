using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Line;

/// <summary>One of the factory's hints. It is made on first need, and stays out of sight while the aquarium is shown.</summary>
internal sealed class HintFinger(string key, SceneObject parent)
{
    private SceneObject? _finger;

    public bool IsWanted { get; private set; }

    public void Want(bool wanted)
    {
        IsWanted = wanted;
        if (wanted)
            _finger ??= parent.Add(PlayManager.Instance.CopyObjectForName(key));
        _finger?.Active = wanted && PlayManager.Instance.ActView != View.Aquarium;
    }

    public void Hide() => _finger?.Active = false;

    public void Restore() => _finger?.Active = IsWanted;

    public void Destroy()
    {
        _finger?.Destroy();
        (_finger, IsWanted) = (null, false);
    }
}
