/*
 * Sets the button's look for the locked or unlocked state and runs two routines beside it.
 * ActualizeMissionsButton starts the pointing finger once missions are enabled, while
 * MissionsIndicatorChecker polls Mission for the badge until it is stopped from outside.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Tutorial;

namespace Brinefold.Game.Missions;

/// <summary>The way into the missions: locked at first, then pointed at until it is used, and badged while a task awaits its claim.</summary>
public sealed class MissionsButton : Feature
{
    private Routine? _firstOpenHint;

    public required SceneObject MissionsIndicator { get; init; }

    public void ActualizeMissionsButton()
    {
        var enabled = Play.MissionsEnabled;
        Play.GetObjectForName("missions_footer").Active = !enabled;
        Play.GetRenderForName("missions_button").Sprite =
            enabled ? Play.GetSpriteForName("missions_enabled") : Play.GetSpriteForName("missions_disabled");
        if (!enabled)
        {
            Play.GetTextFieldForName("missions_button").Text = $"{Localization.GetTranslation("level")} {RemoteConfigMgr.MissionsMinLevel.Value}";
            return;
        }

        PlayManager.MissionsUnlockedKey.Save(true);
        World.Messages.Send("missions_unlocked");
        // Repeated calls must not start a second routine moving the same finger. A finished one
        // may start again, but it ends after its first wait if the stage is completed.
        if (_firstOpenHint is not { IsRunning: true })
            _firstOpenHint = Run(MissionsFirstOpenTutorial());
    }

    public IEnumerator<Wait> MissionsIndicatorChecker()
    {
        // The wait stands outside the check, so a hidden owner still yields on each pass and the
        // loop cannot block the game.
        while (true)
        {
            if (Owner.Active)
                MissionsIndicator.Active = Mission.Instance.HasAnyUnclaimedReward;

            yield return Wait.Seconds(0.2f);
        }
    }

    private static IEnumerator<Wait> MissionsFirstOpenTutorial()
    {
        yield return Wait.Seconds(0.5f);
        var finger = Play.GetObjectForName("finger_missions");
        while (!TutorialManager.Instance.IsAsyncStageCompleted(StageNames.FirstMissionsOpen))
        {
            // A pass takes about 0.4 seconds while the finger is hidden and 0.1 while it shows, so
            // it leaves soon after a window opens and returns a little later once none is open.
            if (!finger.Active)
                yield return Wait.Seconds(0.3f);
            finger.Active = !Play.AnyWindowOpen;
            yield return Wait.Seconds(0.1f);
        }

        finger.Active = false;
    }
}
