/*
 * Chooses one of three lasting bonuses and writes its texts, icons and percentages on the advert
 * card and the diamond card. DrawBoosterForStage sets the type first and then copies that kind's
 * two configured values into fields. The cards and later callers of GetBoosterValue read those
 * fields, so a purchase grants the percentage that was shown.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Offers;

/// <summary>Draws the lasting bonus that a new stage is offered, and writes it on the offer's two cards.</summary>
public sealed class StageBooster : Feature
{
    // In the order of their stored codes, from 1.
    private static readonly Kind[] Kinds =
    [
        new(RemoteConfigMgr.StageBoosterSpeedAd, RemoteConfigMgr.StageBoosterSpeedHC, "stage_booster_swim_faster", "more_speed", '+'),
        new(RemoteConfigMgr.StageBoosterRevenueAd, RemoteConfigMgr.StageBoosterRevenueHC, "stage_booster_more_production", "more_money", '+'),
        new(RemoteConfigMgr.StageBoosterCheaperUpgradesAd, RemoteConfigMgr.StageBoosterCheaperUpgradesHC,
            "stage_booster_cheaper_upgrades", "smaller_prices", '-'),
    ];

    private int _boostAdValue;
    private int _boostHCValue;

    public required TextLabel BoostDescText { get; init; }
    public required OfferTileRenderer AdCard { get; init; }
    public required OfferTileRenderer HcCard { get; init; }

    /// <summary>For each kind, the advert's icon and then the diamonds'.</summary>
    public required IReadOnlyList<Sprite> Icons { get; init; }

    public int BoostType { get; private set; }

    public void DrawBoosterForStage()
    {
        // A fixed id other than 0 takes the place of the draw, and DrawBoosterType is then not
        // called.
        var drawn = RemoteConfigMgr.StageBoosterFixedId.Value is not 0 and var fixedId ? fixedId : State.DrawBoosterType();
        // A code outside 1 to 3 becomes 1, so a fixed id of 5 gives the speed bonus and the array
        // lookup stays in range.
        BoostType = IsKind(drawn) ? drawn : 1;
        SetBoosterFields();
    }

    public int GetBoosterValue(bool isHC) => isHC ? _boostHCValue : _boostAdValue;

    /// <summary>
    /// Icons lie in pairs by kind. Type 2 for diamonds gives 2 * (2 - 1) + 1 = 3. An invalid type
    /// such as 0 is read as the last kind, giving index 4 or 5.
    /// </summary>
    public Sprite GetBoosterIcon(int type, bool isHC) => Icons[2 * ((IsKind(type) ? type : Kinds.Length) - 1) + (isHC ? 1 : 0)];

    private static bool IsKind(int type) => type >= 1 && type <= Kinds.Length;

    private void SetBoosterFields()
    {
        // Codes start at 1 and the array at 0.
        var kind = Kinds[BoostType - 1];
        (_boostAdValue, _boostHCValue) = (kind.AdValue.Value, kind.HCValue.Value);
        BoostDescText.Text = Localization.GetTranslation(kind.DescriptionKey);
        Fill(AdCard, kind, isHC: false);
        Fill(HcCard, kind, isHC: true);
    }

    private void Fill(OfferTileRenderer card, Kind kind, bool isHC)
    {
        card.Header.Text = Localization.GetTranslation(kind.CardKey);
        card.Icon.Sprite = GetBoosterIcon(BoostType, isHC);
        card.Value.Text = $"{kind.Sign}{GetBoosterValue(isHC)}%";
    }

    private sealed record Kind(RemoteConfigInt AdValue, RemoteConfigInt HCValue, string DescriptionKey, string CardKey, char Sign);
}
