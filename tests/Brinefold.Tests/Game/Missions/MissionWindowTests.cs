/*
 * Uses the missions window as a player would: a prepared mission is loaded, the window opened, and
 * its claim, skip and big reward buttons tapped. Open is the shared way in and itself asserts that
 * the window appeared, while Buttons counts the tap targets in the order claim, skip, big reward.
 * Two tests deal with the button outside the window, its level lock and its pointing finger.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Missions;
using Brinefold.Game.Missions.Tasks;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;
using static Brinefold.Tests.Game.Missions.MissionSetup;

namespace Brinefold.Tests.Game.Missions;

public sealed class MissionWindowTests
{
    /// <summary>
    /// Completed but not claimed, so it offers a claim button as soon as the window opens.
    /// </summary>
    private static readonly string Finished = TaskOf("TapFishes", """ "fishesToTap": { "value": 5 }, "fishesTapped": 5, "isCompleted": true """);
    private static readonly string Skippable = TaskOf("FeedAquarium", """ "feedTimesRequired": { "value": 2 }, "canBeSkipped": true """);
    private static readonly string OneBottle = TaskOf("SellOxygenBottles", """ "bottlesToSell": { "value": 1 } """);

    [Fact]
    public void Tasks_are_claimed_and_skipped_and_the_big_reward_brings_a_new_mission()
    {
        using var game = GameDriver.Player(8).OnMission(Skippable, Finished, Finished).Start();
        var badge = game.Play.MissionsButton.MissionsIndicator;
        Open(game);
        Assert.True(badge.Active);
        Assert.Equal((2, 1, 0), Buttons(game));

        game.Tap("ClaimMissionButton");
        game.Tap("ClaimMissionButton");
        // Skipping plays a video first, so the third claim button appears only some time later and
        // is waited for. The skipped task then reads 2/2, its counter filled without any feeding.
        game.Tap("SkipMissionButton");
        game.TapWhenReady("ClaimMissionButton", seconds: 10);
        game.Wait(0.5);
        Assert.Equal(("2/2", "3/3", false), (Tasks[0].ProgressText, game.Play.Missions.Window.ProgressBarText.Text, badge.Active));
        Assert.Equal((0, 0, 1), Buttons(game));

        game.Tap("ClaimMissionBigRewardButton");
        // The next mission takes over at once, so the bar is back at 0/3 and the reward cannot be
        // tapped twice.
        Assert.Equal(("0/3", false), (game.Play.Missions.Window.ProgressBarText.Text, game.CanTap("ClaimMissionBigRewardButton")));

        // Closing the game while the diamonds fly neither loses them nor offers them again.
        game.Restart();
        // Read after the restart, so both amounts come from the save; a reward lost or paid again
        // would change the 12.
        Assert.Equal((12, 12), ((int)GameManager.Instance.ActHC, GameManager.Instance.PiggyBank));
        Assert.DoesNotContain(Tasks, task => task.IsCompleted);
    }

    [Fact]
    public void A_video_closed_early_skips_nothing()
    {
        using var game = GameDriver.Player(8).OnMission(Skippable).Start();
        // Must be set before the tap that starts the video. The task then still offers its skip
        // and no claim.
        game.Services.Adverts.Outcome = AdvertOutcome.Skipped;
        Open(game);

        game.Tap("SkipMissionButton");
        game.Wait(3);

        Assert.Equal((0, 1, 0), Buttons(game));
    }

    [Fact]
    public void The_open_window_follows_the_factory_and_hides_the_cards_that_have_no_task()
    {
        using var game = GameDriver.Player(8).OnMission(TaskOf("SellOxygenBottles", """ "bottlesToSell": { "value": 4 } """)).Start();
        Open(game);
        Assert.Equal((0, 0, 0), Buttons(game));

        // Nothing is tapped here: the factory sells the four bottles by itself with the window
        // open. The further 10 s let more sales happen, and the text must still read 4/4, not 5/4.
        game.Until("ClaimMissionButton", 60);
        game.Wait(10);

        // The search also returns inactive cards, so only active ones are counted.
        var card = Assert.Single(game.Play.WindowToShow!.InChildren<MissionCard>(), card => card.Owner.Active);
        Assert.Equal(("Sell oxygen bottles", "4/4"), (card.Desc.Text, card.ProgressText.Text));
    }

    [Fact]
    public void With_no_usable_template_the_window_says_so()
    {
        // The template can be read, but this player has no aquarium to feed, so no mission can be
        // drawn from it.
        using var game = GameDriver.Player(8).Templates(TaskOf("FeedAquarium")).Start();

        Open(game);

        Assert.True(game.Play.Missions.Window.NoMission.Active);
        Assert.Equal((0, 0, 0), Buttons(game));
    }

    [Fact]
    public void Missions_are_locked_until_their_level_and_then_stay_open()
    {
        using var game = GameDriver.Player(7).OnMission(OneBottle).Start();
        // A sale while missions are locked must not count, hence the 0/1 below.
        Mission.Instance.Progress<SellOxygenBottlesTask>();
        game.Tap("MissionsButton");
        Assert.Equal((null, "Level 8", "0/1"), (game.Window, game.Text("missions_button"), Tasks[0].ProgressText));
        Assert.Contains("8", game.Text("info_msg"));

        // Adding the whole range of the level takes the player from 7 to 8, the level named on the
        // locked button. The level-up window has to be closed before the footer is checked.
        GameManager.Instance.AddToBudget(GameManager.Instance.GetLevelRange(), addGlobalGains: true);
        game.Until(() => game.Window?.StartsWith("LevelUp", StringComparison.Ordinal) == true, 10);
        game.Wait(1);
        game.Back();
        game.Until(() => !game.Play.GetObjectForName("missions_footer").Active, 10);

        // The minimum is now 20, well above the player's level, so the window opens only if the
        // earlier unlocking was remembered.
        Open(game.Remote("missions_min_level", "20").Restart());
    }

    [Fact]
    public void A_finger_points_at_the_button_until_it_is_first_used()
    {
        // Clearing this key makes the player one who has not yet opened the missions.
        using var game = GameDriver.Player(8).Set<string?>("FirstMissionsOpen_completed", null).Start();
        Assert.True(FingerShowsAfter(() => { }));
        Assert.False(FingerShowsAfter(() => game.Tap("OptionsButton")));
        Assert.True(FingerShowsAfter(game.Back));

        Open(game);

        Assert.False(FingerShowsAfter(game.Back));
        Assert.False(FingerShowsAfter(() => game.Restart()));

        // The 1.2 s give the finger time to appear or go after each action. It hides under another
        // window and returns with Back, but once the missions were opened it stays away, even
        // after a restart.
        bool FingerShowsAfter(Action action)
        {
            action();
            game.Wait(1.2);
            return game.Play.GetObjectForName("finger_missions").Active;
        }
    }

    private static void Open(GameDriver game)
    {
        game.Tap("MissionsButton");
        game.Wait(0.5);
        Assert.Equal("MissionWindow", game.Window);
    }

    private static (int Claim, int Skip, int BigReward) Buttons(GameDriver game) =>
        (game.Targets("ClaimMissionButton").Count, game.Targets("SkipMissionButton").Count, game.Targets("ClaimMissionBigRewardButton").Count);
}
