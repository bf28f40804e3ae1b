/*
 * Polls the remaining food from OnStart on, and redraws both countdowns only when the number of
 * seconds has changed. With food left the button shows the time; without it, the title and the
 * exclaimer.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Flow;

namespace Brinefold.Game.AquariumSystem.Feeding;

/// <summary>Counts the food down on the food button and on its twin in the factory, and calls for more when it is gone.</summary>
public sealed class FishFoodTimer : AquariumFeature
{
    internal const float RefreshPeriod = 0.2f;

    /// <summary>
    /// Food is never below 0, so -1 makes the first pass draw the button even when there is none.
    /// </summary>
    private float _prevFood = -1;

    public required TextLabel TimerText { get; init; }
    public required SceneObject TitleText { get; init; }
    public required SceneObject Exclaimer { get; init; }
    public required SpriteRenderer BtnRenderer { get; init; }
    public required SceneObject FishFeedFactoryIcon { get; init; }
    public required TextLabel FishFeedFactoryTimerText { get; init; }

    /// <summary>
    /// Depends on the view as well as the food, and the loop watches only the food. A call on a
    /// change of view updates the icon at once.
    /// </summary>
    public void ActualizeButtonState() => FishFeedFactoryIcon.Active = Aquarium.CurrentFood > 0 && !Aquarium.IsOpen;

    protected override void OnStart() => Run(Refresh(), Segment.Slow);

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            if (Aquarium.CurrentFood is var food && food != _prevFood)
                SetBar(_prevFood = food);
            yield return Wait.Seconds(RefreshPeriod);
        }
    }

    private void SetBar(float food)
    {
        var fed = food > 0;
        TitleText.Active = Exclaimer.Active = !fed;
        TimerText.Owner.Active = fed;
        TimerText.Text = FishFeedFactoryTimerText.Text = CalcUtils.TimeToReadableFormatSymbols(food);
        BtnRenderer.Sprite = SpriteObject.Instance.GetSpriteByName(fed ? "foodShopTimerBackground" : "foodShopBackground");
        ActualizeButtonState();
    }
}
