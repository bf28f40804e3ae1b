using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Shop;

/// <summary>The checks and actions that the shop's records can name.</summary>
public sealed class InvokableManager : Manager<InvokableManager>
{
    private const double InstantCashSeconds = 4 * TimeSpan.SecondsPerHour;
    private const double InstantCashWorthSelling = 300_000;

    private static readonly Dictionary<string, Func<bool>> Invokables = new()
    {
        ["debug_invokable"] = TestInvokable,
        ["shop_test_always"] = TestAlwaysInvokable,
        ["fish_rename_purchased"] = HasBeenPurchasedFishRename,
        ["check_asian_users"] = UserAllowedForFishRenames,
        ["check_instant_cash"] = InstantCashSectionAllowed,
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

    private static bool TestInvokable()
    {
        World.Log.Error("Invokables are OK!");
        return true;
    }

    private static bool TestAlwaysInvokable() => true;

    private static bool HasBeenPurchasedFishRename()
    {
        Play.FishRename.MakeActionAfterBuyFishRenameIap();
        return true;
    }

    private static bool UserAllowedForFishRenames() => !FishRename.IsAsianLang;

    private static bool InstantCashSectionAllowed() => Play.Income.CalcInstantCashForTime(InstantCashSeconds) > InstantCashWorthSelling;
}
