namespace Brinefold.Game.Factory;

/// <summary>Where the stages lie. A stage's origin is the middle of its top edge.</summary>
public static class StageGeometry
{
    public const float Height = 5.71f;

    /// <summary>The world height of the first stage, where the factory ends.</summary>
    public const float ColumnTop = 1.5f;

    public static float LocalY(int slotNum) => -Height * (slotNum - 1);

    public static float WorldY(int slotNum) => ColumnTop + LocalY(slotNum);
}
