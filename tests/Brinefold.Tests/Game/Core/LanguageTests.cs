/*
 * Checks how the game picks its language and how that choice shapes texts and numbers. Each test
 * sets up a CoreRig, starts the game on it, and then asks the static LanguageManager and
 * Localization, which work on the run started last. Restarting the rig shows what was really
 * saved, and Dispose clears the rig after each test.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;

namespace Brinefold.Tests.Game.Core;

public sealed class LanguageTests : IDisposable
{
    private const string Days = "abbreviation_days";

    private readonly CoreRig _rig = new();

    private static LanguageManager Languages => LanguageManager.Instance;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("fr", "fr", "j")]
    [InlineData("ja", "en", "d")]
    public void A_fresh_install_follows_the_device_without_saving_a_choice(string device, string language, string days)
    {
        _rig.DeviceLanguage = device;
        _rig.Start();

        // Japanese is not among the offered languages, so that device gets English.
        Assert.Equal((language, days), (Languages.GetActualLanguageFromList()?.Code, Localization.GetTranslation(Days)));
        Assert.False(SaveManager.Instance.HasKey("current_language"));
        Assert.Equal("", Localization.GetTranslationIntNumber("no_such_key", 3));
    }

    [Fact]
    public void A_pick_goes_round_the_list_reaches_every_label_and_is_kept()
    {
        TextLabel shown = new(), hidden = new();
        _rig.Start(new SceneObject("Shown").With(shown, new LocalizedText(Days)), new SceneObject("Hidden").With(hidden, new LocalizedText(Days)));
        // The inactive label is not shown while the language changes, so it has to take up the new
        // text when its owner becomes active again.
        hidden.Owner.Active = false;

        // Each step moves on from the pick before it, so -1, 1, -1 from English gives fr, en, fr
        // and the pick ends on French.
        Assert.Equal(["fr", "en", "fr"], new[] { -1, 1, -1 }.Select(step => Languages.GetNextPrevLanguageFromList(step).Code));
        Languages.SetActualLanguageCode();
        hidden.Owner.Active = true;

        Assert.Equal(("j", "j"), (shown.Text, hidden.Text));
        _rig.Restart();
        Assert.Equal("fr", Languages.CurrentLanguage);
    }

    [Fact]
    public void A_saved_language_that_is_not_offered_shows_no_flag_and_reads_as_English()
    {
        _rig.StartFrom(save => save.Save("current_language", "pl"));

        // The unknown code gives no list entry, yet texts still resolve, in English. A step from
        // there lands on a real entry.
        Assert.Equal((null, "d"), (Languages.GetActualLanguageFromList(), Localization.GetTranslation(Days)));
        Assert.Equal("en", Languages.GetNextPrevLanguageFromList(1).Code);
    }

    [Theory]
    [InlineData("en", "2.7K 59.8K +288.2M 999 1000K")]
    [InlineData("de", "2,7K 59,8K +288,2M 999 1000K")]
    [InlineData("es", "2,7K 59,8K +288,2M 999 1000K")]
    [InlineData("fr", "2,7K 59,8K +288,2M 999 1000K")]
    [InlineData("ja", "2.7K 59.8K +288.2M 999 1000K")]
    public void Amounts_are_written_as_the_language_shown_writes_them(string device, string amounts)
    {
        _rig.DeviceLanguage = device;
        _rig.Start();

        // 999,999 becomes 1000K: rounding does not move it up to the next suffix. Below a thousand
        // the fraction is dropped, 999.4 to 999.
        Assert.Equal(amounts, $"{CalcUtils.FormatNumber(2_734)} {CalcUtils.FormatNumber(59_812)} +{CalcUtils.FormatNumber(288_234_567)} "
            + $"{CalcUtils.FormatNumber(999.4)} {CalcUtils.FormatNumber(999_999)}");
    }

    [Fact]
    public void What_is_saved_or_sent_while_German_is_shown_stays_invariant()
    {
        _rig.DeviceLanguage = "de";
        _rig.Start();
        GameKeys.Budget.Save(2_734.5);
        GameKeys.MaxBudget.Save(59_812.25);
        // The text must be converted by invariant rules, since in German the point is a group
        // separator and not the decimal mark.
        SaveManager.Instance.SaveByTag("converted", "0.75", typeof(double));

        // These values keep the decimal point although the screen, checked after the restart,
        // shows 2,7K.
        Assert.Equal(("2.7K", "59.8K"), (CompletedAddInfo.Current.Budget, CompletedAddInfo.Current.MaxBudget));
        _rig.Restart();
        Assert.Equal("2,7K", CalcUtils.FormatNumber(GameManager.Instance.ActBudget));
        Assert.Equal((2_734.5, 59_812.25, 0.75), (GameManager.Instance.ActBudget, GameManager.Instance.MaxBudget, SaveManager.Instance.LoadByTag("converted", 0.0)));
        Assert.Contains("2734.5", File.ReadAllText(_rig.PathOf(SaveManager.SavePath)), StringComparison.Ordinal);
    }
}
