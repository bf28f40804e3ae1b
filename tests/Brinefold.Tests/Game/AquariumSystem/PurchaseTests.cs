/*
 * Checks what purchases in the aquarium cost, what they grant and what is kept after a restart.
 * The tests buy through the same buttons as a player and then read the diamonds, the multipliers
 * and Aquarium.Instance. Remote records are set before the game starts, some of them with unknown
 * or unreadable entries, to show that built-in values fill in. Quitting and entering again shows
 * what was really saved.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Line;
using Brinefold.Game.Flow.Scrolling;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.AquariumSystem;

public sealed class PurchaseTests
{
    [Fact]
    public void Decorations_fish_and_segments_are_paid_for_once_and_are_there_after_a_restart()
    {
        using var game = TankPlay.Keeper(diamonds: 1000).EnterTank();
        // Going back to a decoration already bought must be free, so the spending events below
        // list one decoration although the second was chosen twice.
        game.Use("Decoration_01", "DecorationSecond", "DecorationFirst", "DecorationSecond", "CloseButton");
        game.Use("FishShop", "FishShopBuyButton", "FishShopBuyButton", "CloseButton").Scroll(1);
        game.Use("AquariumStageToBuyDiamonds", "AquariumStageUnlockButton");

        Assert.Equal(600, game.Diamonds);
        Assert.Equal(
            ["aquarium_decor", "special_fish", "aquarium_segment"],
            game.Services.Analytics.Events.Where(sent => sent.Name == "spend_virtual_currency").Select(sent => sent.Params["item_name"]));
        Assert.Equal(1.1f, game.Play.MoneyMultiplier);

        game.Quit().EnterTank();
        Assert.True(game.CanTap("Decoration_02"));
        Assert.Equal((3, 4, 1.1f), (Aquarium.Instance.SegmentUnlockedCounter, Aquarium.Instance.Life.Fishes.Count, game.Play.MoneyMultiplier));
    }

    [Fact]
    public void Only_videos_watched_to_their_end_count_towards_a_price_and_a_lowered_price_needs_no_more()
    {
        const string Watched = "aquarium_segment_currentAd(segment_2)";
        using var game = TankPlay.Keeper().EnterTank();
        game.Scroll(1);
        game.Use("AquariumStageToBuyAdCounter").Wait(5);
        game.Services.Adverts.Outcome = AdvertOutcome.Skipped;
        game.Use("AquariumStageToBuyAdCounter").Wait(2);
        // The skipped video leaves the count at the 1 that the finished one earned.
        Assert.Equal((1, false), (game.Count(Watched), game.CanTap("AquariumStageUnlockButton")));

        // The lowered price of one video is already met by the one watched, so the segment unlocks
        // with no further video. Segment 7 does not exist among the five, and its record must not
        // keep the next one from being read.
        game.Quit().Remote("aquarium_segments", """[{ "segmentNo": 7 }, { "segmentNo": 2, "level": 50, "priceAds": 1 }]""").EnterTank().Scroll(1);
        Assert.False(game.CanTap("AquariumStageToBuyDiamonds"));
        Assert.True(game.Use("AquariumStageToBuyAdCounter").CanTap("AquariumStageUnlockButton"));
    }

    [Fact]
    public void Levels_make_the_segments_ready_one_after_another_and_the_open_end_is_never_ready()
    {
        using var game = GameDriver.Player(150, aquarium: true).EnterTank();
        // Level 150 is not enough for segment 3 while segment 2 is still locked; unlocking that
        // one makes it ready. The last segment stays unready even then.
        Assert.Equal([false, true, true, false, false], Ready());
        game.Scroll(1);
        game.Use("AquariumStageUnlockButton");
        Assert.Equal([false, true, true, true, false], Ready());

        // Every segment's flag is written back when it is read, so the save holds all five.
        Assert.Equal(Ready().Cast<bool?>(), Aquarium.Instance.Segments.Select((_, i) => game.Get($"qs_ready(segment_{i})")?.GetBoolean()));

        static IEnumerable<bool> Ready() => Aquarium.Instance.Segments.Select(segment => segment.IsReadyToBeUnlocked);
    }

    [Fact]
    public void Short_of_diamonds_the_shop_opens_and_the_fish_shop_scrolls_again_after_it()
    {
        using var game = TankPlay.Keeper(diamonds: 99).EnterTank().Use("FishShop", "FishShopBuyButton");
        Assert.StartsWith("ShopWindow", game.Window);

        game.Back();
        // Nothing was bought, so the bonus is still 0. The active scroller matters because the
        // shop on top had taken over the scrolling.
        Assert.Equal(("FishShopWindow", ScrollerType.FishShop, 0),
            (game.Window, game.Play.MainScroller.ActScrollerType, Aquarium.Instance.FishEarningProcent));
    }

    [Fact]
    public void A_bought_discount_holds_at_once_and_from_the_start_of_the_next_run()
    {
        // The unknown id comes first, so the koi's record is found only if that entry is passed
        // over. A booster value of 25 takes a quarter off, hence the 0.75 below.
        const string Record = """[{ "id": "nobody" }, { "id": "butterfly_koi", "BuyType": 3, "BoosterType": 2, "boosterValue": 25 }]""";
        using var game = TankPlay.Keeper().Remote("aquarium_premium_fish", Record).EnterTank();
        var discounted = ProdLine.Instance.UpgradePrice * 0.75;

        game.Use("FishShop", "FishShopBuyButton");
        Assert.Equal(discounted, ProdLine.Instance.UpgradePrice, 0.01);

        // With no network the restarted game cannot fetch the record again, so the discount must
        // come from what was kept.
        game.Services.Network.Connected = false;
        game.Restart();
        Assert.Equal(discounted, ProdLine.Instance.UpgradePrice, 0.01);
    }

    [Fact]
    public void Every_decoration_has_its_built_in_price_and_an_unreadable_record_leaves_the_other_kinds_alone()
    {
        // The first record is broken JSON and the second is valid JSON that holds nothing. Neither
        // may stop the game from starting, and the built-in price of 200 and time of 180 stay in
        // force.
        using var game = TankPlay.Keeper().Remote("aquarium_segments", "[{").Remote("aquarium_food", "null").Start();
        var aquarium = Aquarium.Instance;

        Assert.Equal(24, aquarium.Decorations.Count(each => each.Name is not null && Localization.GetTranslation(each.LocalizationKey) != ""));
        Assert.Equal((200, 180), (aquarium.Segments[2].DiamondsPrice, aquarium.Food.Standard.Time));
    }

    [Fact]
    public void The_factory_is_found_as_it_was_left_and_the_tank_rests_meanwhile()
    {
        using var game = GameDriver.Player(30, aquarium: true).Start();
        var camera = game.Play.Layout.MovableCamera.Owner;
        var before = camera.Position;

        game.Use("AquariumButton", "FactoryButton");
        Assert.Equal(before, camera.Position);
        // Back in the factory, no component below the tank's view may still be running, or the
        // hidden tank would go on using up frame time.
        Assert.DoesNotContain(game.Play.AquariumView.TankView.InChildren<Component>(), each => each.IsRunning);
    }
}
