using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.AquariumSystem.Life;

/// <summary>The surface: strips of waves, the children of its object from right to left, that scroll without end.</summary>
public sealed class Water : Component
{
    public const float Width = CameraSettingsNew.WidthInUnits;

    /// <summary>World units a second, to the right.</summary>
    public required float Speed { get; init; }

    /// <summary>How far the leading strip gets before it goes to the back of the chain.</summary>
    public required float MinPosition { get; init; }

    public float Surface => Owner.WorldY;

    protected override void OnUpdate()
    {
        // The strips are alike, so moving all of them back by one is the same as recycling the first.
        var lead = Owner.Children[0].X + Speed * Time.Delta;
        if (lead > MinPosition)
            lead -= Width;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].X = lead - i * Width;
    }
}
