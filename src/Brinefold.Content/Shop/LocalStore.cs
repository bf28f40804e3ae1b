using System.Globalization;
using Brinefold.Game.Services;

namespace Brinefold.Content.Shop;

/// <summary>A store with no money behind it, which quotes the list prices.</summary>
public abstract class LocalStore : IStore
{
    private IReadOnlyDictionary<string, double>? _listPrices;
    private Action<string>? _purchased;

    public bool IsReady => _purchased is not null;

    public bool IsPaying { get; private set; }

    public void Connect(IReadOnlyDictionary<string, double> listPrices, Action<string> purchased) =>
        (_listPrices, _purchased, IsPaying) = (listPrices, purchased, false);

    public string? PriceText(string productId) =>
        _listPrices?.TryGetValue(productId, out var dollars) == true ? string.Create(CultureInfo.InvariantCulture, $"${dollars:0.00}") : null;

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

    /// <summary>Carries out one transaction, and finishes with whether it was completed.</summary>
    protected abstract void Pay(string productId, Action<bool> finished);
}
