namespace Brinefold.Content.Fishes;

/// <summary>The moving pieces of a fish, from back to front. Only the body is always there.</summary>
public enum FishPieceKind
{
    UpperFin,
    BottomFin,
    Tail,
    Body,
    SideFin,
}

/// <summary>One moving piece of a fish.</summary>
/// <param name="Svg">The picture, with its pivot at the hinge.</param>
/// <param name="Offset">The hinge, in world units from the fish's centre, y up.</param>
/// <param name="Swing">How far it turns to either side, in degrees.</param>
/// <param name="Phase">How far it lags behind the tail, as a share of one beat.</param>
public sealed record FishPiece(FishPieceKind Kind, string Svg, Vector2 Offset, float Swing, float Phase)
{
    /// <summary>The draw order among the pieces of one fish, from 0.</summary>
    public int Order => (int)Kind;
}
