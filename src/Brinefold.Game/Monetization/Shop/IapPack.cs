/*
 * Fills in a pack's diamond quantity and store price, then runs a countdown that works out the
 * time left afresh at each step from the state's end time and the world clock. Once nothing is
 * left, the same routine marks the timed offer as ended; an offer already past its end is marked
 * without the timer text being written.
 */
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Shop;

public sealed record IapDef(string ShortPackage, bool Consumable, bool PromoOffer, int DiamondsQuantity, string FixPrice);

/// <summary>Shows a pack that is on sale until the game state's timed offer ends, and ends that offer.</summary>
public sealed class IapPack(TextLabel quantityText, TextLabel priceText, TextLabel timerText) : Feature
{
    private const float RefreshPeriod = 0.2f;

    private static TimeSpan TimeLeft => State.TimedOffer.IapTimeOfferEndTime - World.Clock.UtcNow;

    public Routine Show(IapDef pack)
    {
        quantityText.Text = $"{pack.DiamondsQuantity}";
        priceText.Text = StorePurchaseManager.Instance.GetLocalizePriceForPack(pack.ShortPackage);
        return Run(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        for (var left = TimeLeft; left > TimeSpan.Zero; left = TimeLeft)
        {
            var minutes = $"{left.Minutes:D2}:{left.Seconds:D2}s";
            // Hours come from the total, so they do not roll over into days: 25 h reads 25:00:00s,
            // while 59 min 5 s drops the hours and reads 59:05s.
            timerText.Text = left.TotalHours >= 1 ? $"{(int)left.TotalHours:D2}:{minutes}" : minutes;
            yield return Wait.Seconds(RefreshPeriod);
        }

        State.TimedOffer.SetIapTimeOfferEnded();
    }
}
