/*
 * Runs a reward window around a promotional video. Opening it starts a routine that places and
 * plays the video, counts the seconds down and finally lights the award button.
 * _awardButtonEnabled ties the parts together: opening clears it, the end of the countdown sets
 * it, and RunMoreGamesAward pays only while it is set and clears it again. That is why the button
 * and the closing of the window can both call RunMoreGamesAward without paying twice for one
 * countdown.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Services;

namespace Brinefold.Game.Monetization.Engagement;

/// <summary>The television window, which pays a few diamonds to a player who stays until its countdown has run out.</summary>
public sealed class MoreGamesAward : Feature
{
    // Lets the first number stand for a moment before the count goes down.
    private const double HeadStart = 0.3;

    private Routine? _countdown;
    private bool _awardButtonEnabled;

    private static MoreGamesManager Videos => MoreGamesManager.Instance;
    private static TextLabel Timer => Play.GetTextFieldForName("more_games_timer");

    public void OpenMoreGamesWindow()
    {
        VibraManager.Instance.PlayVibraHeavy();
        Play.GetObjectForName("moregames_fish").Active = false;
        MusicController.Instance.PlayGoldenFishClip();
        Play.GetTextFieldForName("more_games_award").Text = $"+{RemoteConfigMgr.MoreGamesAward.Value}";
        // Puts the full number up at once, since the routine waits more than a second before it
        // first writes the timer itself.
        ShowSeconds(RemoteConfigMgr.MoreGamesAwardTime.Value);
        LightAwardButton(false);
        AnalyticsManager.SendAnalyticsEventNoParam("catch_more_games_fish");
        _countdown = Run(RunMoreGamesAction());
        Play.Windows.Open("moregames_window");
    }

    public void RunMoreGamesAward()
    {
        if (!_awardButtonEnabled)
            return;

        var award = RemoteConfigMgr.MoreGamesAward.Value;
        AnalyticsManager.SendAnalyticsEventNoParam("more_games_award");
        EventsManager.EarnVirtualCurrency(EventsManager.HardCurrency, award);
        Timer.Text = "";
        LightAwardButton(false);
        Play.Rewards.ShowDiamondsEffect(Play.GetTransformForName("moregames_diamond_icon").WorldPosition, award, addToPiggyBank: true);
    }

    public void RunMoreGamesLink()
    {
        EventsManager.MoreGamesClickedVideo(Videos.Panel.VideoConfigName);
        // With no video chosen yet, or one without a store address, the link is empty and the
        // click is only reported.
        if (Videos.Panel.VideoLink is { Length: > 0 } link)
            World.Service<ILinks>().Open(link);
    }

    /// <summary>An award that was earned but not taken is paid all the same.</summary>
    internal void AfterWindowClosed()
    {
        Videos.CloseSmallAd();
        RunMoreGamesAward();
        Play.SpecialFish.SetSpecialFishNextShowTime();
        // A window closed early would otherwise leave the routine running, to start the video or
        // light the award button after the window has gone.
        _countdown?.Stop();
    }

    private IEnumerator<Wait> RunMoreGamesAction()
    {
        yield return Wait.Seconds(0.5f);
        Videos.SetTvPosition(Play.GetTransformForName("tv_set_handle").WorldPosition);
        Videos.ShowSmallAd();
        yield return Wait.Seconds(0.7f);

        // With a time of 10 the end lies 10.3 seconds ahead: the passes see about 10.3 and 10.1
        // and show 10, then 9.9 and show 9. The loop ends once a second or less is left, so 1 is
        // the last number and 0 does not appear. Measuring against a fixed end keeps late wake-ups
        // from adding up.
        var end = World.Clock.UtcNow.AddSeconds(RemoteConfigMgr.MoreGamesAwardTime.Value + HeadStart);
        while ((end - World.Clock.UtcNow).TotalSeconds is > 1 and var left)
        {
            ShowSeconds((int)left);
            yield return Wait.Seconds(0.2f);
        }

        Timer.Text = Localization.GetTranslation("claim_diamond_now");
        LightAwardButton(true);
    }

    private void LightAwardButton(bool lit)
    {
        _awardButtonEnabled = lit;
        Play.GetObjectForName("moregames_award_button").Get<ButtonLook>().IsAvailable = lit;
    }

    private static void ShowSeconds(int seconds) =>
        Timer.Text = Localization.GetTranslation("claim_diamond_in_number").Replace("[time]", $"<size=+3><color=#22DD48>{seconds}s");
}
