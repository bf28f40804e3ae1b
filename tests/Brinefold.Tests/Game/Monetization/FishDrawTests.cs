/*
 * Plays through the card draw that gives a newly opened stage its fish. OpenDraw makes the stage
 * ready and opens its chest, Pick turns a card, and the test then claims the fish, pays for
 * another pick or walks away. Results are read from GameManager for the stage and its fish, and
 * from GachaManager for the cards on the table. Both are singletons of the running game, so they
 * are read only after OpenDraw. The last tests measure whether every translated name fits its
 * label.
 */
using Brinefold.Content;
using Brinefold.Game.Core;
using Brinefold.Game.Monetization.Draw;
using Brinefold.Game.Monetization.Offers.Tiles;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.Monetization;

public sealed class FishDrawTests
{
    private const int Stage = 3;

    private static GameManager State => GameManager.Instance;

    /// <summary>
    /// Reads the live table on each call; a test that needs the earlier cards must copy them.
    /// </summary>
    private static List<GachaCard> InPlay => GachaManager.Instance.Table.InPlay;

    [Fact]
    public void The_claimed_fish_is_presented_goes_to_work_and_is_offered_a_booster()
    {
        using var game = OpenDraw(Player());
        var fishId = Pick(game, nth: 2);
        game.Tap("ClaimGatchaFree");
        game.Wait(1);

        Assert.Null(game.Window);
        Assert.Equal((SlotState.Unlock, fishId), (State.GetStageState(Stage), State.GetStageFishIdx(Stage)));
        Assert.Equal($"<color=red>{State.FishCollection[fishId].FishName}</color>\nunlocked!", game.Text("unlock_fish"));
        Assert.Equal("free", Assert.Single(game.Services.Analytics.Events, sent => sent.Name == "ad_offer").Params["chosen_variant"]);

        // The booster window appears while the presentation still runs, and closing it is what
        // ends the presentation.
        game.Wait(2.5);
        Assert.StartsWith("StageBoostersWindow", game.Window);
        Assert.True(game.Play.FishPresentationIsRunning);
        game.Back();
        Assert.False(game.Play.FishPresentationIsRunning);
    }

    [Fact]
    public void Each_paid_pick_removes_a_card_and_the_last_one_is_handed_over()
    {
        // Two picks at 25 diamonds each leave 10 of the 60; the pick between them is paid with a
        // video.
        using var game = OpenDraw(Player().Set("hc", 60));
        // Only the ids are copied, because the cards in play change with every paid pick.
        var offered = InPlay.Select(card => card.CollectionFishId).ToList();
        foreach (var button in new[] { "PickAgainGatchaHC", "PickAgainGatchaAd", "PickAgainGatchaHC" })
        {
            // The cards can be tapped again only after they have been laid anew, and after the
            // video if there was one.
            game.Until("GatchaCard", 7);
            Assert.Equal(offered.Count, game.Targets("GatchaCard").Count);
            offered.Remove(Pick(game));
            game.Tap(button);
        }

        // Four cards less three turned ones leave one, and its fish goes to the stage without a
        // further pick.
        Assert.Equal((Assert.Single(offered), 10), (State.GetStageFishIdx(Stage), State.ActHC));
        var report = Assert.Single(game.Services.Analytics.Events, sent => sent.Name == "fish_unlocked").Params;
        Assert.Equal([1L, 2L], [report["ads_gatcha"], report["hc_gatcha"]]);
    }

    [Fact]
    public void A_pick_that_is_not_paid_for_leaves_the_turned_card_to_be_claimed()
    {
        // One diamond short of the price of 25, so the last attempt has to end in the shop.
        using var game = OpenDraw(Player().Set("hc", 24));
        var fishId = Pick(game);
        game.Services.Adverts.Outcome = AdvertOutcome.Skipped;
        game.Tap("PickAgainGatchaAd");
        game.Wait(2);
        game.Services.Adverts.Outcome = AdvertOutcome.None;
        game.Tap("PickAgainGatchaAd");
        Assert.Equal(Localization.GetTranslation("no_available_ads"), game.Text("info_msg"));
        game.Tap("PickAgainGatchaHC");
        Assert.StartsWith("ShopWindow", game.Window);

        // The first step back leaves the shop, the second leaves the draw and hands over the card
        // that was turned.
        game.Back();
        game.Back();
        Assert.Equal((fishId, 24), (State.GetStageFishIdx(Stage), State.ActHC));
    }

