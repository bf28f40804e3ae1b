/*
 * Shows a fact with a coin reward and pays it as the window closes; OpenFunFact must come first,
 * as it sets the reward.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Monetization.Visitors;

/// <summary>The teacher fish's fact of the day, and the coins for reading it.</summary>
public sealed class FunFact : Feature
{
    private const double ShareOfLevel = 0.2;

    private double _reward;

    private static TextLabel AwardText => Play.GetTextFieldForName("teacher_award");

    public void OpenFunFact()
    {
        VibraManager.Instance.PlayVibraHeavy();
        Play.GetObjectForName("teacher_fish").Active = false;
        MusicController.Instance.PlayGoldenFishClip();

        // A fifth of the level's range: 500 gives 100. It is kept in a field so that the sum paid
        // is the sum shown.
        _reward = ShareOfLevel * State.GetLevelRange();
        AwardText.Text = "+" + CalcUtils.FormatNumber(_reward);
        Play.GetTextFieldForName("fun_fact").Text = State.FunFacts.GetActualFunFact() ?? "";
        // Moves on only after the current fact has been read for the label.
        State.FunFacts.SaveShowingNextFunFact();

        AnalyticsManager.SendAnalyticsEventNoParam("catch_teacher_fish");
        Play.Windows.Open("teacher_window", CloseTeacherFishWithFreeReward);
    }

    public void CloseTeacherFishWithFreeReward()
    {
        var start = AwardText.Owner.WorldPosition;
        Play.Windows.CloseOpenWindow(closeByX: false);
        // Without a planned time the teacher is not rescheduled until CheckTeacherFishSituation
        // finds a new fact.
        Play.SpecialFish.Times.Cancel(SpecialFishKind.Teacher);
        Play.Rewards.ShowCoinsEffect(start, PlayManager.FreeCoinsQuantity, _reward);
    }
}
