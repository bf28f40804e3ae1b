using System.Globalization;
using Brinefold.Game.Core;
using Brinefold.Game.Services;

namespace Brinefold.Content.Shop;

/// <summary>A store with no money behind it, which quotes the list prices.</summary>
public abstract class LocalStore : IStore
{
    private const char NoBreakSpace = '\u00a0';

    private IReadOnlyDictionary<string, double>? _listPrices;
    private Action<string>? _purchased;

    public bool IsReady => _purchased is not null;

    public bool IsPaying { get; private set; }

    public void Connect(IReadOnlyDictionary<string, double> listPrices, Action<string> purchased) =>
        (_listPrices, _purchased, IsPaying) = (listPrices, purchased, false);

    /// <summary>The list price as the player's language writes dollars: $1.99, or 1,99 $.</summary>
    public string? PriceText(string productId) =>
        _listPrices?.TryGetValue(productId, out var dollars) == true ? Dollars(dollars, Localization.Numbers) : null;

    public void Buy(string productId)
    {
        IsPaying = true;
        Pay(productId, completed =>
        {
            IsPaying = false;
            if (completed)
                _purchased?.Invoke(productId);
        });
    }

    // On one line, whatever the width of its box.
    private static string Dollars(double dollars, NumberFormatInfo language)
    {
        var numbers = (NumberFormatInfo)language.Clone();
        numbers.CurrencySymbol = "$";
        return dollars.ToString("C2", numbers).Replace(' ', NoBreakSpace);
    }

    /// <summary>Carries out one transaction, and finishes with whether it was completed.</summary>
    protected abstract void Pay(string productId, Action<bool> finished);
}