    [Fact]
    public void Leaving_face_down_cards_keeps_the_chest_and_lets_the_stages_scroll()
    {
        // Exactly enough for one more pick. Once it is paid no card is face up, so leaving gives
        // no fish and the stage stays ready to unlock.
        using var game = OpenDraw(Player().Set("hc", 25));
        Pick(game);
        game.Tap("PickAgainGatchaHC");
        game.Back();

        Assert.Equal((null, SlotState.ReadyToUnlock), (game.Window, State.GetStageState(Stage)));
        Assert.True(game.Play.MainScroller.ScrollEnable);
        game.Tap("chest_01");
        game.Wait(1);
        // Opening the chest again deals four cards, although the paid pick had taken one away.
        Assert.Equal(4, game.Targets("GatchaCard").Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Repetitions_keep_four_cards_and_can_spare_the_player_the_same_fish_twice(bool nextDiffers)
    {
        using var game = OpenDraw(Player().Set("hc", 25).Remote("gacha_repetitions", "true").Remote("gacha_next_diff_prev", nextDiffers ? "true" : "false"));
        var first = Pick(game);
        game.Tap("PickAgainGatchaHC");
        game.Wait(1);
        var cards = game.Targets("GatchaCard");
        Assert.Equal(4, cards.Count);

        // Looks for the card that carries the first fish again; FindIndex counts from 0 and Pick
        // from 1. With the second switch on, turning that very card must still yield another fish.
        Pick(game, 1 + cards.FindIndex(card => card.Object.Get<GachaCard>().CollectionFishId == first));
        game.Tap("ClaimGatchaFree");
        Assert.Equal(nextDiffers, State.GetStageFishIdx(Stage) != first);
    }

    [Fact]
    public void The_cards_are_laid_face_down_at_once_and_the_fish_on_them_keep_still()
    {
        using var game = OpenDraw(Player().Set("hc", 25).Remote("gacha_repetitions", "true"));
        AssertLaidFaceDown();
        Pick(game);
        // Turning one card shows the faces of all four, and the animator of each fish must be
        // disabled.
        Assert.All(InPlay, card => Assert.True(card.Face.Active));
        Assert.All(InPlay, card => Assert.False(card.FishHolder.Children[^1].InChildren<Animator>().First().Enabled));

        // Checked only a tenth of a second after paying, so a card still moving or turning back
        // would fail.
        game.Tap("PickAgainGatchaHC");
        game.Wait(0.1);
        AssertLaidFaceDown();
    }

    [Fact]
    public void A_video_that_was_started_over_the_presentation_pays_its_own_offer()
    {
        // The video belongs to the offline offer, which is opened while the claimed fish is still
        // being presented. Its result must not be taken for the draw's, and once the last window
        // is closed the presentation must have ended.
        using var game = OpenDraw(OfferRig.Player(9));
        Pick(game);
        game.Tap("ClaimGatchaFree");
        game.OpenOffer(TileTypes.OfflineRevenue).Tap("AdOfferButton");
        game.Wait(6);

        game.TapWhenReady("CloseButton");
        Assert.Equal((null, false), (game.Window, game.Play.FishPresentationIsRunning));
    }

    /// <summary>
    /// The patterns demand an article inside the coloured part. In French the elided L' joins the
    /// name directly, while Le and La need a space.
    /// </summary>
    [Theory]
    [InlineData("es", "^<color=red>(El|La) [^<]+</color>\n¡ya está aquí!$")]
    [InlineData("fr", "^<color=red>(L'|Le |La )[^<]+</color>\nte rejoint !$")]
    public void The_claimed_fish_is_announced_with_the_article_that_its_language_puts_before_a_name(string language, string announcement)
    {
        var game = Player();
        // The language is set before OpenDraw, which starts the game.
        game.Services.Device.Language = language;
        using var drawn = OpenDraw(game);
        Pick(drawn);
        drawn.Tap("ClaimGatchaFree");
        drawn.Wait(1);

        Assert.Matches(announcement, drawn.Text("unlock_fish"));
    }

    [Fact]
    public void Every_name_can_be_read_on_the_smallest_card()
    {
        using var game = OpenDraw(Player().Screen(540, 720));
        Pick(game);
        // The label on the card with the smallest scale is the hardest to fill, so the other cards
        // need no check.
        var label = InPlay.MinBy(card => card.Place.Scale)!.FishName;
        // The length of a transformed unit vector is the label's scale in the world. A fitted size
        // of 0.6 at a scale of 0.5 would give 0.3 and fail the lower limit of 0.36.
        var scale = Vector2.TransformNormal(Vector2.UnitY, label.Owner.WorldMatrix).Length();

        Assert.All(State.FishCollection.SelectMany(fish => Texts.Table.TranslationsOf(fish.LocalizationKey).Values), name =>
        {
            label.Text = name;
            Assert.InRange(label.FittedSize * scale, 0.36f, 1);
        });
    }

    [Fact]
    public void Every_fish_can_be_announced_in_every_language_in_words_that_can_be_read()
    {
        using var game = OpenDraw(Player());
        var label = game.Play.GetTextFieldForName("unlock_fish");
        var scale = Vector2.TransformNormal(Vector2.UnitY, label.Owner.WorldMatrix).Length();

        Assert.All(State.FishCollection.SelectMany(fish => Texts.Table.TranslationsOf(fish.SubjectKey)), subject =>
        {
            // The key of each translation is its language, so the subject and the word for
            // "unlocked" are always joined in the same one.
            label.Text = $"<color=red>{subject.Value}</color>\n{Texts.Table.Find("unlocked", subject.Key)}";
            Assert.InRange(label.FittedSize * scale, 0.36f, 1);
        });
    }

    /// <summary>Every card in play lies still in a place of its own, face down, and can be tapped.</summary>
    private static void AssertLaidFaceDown()
    {
        // Four distinct places rule out two cards lying on one another.
        Assert.Equal(4, InPlay.Select(card => card.Place).Distinct().Count());
        Assert.All(InPlay, card =>
        {
            Assert.Equal((card.Place.Position, new Vector2(card.Place.Scale), card.Place.ZRotation), (card.Owner.Position, card.Owner.Scale, card.Owner.Rotation));
            // The paper must sit neutrally inside its card, or a half-finished turn would go
            // unnoticed while the card itself is in place.
            Assert.Equal((Vector2.Zero, Vector2.One, 0f), (card.Paper.Position, card.Paper.Scale, card.Paper.Rotation));
            Assert.Equal((false, true, "draw/card_back"), (card.Face.Active, card.Clickable, card.CardRender.Sprite!.Name));
        });
    }

    private static GameDriver Player() => GameDriver.Player(9);

    private static GameDriver OpenDraw(GameDriver game)
    {
        // Calls the end of the video counter directly, so no video has to be watched. The first
        // wait lets the chest become tappable, the second lets the cards be dealt.
        game.Start().Play.EarlyUnlock.UnlockFishAfterAdCounterComplete(Stage);
        game.Wait(1);
        game.Tap("chest_01");
        game.Wait(0.5);
        return game;
    }

    /// <summary>Turns a card over, and returns the fish that was under the finger.</summary>
    private static int Pick(GameDriver game, int nth = 1)
    {
        // The card is fetched before the tap, but its fish is read only after the turn has
        // finished, so the id is the one really shown.
        var card = game.Target("GatchaCard", nth).Object.Get<GachaCard>();
        game.Tap("GatchaCard", nth);
        game.Wait(1.6);
        return card.CollectionFishId;
    }
}
