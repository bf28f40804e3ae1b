/*
 * Runs the booster choice for one stage, from opening the window to a purchase or a refusal.
 * Opening remembers the stage number and raises the choosing flag; either outcome writes to that
 * same stage and lowers the flag.
 */
using Brinefold.Game.Flow;
using Brinefold.Game.Monetization.Adverts;
using Brinefold.Game.Monetization.Offers.Tiles;

namespace Brinefold.Game.Monetization.Offers;

/// <summary>The one chance that a stage has of a booster, right after its fish was drawn.</summary>
public sealed class StageBoosterOffer : Feature
{
    private int _stageNum;
    private SceneObject? _shownFish;

    public required StageBooster StageBooster { get; init; }

    public bool StageBoosterIsChoosing { get; private set; }

    public void OpenStageBoosterWindow(int stageNum)
    {
        (_stageNum, StageBoosterIsChoosing) = (stageNum, true);
        // The fish of the previous opening goes first, so that no two stand in the window.
        _shownFish?.Destroy();
        _shownFish = State.GetStageFish(stageNum) is { } fish ? Play.GetTransformForName("stage_booster_fish").Add(fish.PresentationTemplate()) : null;
        Play.Offers.Render(TileTypes.StageBooster);
        // The tile's own texts are empty, so Render leaves the header and value alone and this
        // call supplies them.
        StageBooster.DrawBoosterForStage();
        AdOfferManager.SetOpenedByItself(AdOfferName.StageBooster);
        Play.Windows.Open("stage_boosters_window");
    }

    public void RunActionAfterBuyStageBooster(string variant)
    {
        AdOfferManager.SetChosenVariant(AdOfferName.StageBooster, variant);
        Play.Windows.CloseOpenWindow(closeByX: false);
        MusicController.Instance.PlayButtonTapClip();

        // Diamonds give the diamond value; any other variant gives the advert value.
        var value = StageBooster.GetBoosterValue(isHC: variant == Variant.Diamonds);
        State.SetBoosterForStage(_stageNum, StageBooster.BoostType, value);
        // State keeps the booster, and the stage in play has to be told separately.
        Play.Stages[_stageNum].SetBoosterForSlot(StageBooster.BoostType, value);
        Play.Stages[_stageNum].SetBoosterPanel();
        StageBoosterIsChoosing = false;
    }

    internal void Refuse()
    {
        // Type 0 matches no kind, since their codes start at 1.
        State.SetBoosterForStage(_stageNum, boostType: 0, boostValue: 0);
        StageBoosterIsChoosing = false;
    }
}
