using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Factory.Upgrades;

/// <summary>The diamonds at the end of an upgrade window's bar. They are owed from the moment this is made.</summary>
internal sealed class DiamondAward
{
    private readonly SceneObject _icon;
    private readonly Action _pay;

    public DiamondAward(string iconKey, int diamonds)
    {
        _icon = PlayManager.Instance.GetTransformForName(iconKey);
        // Read now: the window may be closed and parked by the time they fly.
        var start = _icon.WorldPosition;
        _pay = PendingRewards.Promise(() =>
        {
            PlayManager.Instance.Rewards.ShowDiamondsEffect(start, diamonds, addToPiggyBank: true);
            EventsManager.EarnVirtualCurrency(EventsManager.HardCurrency, diamonds);
        });
    }

    public void PopIcon() => _icon.ScaleTo(1.4f, 0.1f).Then(_icon.ScaleTo(1.1f, 0.1f));

    public void Pay() => _pay();
}
