using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.AquariumSystem.Life;

/// <summary>The surface: strips of waves, the children of its object from right to left, that scroll without end. Each reaches down through the water.</summary>
public sealed class Water : Component
{
    public const float Width = CameraSettingsNew.WidthInUnits;

    // Strips sent from the front of the chain to its back, so that a strip keeps its number wherever it goes.
    private int _recycled;

    /// <summary>World units a second, to the right.</summary>
    public required float Speed { get; init; }

    /// <summary>How far the leading strip gets before it goes to the back of the chain.</summary>
    public required float MinPosition { get; init; }

    public float Surface => Owner.WorldY;

    /// <summary>The strip that holds a point of the world, by a number that stays with the strip; none above the water or beyond the chain. Hot path.</summary>
    public int? StripAt(Vector2 point)
    {
        if (point.Y > Surface)
            return null;
        var place = (int)MathF.Round((Owner.Children[0].WorldX - point.X) / Width);
        return place >= 0 && place < Owner.Children.Count ? place + _recycled : null;
    }

    protected override void OnUpdate()
    {
        // The strips are alike, so moving all of them back by one is the same as recycling the first.
        var lead = Owner.Children[0].X + Speed * Time.Delta;
        if (lead > MinPosition)
            (lead, _recycled) = (lead - Width, _recycled + 1);
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].X = lead - i * Width;
    }
}
