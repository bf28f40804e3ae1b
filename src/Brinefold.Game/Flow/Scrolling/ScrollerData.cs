namespace Brinefold.Game.Flow.Scrolling;

public enum ScrollerType
{
    Stages = 1,
    Aquarium = 2,
    FishShop = 3,
    MainShop = 4,
}

public enum ScrollDir
{
    Horiz = 1,
    Vert = 2,
}

/// <summary>One thing that can be scrolled: the object that moves, its axis and its bounds.</summary>
public sealed class ScrollerData(SceneObject scrollObj, ScrollDir scrollDir, bool isGlobalPosition)
{
    public SceneObject ScrollObj => scrollObj;

    /// <summary>The marker at the top of the band in which a finger drags, where the band has one.</summary>
    public SceneObject? AreaTopHandle { get; init; }

    /// <summary>The knob of its scroll bar, if it has one.</summary>
    public SceneObject? BarHandle { get; init; }

    public float ScrollObjBottomBound { get; private set; }
    public float ScrollObjTopBound { get; private set; }

    /// <summary>The object's place on the axis.</summary>
    public float Coordinate
    {
        get => Along(isGlobalPosition ? scrollObj.WorldPosition : scrollObj.Position);
        set
        {
            var step = (value - Coordinate) * (scrollDir == ScrollDir.Vert ? Vector2.UnitY : Vector2.UnitX);
            if (isGlobalPosition)
                scrollObj.WorldPosition += step;
            else
                scrollObj.Position += step;
        }
    }

    public float Along(Vector2 point) => scrollDir == ScrollDir.Vert ? point.Y : point.X;

    public float Clamp(float coordinate) => Math.Max(ScrollObjBottomBound, Math.Min(coordinate, ScrollObjTopBound));

    public void SetScrollPositionBounds(float bottomBound, float topBound) => (ScrollObjBottomBound, ScrollObjTopBound) = (bottomBound, topBound);
}
