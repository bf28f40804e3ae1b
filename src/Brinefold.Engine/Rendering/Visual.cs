namespace Brinefold.Engine.Rendering;

/// <summary>A component that shows something.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplied into what is shown.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds what it shows to the frame's list. Hot path.</summary>
    internal abstract void Draw(DrawList list, in Placement placement);
}
