/*
 * Starts purchases at the store, and books and grants those that it completes. OnCreate connects
 * the store, if there is one, with the full product identifiers, their prices and UnlockProduct as
 * the callback. BuyPack only asks for a payment; nothing is granted until UnlockProduct is called.
 * That method books first, grants next and writes the save file last, so that the file holds both.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;
using Brinefold.Game.Services;

namespace Brinefold.Game.Monetization.Shop;

/// <summary>The game's side of real-money purchases. It knows a pack by the last part of the store's product identifier.</summary>
public sealed class StorePurchaseManager : Manager<StorePurchaseManager>
{
    private const string DateKey = "last_transaction_date";

    private static readonly SaveKey<double> PriceKey = new("last_transaction_price", 0);
    private static readonly SaveKey<double> SpentKey = new("dollars_spent", 0);

    /// <summary>List prices in US dollars.</summary>
    private static readonly Dictionary<string, double> IapPrices = new()
    {
        ["small_pack"] = 1.99,
        ["medium_pack"] = 3.99,
        ["big_pack"] = 9.99,
        ["large_pack"] = 19.99,
        ["extralarge_pack"] = 49.99,
        ["giant_pack"] = 99.99,
        ["small_pack_promo"] = 0.99,
        ["medium_pack_promo"] = 1.99,
        ["big_pack_promo"] = 3.99,
        ["tickets_small_pack"] = 1.99,
        ["tickets_medium_pack"] = 4.99,
        ["tickets_large_pack"] = 14.99,
        ["welcome_offer_1"] = 0.99,
        ["welcome_offer_2"] = 1.99,
        ["welcome_offer_3"] = 3.99,
        ["fish_rename_0"] = 1.99,
        ["fish_rename_1"] = 2.99,
        ["fish_rename_2"] = 4.99,
        ["fish_rename_3"] = 9.99,
    };

    /// <summary>By the device's own clock.</summary>
    public static DateTime LastTransactionDate => SaveManager.Instance.LoadDateTimeByTagMem(DateKey, hoursToAdd: 0);

    public static double LastTransactionPrice => PriceKey.Load();

    public static double DollarsSpent => SpentKey.Load();

    /// <summary>
    /// False without a store as well as with one that is not ready, which is why the methods below
    /// may use Store! after this check.
    /// </summary>
    public bool IsInited => Store?.IsReady == true;

    public bool AnyPaymentIsActive => Store?.IsPaying == true;

    private static IStore? Store => World.ServiceOrNull<IStore>();

    /// <summary>
    /// Without a dot, LastIndexOf gives -1 and the slice starts at 0, so the whole text comes back.
    /// From "a.b.big_pack" it takes "big_pack".
    /// </summary>
    public static string ShortIdentifier(string productId) => productId[(productId.LastIndexOf('.') + 1)..];

    /// <summary>
    /// Falls back to "Buy" when the store is missing, is not ready or has no price text for the
    /// pack.
    /// </summary>
    public string GetLocalizePriceForPack(string? pack) => (IsInited ? Store!.PriceText(ProductId(pack)) : null) ?? "Buy";

    /// <summary>
    /// Does nothing, and tells the caller nothing, while the store is not ready or another payment
    /// is running.
    /// </summary>
    public void BuyPack(string pack)
    {
        if (IsInited && !AnyPaymentIsActive)
            Store!.Buy(ProductId(pack));
    }

    /// <summary>Books and grants a purchase that the store has completed.</summary>
    public void UnlockProduct(string productId)
    {
        var pack = ShortIdentifier(productId);
        GameManager.Instance.AddPurchasesCount();
        SaveManager.Instance.SaveByTag(DateKey, World.Clock.DeviceNow);
        // A pack without a list price is still counted, dated and granted; only the sums stay as
        // they were.
        if (IapPrices.TryGetValue(pack, out var price))
        {
            // After packs of 1.99 and 3.99 the total has grown by 5.98, while the last price is
            // 3.99.
            SpentKey.Add(price);
            PriceKey.Save(price);
        }

        AnalyticsManager.ForceUpdateProperties = true;
        PlayManager.Instance.Purchases.RunActionAfterPurchase(pack);

        // The store reports a purchase only once, so its goods go to the disk without waiting for their animation.
        PendingRewards.KeepAll();
        SaveManager.Instance.ForceSyncMemoryFile(riskySave: false);
    }

    protected override void OnCreate() => Store?.Connect(IapPrices.ToDictionary(row => ProductId(row.Key), row => row.Value), UnlockProduct);

    /// <summary>
    /// ShortIdentifier undoes this only as long as the pack's name has no dot of its own.
    /// </summary>
    private static string ProductId(string? pack) => $"{VersionNumberAsset.Current.BundleId}.{pack}";
}
