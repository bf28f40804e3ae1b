using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Monetization.Visitors;

/// <summary>What the special fish and the flying boosters share: a step every second, and tact about when to come.</summary>
public abstract class VisitorScheduler : Feature
{
    private const float StepSeconds = 1;

    /// <summary>Runs for good, from the moment the consent question is settled.</summary>
    public IEnumerator<Wait> Schedule()
    {
        Begin();
        while (Play.AfterGdprCheckTime == 0)
            yield return Wait.Seconds(StepSeconds);

        PlanFirstVisits();
        while (true)
        {
            yield return Wait.Seconds(StepSeconds);
            Step();
        }
    }

    /// <summary>Nothing is on the screen or waiting to come onto it.</summary>
    protected static bool IsWelcome(bool alsoInAquarium) =>
        Play.ScreenIsClear && !AdManager.Instance.AnyActiveAd
        && (Play.ActView != View.Aquarium || alsoInAquarium)
        && !Play.IWantOpenLevelUpWindow && !Play.ShowRateUs && !Play.ShowWelcomeOffer;

    /// <summary>Whether a gap has passed since a real time, of which 0 means that it has not happened yet.</summary>
    protected static bool HasPassed(double gap, float since) => since <= 0 || Time.Real - since >= gap;

    protected static bool HasPassedSinceVideo(double gap) => (World.Clock.UtcNow - Play.LastRewardedTime).TotalSeconds >= gap;

    /// <summary>What is settled once, as the scheduler starts and before it waits for consent.</summary>
    protected virtual void Begin() { }

    protected abstract void PlanFirstVisits();

    protected abstract void Step();
}
