using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Line;

/// <summary>Turns the store into bottles, one at a time, and throws them out of the pipe.</summary>
public sealed class BottleGenerator : Feature
{
    /// <summary>How long the pipe draws back before a throw, at its slowest.</summary>
    public const float WindUpTime = 0.2f;

    private const float StartDelay = 0.3f;
    private const float FastestAnimation = 4;

    /// <summary>One more of these looks comes into use with each working stage.</summary>
    public required Template[] PlainBottles { get; init; }

    public required Template GoldBottle { get; init; }

    /// <summary>Its up direction is that of the throw.</summary>
    public required SceneObject CatapultTrans { get; init; }

    /// <summary>The parent of the bottles, at whose origin each one starts.</summary>
    public required SceneObject IncubatorTrans { get; init; }

    private static ProdLine Line => ProdLine.Instance;

    public void CreateBottle()
    {
        var template = Line.GoldBottles ? GoldBottle : PlainBottles[World.Random.Range(0, Math.Min(State.FindActualSlot(), PlainBottles.Length))];
        var bottle = World.Pool.Take(template, IncubatorTrans, Vector2.Zero).Get<Bottle>();
        bottle.CheckValentineSettings();
        bottle.CatapultBottle(CatapultTrans, Line.Pace.ManualCatapultSpeed, Line.Pace.BonusSpeed);
        var oxygen = Line.DrawBottle();
        bottle.SetBottleCapacity((float)(oxygen / Line.OxygenProfit) * Bottle.FullBarScale, oxygen);
    }

    protected override void OnStart() => Run(Generate());

    private IEnumerator<Wait> Generate()
    {
        var (pace, tubeAnim) = (Line.Pace, Play.GetAnimController("tube_end"));
        yield return Wait.Seconds(StartDelay);
        while (true)
        {
            if (Line.OverallCapacity > 0)
            {
                tubeAnim.Speed = Math.Clamp(1 / pace.TimeCatapultFactor, 1, FastestAnimation);
                tubeAnim.Trigger();
                yield return Wait.Seconds(WindUpTime / tubeAnim.Speed);
                if (pace.PipeIsFast && RemoteConfigMgr.AutoPipeHapticEnabled)
                    VibraManager.Instance.PlayVibraLight();
                CreateBottle();
            }
            // The period is read anew each frame, so that a change of pace counts for the bottle being waited for.
            var timeStart = Time.Real;
            do
                yield return Wait.Frame;
            while (Time.Real < timeStart + 2 * pace.TimeCatapultFactor);
        }
    }
}
