using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Shop;

/// <summary>The checks and actions that the shop's records can name.</summary>
public sealed class InvokableManager : Manager<InvokableManager>
{
    private const double InstantCashSeconds = 4 * TimeSpan.SecondsPerHour;
    private const double InstantCashWorthSelling = 300_000;

    private static readonly Dictionary<string, Func<bool>> Invokables = new()
    {
        ["debug_invokable"] = Act(() => World.Log.Error("Invokables are OK!")),
        ["shop_test_always"] = () => true,
        ["fish_rename_purchased"] = Act(() => Play.FishRename.MakeActionAfterBuyFishRenameIap()),
        ["check_asian_users"] = () => !FishRename.IsAsianLang,
        ["check_instant_cash"] = () => Play.Income.CalcInstantCashForTime(InstantCashSeconds) > InstantCashWorthSelling,
    };

    private static PlayManager Play => PlayManager.Instance;

    /// <summary>
    /// Whatever cannot be run answers true, so that a record written for another version of the game stays on sale. That
    /// includes any call with arguments, which no operation takes.
    /// </summary>
    public bool Invoke(string name, IReadOnlyList<string> arguments)
    {
        var answer = true;
        if (arguments.Count == 0 && Invokables.TryGetValue(name, out var operation))
            World.Log.Guard(() => answer = operation());
        return answer;
    }

    private static Func<bool> Act(Action action) => () =>
    {
        action();
        return true;
    };
}
