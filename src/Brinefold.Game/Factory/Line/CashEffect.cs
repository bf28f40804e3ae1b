using Brinefold.Game.Core;

namespace Brinefold.Game.Factory.Line;

/// <summary>The pooled popup of a sale. It returns to the pool when its animation is over.</summary>
public sealed class CashEffect(TextLabel cashText, Animator anim) : Component
{
    public void SetCashText(double cashPoints) => cashText.Text = $"+${CalcUtils.FormatNumber(cashPoints)}";

    protected override void OnUpdate()
    {
        if (anim.NormalizedTime >= 1)
            World.Pool.Return(Owner);
    }
}
