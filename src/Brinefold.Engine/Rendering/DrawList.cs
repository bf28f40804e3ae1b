namespace Brinefold.Engine.Rendering;

/// <summary>What a frame shows or soon may, from back to front. Reused from frame to frame; all of it is a hot path.</summary>
public sealed class DrawList
{
    private const int IndexBits = 24;

    private DrawItem[] _items = new DrawItem[1024];

    // An item's order in the high bits and its index in the low: sorting these is a stable sort of the items.
    private long[] _keys = new long[1024];

    public int Count { get; private set; }
    public Vector2 ScreenSize { get; private set; }

    /// <summary>The size of a world unit on screen, which tells how finely pictures must be rasterised.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    internal ref readonly DrawItem this[int index] => ref _items[_keys[index] & ((1 << IndexBits) - 1)];

    public void Fill(World world)
    {
        Count = 0;
        ScreenSize = world.Screen.Size;
        var scene = world.Scene;
        foreach (var camera in scene.CameraList)
        {
            var first = Count;
            PixelsPerUnit = camera.PixelsPerUnit;
            var view = new Placement(camera.ScreenMatrix, new Rect(Vector2.Zero, ScreenSize), Alpha: 1, Order: 0);
            foreach (var root in scene.RootList)
            {
                if (scene.CameraOf(root) == camera)
                    Visit(root, view);
            }

            _keys.AsSpan(first, Count - first).Sort();
        }
    }

    internal void Add(in Placement placement, DrawItem item)
    {
        var alpha = item.Color.A * placement.Alpha;

        // Windows slide and lists scroll in from above and below; listed early, their pictures are ready when they arrive.
        var ahead = new Vector2(0, ScreenSize.Y);
        if (alpha <= 0 || !item.Bounds.Transformed(placement.Matrix).Overlaps(new Rect(placement.Clip.Min - ahead, placement.Clip.Max + ahead)))
            return;
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }

        item.Color = item.Color.WithAlpha(alpha);
        item.Matrix = placement.Matrix;
        item.Clip = placement.Clip;
        _items[Count] = item;
        _keys[Count] = ((long)placement.Order << IndexBits) + Count;
        Count++;
    }

    private void Visit(SceneObject node, in Placement parent)
    {
        if (!node.IsActiveInScene || node.IsCulled || node.Alpha <= 0)
            return;
        var matrix = node.LocalMatrix * parent.Matrix;
        var clip = node.Mask is { } mask ? parent.Clip.Intersect(mask.Transformed(matrix)) : parent.Clip;
        if (clip.Size is { X: <= 0 } or { Y: <= 0 })
            return;

        var placement = new Placement(matrix, clip, parent.Alpha * node.Alpha, parent.Order + node.Order);
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { Enabled: true } visual)
                visual.Draw(this, placement);
        }

        foreach (var child in node.ChildList)
            Visit(child, placement);
    }
}
