using Brinefold.Game.Core;

namespace Brinefold.Game.Factory.Stages;

/// <summary>The place at a share of the way from a fish's home to the pipe, relative to its stage.</summary>
public delegate Vector2 SwimPath(float share);

/// <summary>The swim paths as points. Fish number n of every stage reads row n - 1.</summary>
public sealed class CalcPositions
{
    public const int Columns = 201;
    public const float Step = 0.005f;

    private readonly Vector2[,] _poses = new Vector2[StageSave.MaxLevel, Columns];

    public void AddPos(int path, int column, Vector2 point) => _poses[path, column] = point;

    public Vector2 GetPos(int path, int column) => _poses[path, column];

    /// <summary>The point nearest to a share of the path. Hot path.</summary>
    public Vector2 GetPosFloat(int path, float pos) => GetPos(path, (int)MathF.Round(pos / Step));
}

/// <summary>Samples the paths once, so that no fish ever evaluates a curve.</summary>
public sealed class SplinesManager(IReadOnlyList<SwimPath> splines) : Component
{
    protected override void OnCreate()
    {
        var positions = World.Local<CalcPositions>();
        for (var path = 0; path < splines.Count; path++)
        {
            for (var column = 0; column < CalcPositions.Columns; column++)
                positions.AddPos(path, column, splines[path](Math.Min(column * CalcPositions.Step, 1)));
        }
    }
}
