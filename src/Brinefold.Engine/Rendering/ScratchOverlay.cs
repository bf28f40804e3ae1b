using Brinefold.Engine.Rendering.Drawing;

namespace Brinefold.Engine.Rendering;

/// <summary>A sprite stretched over a rectangle, which fingers rub away with a soft round brush.</summary>
public sealed class ScratchOverlay : Visual
{
    private const int MaskSide = 192;

    // The share of the brush's radius over which it fades out.
    private const float Softness = 0.4f;

    // A cell counts as erased once less than this is left of it.
    private const byte Faint = 128;

    private int _erasedCells;

    public ScratchOverlay(Sprite sprite, Rect area)
    {
        Sprite = sprite;
        Area = area;
        Reset();
    }

    public Sprite Sprite { get; set; }

    /// <summary>What it covers, in the object's space.</summary>
    public Rect Area { get; set; }

    public float BrushRadius { get; set; } = 1.8f;

    /// <summary>Whether fingers erase it now.</summary>
    public bool IsScratchable { get; set; } = true;

    /// <summary>From 0 to 1.</summary>
    public float ErasedFraction => (float)_erasedCells / Mask.Bytes.Length;

    internal PixelBuffer Mask { get; } = new(MaskSide, MaskSide, isMask: true);

    /// <summary>Makes it whole again.</summary>
    public void Reset()
    {
        Array.Fill(Mask.Bytes, byte.MaxValue);
        Mask.Version++;
        _erasedCells = 0;
    }

    /// <summary>Draws the brush along a line in the object's space.</summary>
    public void Erase(Vector2 from, Vector2 to)
    {
        var corner = new Vector2(Area.Min.X, Area.Max.Y);
        var cell = Area.Size / MaskSide * new Vector2(1, -1);
        var (start, end) = ((from - corner) / cell, (to - corner) / cell);
        var reach = new Vector2(BrushRadius) / Vector2.Abs(cell);
        var first = Vector2.Max(Vector2.Min(start, end) - reach, Vector2.Zero);
        var last = Vector2.Min(Vector2.Max(start, end) + reach, new Vector2(MaskSide - 1));
        for (var y = (int)first.Y; y <= last.Y; y++)
        {
            for (var x = (int)first.X; x <= last.X; x++)
            {
                var distance = DistanceToLine(corner + new Vector2(x + 0.5f, y + 0.5f) * cell, from, to);
                Thin(ref Mask.Bytes[y * MaskSide + x], Math.Clamp(1 + (distance / BrushRadius - 1) / Softness, 0, 1));
            }
        }
    }

    internal override void Draw(DrawList list, in Placement placement) => list.Add(placement, new DrawItem(this, Area, Color));

    protected override void OnUpdate()
    {
        if (!IsScratchable || World.Scene.CameraOf(Owner) is not { } camera)
            return;
        foreach (var touch in World.Input.Touches)
            Erase(Owner.ToLocal(camera.ScreenToWorld(touch.Position - touch.Delta)), Owner.ToLocal(camera.ScreenToWorld(touch.Position)));
    }

    private static float DistanceToLine(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = from == to ? 0 : Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    private void Thin(ref byte cell, float share)
    {
        var left = (byte)(share * byte.MaxValue);
        if (left >= cell)
            return;
        if (cell >= Faint && left < Faint)
            _erasedCells++;
        cell = left;
        Mask.Version++;
    }
}
