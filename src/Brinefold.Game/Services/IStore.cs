namespace Brinefold.Game.Services;

/// <summary>The store that takes real money. Its notices arrive on the main thread.</summary>
public interface IStore
{
    bool IsReady { get; }

    /// <summary>A transaction has begun and not yet ended.</summary>
    bool IsPaying { get; }

    /// <param name="listPrices">US dollars by product identifier.</param>
    /// <param name="purchased">Told the product identifier of each completed purchase, once.</param>
    void Connect(IReadOnlyDictionary<string, double> listPrices, Action<string> purchased);

    /// <summary>The price as the player should read it, or null for a product that the store does not know.</summary>
    string? PriceText(string productId);

    void Buy(string productId);
}
