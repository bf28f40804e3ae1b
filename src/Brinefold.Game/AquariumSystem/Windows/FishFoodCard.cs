/*
 * Shows one food with its price and duration while it can be had, and dimmed with a waiting text
 * while it cannot. A routine redraws the card periodically for as long as it is enabled, so the
 * countdown moves and the button returns without any event. AquariumPurchases reads the same
 * IsAvailable and Price on a tap, so display and purchase follow one rule.
 */
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.Core;

namespace Brinefold.Game.AquariumSystem.Windows;

/// <summary>Offers one food, or says when it can be had again.</summary>
public sealed class FishFoodCard(FoodType foodType) : AquariumFeature
{
    /// <summary>How much of a card shows while its food cannot be had.</summary>
    public const float AlphaDisable = 0.55f;

    /// <summary>
    /// Kept so that OnDisable can end the endless refresh loop; null until the card is first
    /// enabled.
    /// </summary>
    private Routine? _refreshing;

    public required PriceButton Button { get; init; }
    public required TextLabel TimeText { get; init; }
    public required TextLabel WaitValue { get; init; }

    public FoodType FoodType => foodType;

    /// <summary>The introduction offers the standard food alone, and on the house: it cannot go on without.</summary>
    public bool IsAvailable => IsIntroduction ? foodType == FoodType.Standard : Offer.CooldownUntil.SecondsLeft == 0;

    /// <summary>
    /// Free for any food during the introduction, but IsAvailable still holds back all except the
    /// standard one.
    /// </summary>
    public Price Price => IsIntroduction ? Price.Free : Offer.Price;

    private static bool IsIntroduction => Aquarium.Introduction.TutorialFoodShopStage;
    private FoodOffer Offer => Aquarium.Food[foodType];

    protected override void OnEnable()
    {
        World.Log.Info($"[FishFoodCard] {foodType}");
        _refreshing = Run(Refresh(), Segment.Slow);
    }

    protected override void OnDisable() => _refreshing?.Stop();

    /// <summary>
    /// Puts the time in place of the [time] marker; a translation without the marker is shown
    /// unchanged.
    /// </summary>
    private static string WithTime(string key, string time) => Localization.GetTranslation(key).Replace("[time]", time);

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            SetButtonState(IsAvailable);
            yield return Wait.Seconds(FishFoodTimer.RefreshPeriod);
        }
    }

    private void SetButtonState(bool enabled)
    {
        Button.Show(Price, videos: Localization.GetTranslation("watch"));
        TimeText.Text = WithTime("valid_for_number", CalcUtils.TimeReadableShortFormatWithSymbols(Offer.Time));
        // In the introduction it is the lesson and not a cooldown that blocks the other foods, so
        // no time is given.
        WaitValue.Text = IsIntroduction
            ? Localization.GetTranslation("not_available_now")
            : WithTime("next_use_in_number", CalcUtils.TimeToReadableFormat(Offer.CooldownUntil.SecondsLeft));

        Button.Owner.Active = TimeText.Owner.Active = enabled;
        WaitValue.Owner.Active = !enabled;
        Owner.Alpha = enabled ? 1 : AlphaDisable;
    }
}
