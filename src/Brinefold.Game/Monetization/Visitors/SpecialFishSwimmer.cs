using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.Monetization.Visitors;

/// <summary>Swims its fish along a path that turns round at every quarter.</summary>
/// <param name="windowPrefix">How the name of the window that the fish opens begins.</param>
public sealed class SpecialFishSwimmer(Func<float, Vector2> path, string windowPrefix) : Feature
{
    private const int Legs = 4;
    private const float Size = 0.9f;
    private const float Tilt = 15;

    /// <summary>How much of the path is swum: a low screen has no room for its last leg.</summary>
    public static float PathEnd => CameraSettingsNew.Instance.Ratio < 1.5f ? 0.75f : 1;

    /// <summary>Whether the last swim ended with the fish's window open.</summary>
    public bool WasTaken { get; private set; }

    public IEnumerator<Wait> Swim()
    {
        var (end, speed) = (PathEnd, (float)RemoteConfigMgr.SpecialFishSpeedFactor.Value);
        WasTaken = false;
        Owner.Active = true;
        for (var position = 0f; position < end && !WasTaken; position += speed * Time.Delta)
        {
            Owner.Position = path(position);
            SetDirection(position);
            yield return Wait.Frame;
            WasTaken = Play.WindowOnTopIs(windowPrefix);
        }

        Owner.Active = false;
    }

    private void SetDirection(float position)
    {
        var side = (int)(position * Legs) % 2 == 0 ? 1 : -1;
        (Owner.Scale, Owner.Rotation) = (new Vector2(side * Size, Size), side * Tilt);
    }
}
