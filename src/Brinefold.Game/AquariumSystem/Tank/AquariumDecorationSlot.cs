using Brinefold.Game.Core;

namespace Brinefold.Game.AquariumSystem.Tank;

/// <summary>A place for one of a few decorations. Child 0 of its object is the empty look, and child i + 1 shows decoration i.</summary>
public sealed class AquariumDecorationSlot(string internalId, IReadOnlyList<AquariumObject> objects) : Component
{
    private const int Nothing = -1;

    private readonly SaveKey<int> _selected = new("ads_" + internalId, Nothing);

    public IReadOnlyList<AquariumObject> Objects => objects;
    public int SelectedObject => _selected.Load();

    private bool IsEmpty => SelectedObject < 0 || SelectedObject >= objects.Count;

    public void Select(int index)
    {
        _selected.Save(index);
        Render();
    }

    public void Render()
    {
        var shown = IsEmpty ? 0 : SelectedObject + 1;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Active = i == shown;
    }
}
