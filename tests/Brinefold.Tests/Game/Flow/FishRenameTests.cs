/*
 * Plays through renaming a fish: opening the window, paying with diamonds, a video or the
 * unlimited purchase, and what is then stored and drawn. Most tests go through OpenRename, which
 * starts the given game, walks to the window and waits until the field can take text. The driver
 * supplies input and passes time, while StoredName reads the outcome from the GameManager
 * singleton of the running game. Diamonds, language and screen size are set on the driver before
 * the game starts.
 */
using Brinefold.Game.Core;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.Flow;

public sealed class FishRenameTests
{
    private const string Window = "FishRenameWindow";

    private static string StoredName => GameManager.Instance.GetCustomFishNameByFishId(GameManager.Instance.GetStageFishIdx(1));

    /// <summary>
    /// The "hc" row pays 20 of its 30 diamonds. The other two leave the diamonds alone, and "iap"
    /// begins with unlimited renaming already owned.
    /// </summary>
    [Theory]
    [InlineData("FishRenameConfirmHC", "hc", 10)]
    [InlineData("FishRenameConfirmAd", "ad", 30)]
    [InlineData("FishRenameConfirmUnlimited", "iap", 30)]
    public void A_name_is_needed_cut_to_sixteen_characters_and_shown_as_typed(string button, string confirm, double diamondsLeft)
    {
        using var game = OpenRename(Player().Set("hc", 30).Set("fish_rename", confirm == "iap"));
        // With the field still empty the tap must be refused; the half second gives a window that
        // closes by mistake time to be noticed.
        game.Tap(button);
        game.Wait(0.5);
        Assert.Equal(Window, game.Window);

        // The limit counts the tag as plain characters: the tag takes 9 of the 16 and Bubbles the
        // other 7, so the rest is cut.
        game.Type("<size=90>Bubbles the Third");
        game.Tap(button);
        game.Until(() => game.Window != Window, 6);

        Assert.StartsWith("SlotUpWindow", game.Window);
        Assert.Equal(("<size=90>Bubbles", diamondsLeft), (StoredName, GameManager.Instance.ActHC));
        // Single also proves that the refused first tap sent no such event.
        Assert.Equal(confirm, Assert.Single(game.Services.Analytics.Events, sent => sent.Name == "fish_rename").Params["confirm"]);
        Assert.Equal(RichText.Escape(StoredName), game.Text("slotup_fish_name"));
        game.TapWhenReady("FishEditIcon");
        Assert.EndsWith(RichText.Escape(StoredName), game.Text("rename_window_header"));
        // The window has been opened twice by now, yet the event for a first opening went out
        // once.
        Assert.Single(game.Services.Analytics.Events, sent => sent.Name == "open_first_fish_rename");
    }

    [Fact]
    public void The_name_waits_through_a_skipped_video_the_shop_and_the_purchase_of_unlimited_renaming()
    {
        using var game = OpenRename(Player());
        game.Type("Finn");
        // Enter does not get round the payment: the name is still unstored after the video and the
        // shop.
        game.Press(Key.Enter);
        game.Services.Adverts.Outcome = AdvertOutcome.Skipped;
        game.Tap("FishRenameConfirmAd");
        game.Wait(2);
        game.Tap("FishRenameConfirmHC");
        Assert.StartsWith("ShopWindow", game.Window);
        game.Back();
        Assert.Equal("", StoredName);

        game.Tap("ShopBuyBundleButton");
        game.Wait(2);
        // Typed while the purchase is still being shown, this must not reach the field, or the
        // stored name would be longer than Finn.
        game.Type(" under the banner");
        game.Until("FishRenameConfirmUnlimited", 8);
        game.Press(Key.Enter);
        Assert.Equal("Finn", StoredName);
    }

    /// <summary>
    /// Either language is enough to withdraw the offer: the first row has the unsupported one on
    /// the device, the second has it chosen in the game.
    /// </summary>
    [Theory]
    [InlineData("ja", "en")]
    [InlineData("en", "zh-TW")]
    public void Renaming_is_not_offered_in_a_language_that_the_field_cannot_take(string device, string chosen)
    {
        using var game = Player().Set("current_language", chosen);
        game.Services.Device.Language = device;
        game.Start().Tap("slot_upgrade_button");
        game.Wait(0.5);

        Assert.StartsWith("SlotUpWindow", game.Window);
        Assert.False(game.CanTap("FishEditIcon") || game.CanTap("FishPanelTapArea"));
    }

    /// <summary>
    /// The sizes are fixed fractions of the width: 657 / 1080 and 328.5 / 540 are both about 0.608.
    /// The two rows 540 wide therefore agree although their heights are 702 and 1242.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 657, 81, 37.5)]
    [InlineData(720, 960, 438, 54, 25)]
    [InlineData(540, 702, 328.5, 40.5, 18.75)]
    [InlineData(540, 1242, 328.5, 40.5, 18.75)]
    public void The_field_keeps_its_share_of_the_screen_width_and_so_does_its_text(int width, int height, float fieldWidth, float fieldHeight, float font)
    {
        using var game = OpenRename(Player().Screen(width, height));
        var field = game.Play.FishRename.Field.Owner;

        // In pixels, as drawn: on a low screen the window around the field shrinks to clear the menus, and the field must not.
        var toScreen = field.WorldMatrix * game.World.Scene.CameraOf(field)!.ScreenMatrix;
        var size = field.Get<SpriteRenderer>().Bounds.Transformed(toScreen).Size;
        // A normal is transformed without the translation, so the length is the pure scale that
        // turns label sizes into pixels.
        var pixelsPerUnit = Vector2.TransformNormal(Vector2.UnitX, toScreen).Length();
        Assert.Equal(fieldWidth, size.X, 0.5f);
        Assert.Equal(fieldHeight, size.Y, 0.5f);
        var fonts = field.InChildren<TextLabel>().Select(label => label.Size * pixelsPerUnit).ToList();
        // The count keeps the check below from passing on an empty list.
        Assert.Equal(2, fonts.Count);
        Assert.All(fonts, drawn => Assert.Equal(font, drawn, 0.5f));
    }

    /// <summary>
    /// The field is hidden at 0.3 seconds and shown by 0.5, which is why OpenRename waits half a
    /// second before anyone types.
    /// </summary>
    [Fact]
    public void The_field_shows_once_the_window_has_slid_in()
    {
        using var game = Player();
        game.Start().Tap("slot_upgrade_button");
        game.TapWhenReady("FishEditIcon");
        var field = game.Play.FishRename.Field.Owner;

        Assert.False(field.IsActiveInScene);
        game.Wait(0.3);
        Assert.False(field.IsActiveInScene);
        game.Wait(0.2);
        Assert.True(field.IsActiveInScene);
    }

    private static GameDriver Player() => GameDriver.Player(4).Stage(1, 2);

    private static GameDriver OpenRename(GameDriver game)
    {
        game.Start().Tap("slot_upgrade_button");
        game.TapWhenReady("FishEditIcon");
        game.Wait(0.5);
        return game;
    }
}
