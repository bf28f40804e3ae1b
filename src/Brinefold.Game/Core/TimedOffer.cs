/*
 * Keeps the shop's timed offer in three saved keys: starting one writes all three, and EndIfRunOut
 * clears the running id once the clock is past the end time.
 */
namespace Brinefold.Game.Core;

/// <summary>What is saved of the shop's time-limited offer.</summary>
public sealed class TimedOffer
{
    /// <summary>The running offer, 0 for none.</summary>
    public int IapTimeOfferId => GameKeys.IapTimeId.Load();

    public DateTime IapTimeOfferEndTime => GameKeys.IapTime.Load();
    public int LastTimeOfferId => GameKeys.LastIapTimeId.Load();

    public void SetIapTimeOffer(int iapId, DateTime endTime)
    {
        GameKeys.IapTime.Save(endTime);
        GameKeys.IapTimeId.Save(iapId);
        GameKeys.LastIapTimeId.Save(iapId);
    }

    public void SetIapTimeOfferEnded()
    {
        // Copied before the reset below; afterwards the reset value would be copied instead.
        GameKeys.LastIapTimeId.Save(IapTimeOfferId);
        GameKeys.IapTimeId.Reset();
    }

    internal void EndIfRunOut()
    {
        if (IapTimeOfferId > 0 && World.Current.Clock.UtcNow > IapTimeOfferEndTime)
            SetIapTimeOfferEnded();
    }
}
