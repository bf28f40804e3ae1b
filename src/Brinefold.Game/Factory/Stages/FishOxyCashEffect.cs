using Brinefold.Game.Core;

namespace Brinefold.Game.Factory.Stages;

/// <summary>The amount that rises from the pipe after a delivery.</summary>
public sealed class FishOxyCashEffect(TextLabel cashText, Animator anim) : Component
{
    /// <summary>False once it has faded or has been put away early.</summary>
    public bool IsShowing => Owner.Active && anim.NormalizedTime < 1;

    public void SetCashText(double cashPoints) => cashText.Text = $"+${CalcUtils.FormatNumber(cashPoints)}";
}
