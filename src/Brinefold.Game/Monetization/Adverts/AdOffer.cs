/*
 * Collects a time, a caught value and a chosen variant for one offer and sends them as one event.
 * The choice must come last: SetChosenVariant ends the showing, sends only when all three are
 * present and clears them either way.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;

namespace Brinefold.Game.Monetization.Adverts;

/// <summary>Gathers the three reports on one showing of an offer: shown, caught and chosen.</summary>
internal sealed class AdOffer(AdOfferName offerName, string reportedName, AdOfferType offerType)
{
    private int _timestamp;
    private string _offerCaught = "";
    private string _chosenVariant = "";

    public AdOfferName OfferName => offerName;

    public bool IsChosenVariantEmpty => _chosenVariant.Length == 0;

    private bool ReadyToSend => _timestamp != 0 && _offerCaught.Length > 0 && !IsChosenVariantEmpty;

    private string ReportedType => offerType switch
    {
        AdOfferType.Auto => "auto",
        AdOfferType.Fly => "fly",
        AdOfferType.Window => "window",
        AdOfferType.AlwaysVisible => "always_visible",
        _ => "unknown",
    };

    public void SetTimeStamp() => _timestamp = GameManager.Instance.TimeElapsed;

    public void SetOfferCaught(string value)
    {
        _offerCaught = value;
        // A missed offer gets no choice later, so the showing is closed here. Variant.None is the
        // text "null", not an empty one, and therefore passes ReadyToSend.
        if (value == Caught.No)
            SetChosenVariant(Variant.None);
    }

    public void SetChosenVariant(string variant)
    {
        _chosenVariant = variant;
        if (ReadyToSend)
            EventsManager.AdOffer(_timestamp, reportedName, _offerCaught, _chosenVariant, ReportedType);
        (_timestamp, _offerCaught, _chosenVariant) = (0, "", "");
    }
}
