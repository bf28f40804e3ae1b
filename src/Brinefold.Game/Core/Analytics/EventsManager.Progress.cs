/*
 * Reports progress in levels, fish, the aquarium and the tutorial by handing fixed event names and
 * parameters to shared sending helpers. The methods hold no state, so what a repeated call does
 * depends on the helper: tutorial completion tests the result of SendOnce, while fish_fed goes
 * through plain Send. Level-ups, fish unlocks and tutorial steps also go to Social.
 */
namespace Brinefold.Game.Core.Analytics;

// Levels, fish, the aquarium and the tutorial.
public static partial class EventsManager
{
    public static void PlayerLevelUp(int newLevel)
    {
        Social("level_achieved");
        Social("achieved_level", "level", newLevel);
        // newLevel is the level just reached, so 2 is the lowest value that proves a level was
        // completed; 1 skips SendFirst.
        if (newLevel > 1)
            SendFirst("first_level_completed");
        Send("level_up", new EventParam("level", newLevel));
    }

    public static void CompletedGroupLevels(int groupLevel)
    {
        // The group number becomes part of both names: 20 gives level_20 and completed_20.
        Attribute($"level_{groupLevel}");
        Send($"completed_{groupLevel}", CompletedAddInfo.Current.ToParams());
    }

    /// <summary>
    /// The last three arguments are neighbouring ints and are sent in another order, so a swap at
    /// the call compiles and mislabels the counts.
    /// </summary>
    public static void FishUnlock(int fishId, int stageNum, int adsCounter, int adsGatcha, int hcGatcha)
    {
        Send(
            "fish_unlocked",
            new("fish_id", fishId),
            new("stage", stageNum),
            new("ads_gatcha", adsGatcha),
            new("hc_gatcha", hcGatcha),
            new("ads_counter", adsCounter));
        Social("fish_unlocked");
        if (stageNum > 1)
            SendFirst("first_fish_unlocked");
    }

    public static void FishGachaPickAgain(string type, bool repetitionsMode, bool nextDiffPrev, int hcPrice) =>
        Send("fish_pick_again", new("type", type), new("repetitions", repetitionsMode), new("nextDiffPrev", nextDiffPrev), new("hcPrice", hcPrice));

    public static void FishRename(int stageNum, string confirmType) => Send("fish_rename", new("stage", stageNum), new("confirm", confirmType));

    public static void FishRenameWindowOpened() => Send("open_fish_rename");

    public static void FishRenameFirstWindowOpened() => Send("open_first_fish_rename");

    public static void FishRenameFirstCompleted() => Send("fish_rename_completed");

    public static void FishFed(string type) => Send("fish_fed", new EventParam("type", type));

    public static void AquariumCleaned() => Send("aquarium_cleaned");

    public static void TutorialCompleted()
    {
        // The result of SendOnce gates the social event, so a repeated completion only writes a
        // log line.
        if (SendOnce("tutorial_completed"))
            Social("tutorial_complete");
        else
            World.Current.Log.Info("[Tutorial] - tutorial already completed!");
    }

    public static void TutorialAsyncCompleted()
    {
        if (!SendOnce("tutorial_async_completed"))
            World.Current.Log.Info("[Tutorial] - tutorial async already completed!");
    }

    public static void TutorialStageCompleted(string stageName)
    {
        Send("tutorial_stage", new EventParam("stage", stageName));
        SendSocialCompletedTutorial(stageName);
    }

    public static void TutorialAsyncStageCompleted(string stageName)
    {
        Send("tutorial_stage_async", new EventParam("stage", stageName));
        SendSocialCompletedTutorial(stageName);
    }

    public static void SendSocialCompletedTutorial(string step) => Social("completed_tutorial", "content_id", step);
}
