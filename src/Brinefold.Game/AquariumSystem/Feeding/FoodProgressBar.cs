using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Game.AquariumSystem.Feeding;

/// <summary>Shows which food is in the box, and how much of it.</summary>
public sealed class FoodProgressBar(FoodDropper dropper, ProgressBar bar, SpriteRenderer boxRenderer) : AquariumFeature
{
    protected override void OnEnable() => boxRenderer.Sprite = dropper.BoxOf(Aquarium.Food.CurrentFoodType);

    protected override void OnLateUpdate() => bar.SetProcValue(dropper.CurrentProgress, anim: false);
}
