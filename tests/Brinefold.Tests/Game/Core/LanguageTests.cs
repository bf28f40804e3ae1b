using Brinefold.Game.Core;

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

        Assert.Equal((language, days), (Languages.GetActualLanguageFromList()?.Code, Localization.GetTranslation(Days)));
        Assert.False(SaveManager.Instance.HasKey("current_language"));
        Assert.Equal("", Localization.GetTranslationIntNumber("no_such_key", 3));
    }

    [Fact]
    public void A_pick_goes_round_the_list_reaches_every_label_and_is_kept()
    {
        TextLabel shown = new(), hidden = new();
        _rig.Start(new SceneObject("Shown").With(shown, new LocalizedText(Days)), new SceneObject("Hidden").With(hidden, new LocalizedText(Days)));
        hidden.Owner.Active = false;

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

        Assert.Equal((null, "d"), (Languages.GetActualLanguageFromList(), Localization.GetTranslation(Days)));
        Assert.Equal("en", Languages.GetNextPrevLanguageFromList(1).Code);
    }
}
