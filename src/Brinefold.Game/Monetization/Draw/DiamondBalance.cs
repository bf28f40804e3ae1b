using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Draw;

/// <summary>Repeats the diamond counter, whenever it is shown, on a screen that hides the top menu.</summary>
public sealed class DiamondBalance : Feature
{
    protected override void OnEnable()
    {
        Play.Hud.ShowActualDiamonds();
        Owner.Get<TextLabel>().Text = Play.Hud.DiamondsText.Text;
    }
}
