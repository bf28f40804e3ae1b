namespace Brinefold.Engine.Input;

/// <summary>Makes its object pickable within a local rectangle.</summary>
public sealed class HitArea(Rect area, int layer = HitArea.Buttons) : Component
{
    public const int Buttons = 0;

    public Rect Area { get; set; } = area;

    /// <summary>From 0 to 31; a pick looks at the layers that it asks for.</summary>
    public int Layer => layer;
}
