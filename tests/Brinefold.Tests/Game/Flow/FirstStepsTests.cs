/*
 * Plays the opening of the game as a beginner would, and checks that there is always a next step
 * until both first upgrades are bought. FollowFinger is the engine: it waits for one visible
 * finger and touches it, or does what the coach says when allowed. FollowToTheEnd repeats it until
 * IsDone, and AssertLedToTheEnd verifies the final state. The tests differ in what they put in the
 * way, such as interruptions, early purchases and extra coins.
 */
using Brinefold.Game.Flow.Tutorial;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Flow;

/// <summary>A new player who knows nothing, and only ever taps or holds where a finger points.</summary>
public sealed class FirstStepsTests
{
    // Two taps on the fish, then for the stage and for the factory: open, buy, close.
    private const int Taps = 8;
    private const double ReactionTime = 0.6;
    /// <summary>
    /// The longest stretch of game time without a finger before a test fails as stranded.
    /// </summary>
    private const double LongestWaitForHint = 60;
    private const double HoldTime = 12;

    /// <summary>The upgrades that the coach speaks of, by the button that opens each and the one that buys it.</summary>
    private static readonly Dictionary<string, (string Open, string Buy)> Upgrades = new()
    {
        [StageNames.FirstStageUpgrade] = ("slot_upgrade_button", "SlotUpgradeButton"),
        [StageNames.FirstFactoryUpgrade] = ("FabricUpgradeButton", "ProdLineUpgradeButton"),
    };

    [Fact]
    public void The_fingers_lead_from_the_first_fish_through_both_first_upgrades()
    {
        using var game = NewPlayer();
        var windows = new List<string?>();
        for (var tap = 0; tap < Taps; tap++)
        {
            // The window is noted after each tap, so each upgrade window appears twice, once
            // opened and once after buying, and the closing tap leaves null.
            FollowFinger(game);
            windows.Add(game.Window);
        }

        Assert.Equal([null, null, "SlotUpWindow_2_0", "SlotUpWindow_2_0", null, "ProdLineUpWindow_2_0", "ProdLineUpWindow_2_0", null], windows);
        AssertLedToTheEnd(game);
    }

    [Theory]
    [InlineData("escape", 0.1)]
    [InlineData("escape", 1)]
    [InlineData("close", 0.1)]
    [InlineData("close", 4)]
    public void They_or_the_coach_take_the_player_up_again_after_an_interruption_at_any_step(string interruption, double secondsAfterTap)
    {
        // Each step gets a fresh game, so the interruption falls once before the first tap and
        // once after each of the first seven.
        for (var step = 0; step < Taps; step++)
        {
            using var game = NewPlayer();
            for (var tap = 0; tap < step; tap++)
                FollowFinger(game);
            game.Wait(secondsAfterTap);
            Interrupt(game, interruption);
            FollowToTheEnd(game, readsTheCoach: true);
        }
    }

    [Theory]
    [InlineData(2, "SlotUpgradeButton")]
    [InlineData(5, "ProdLineUpgradeButton")]
    public void Buying_while_the_window_still_slides_in_does_not_strand_the_player(int tapsBefore, string buyButton)
    {
        using var game = NewPlayer();
        // The loop makes one tap more than tapsBefore, and that last tap opens the window: the
        // third for the stage, the sixth for the factory.
        for (var tap = 0; tap <= tapsBefore; tap++)
            FollowFinger(game);
        // With the 0.05 seconds at the end of FollowFinger, the purchase comes about 0.43 seconds
        // after the opening tap.
        game.Wait(0.38);
        game.Tap(buyButton);
        game.Wait(0.1);

        Assert.True(game.CanTap("CloseButton"));
        FollowToTheEnd(game);
    }

    [Fact]
    public void A_booster_that_pays_for_the_second_fish_early_does_not_strand_the_player()
    {
        using var game = NewPlayer();
        game.Tap("ButtonBoosters");
        game.TapWhenReady("BoosterForAd");
        game.TapWhenReady("CloseButton", 10);
        FollowFinger(game);
        // From here the buttons are tapped by name, since the early coins put this player ahead of
        // the fingers.
        game.TapWhenReady("slot_upgrade_button", LongestWaitForHint);
        game.TapWhenReady("SlotUpgradeButton");
        FollowToTheEnd(game);
    }

    [Fact]
    public void A_player_who_is_ahead_of_the_hints_is_offered_the_factory_at_once()
    {
        // With gdpr_set saved, the test needs no tap on the accept screen that NewPlayer goes
        // through.
        using var game = GameDriver.NewGame().Set("gdpr_set", true).Set("budget", 1000).Start();
        game.Tap("slot_upgrade_button");
        game.TapWhenReady("SlotUpgradeButton");
        game.TapWhenReady("CloseButton");

        Assert.True(game.CanTap("FabricUpgradeButton"));
    }

    private static GameDriver NewPlayer()
    {
        var game = GameDriver.NewGame().Start();
        game.TapWhenReady("AcceptScreenOne");
        return game;
    }

    private static void Interrupt(GameDriver game, string how)
    {
        if (how == "close")
            game.Restart(600);
        else
            game.Back();

        // Back may bring up the question about leaving; it is declined so that the player can go
        // on.
        if (game.Window == "ExitWindow")
            game.TapWhenReady("ExitNoButton");
    }

    private static void FollowToTheEnd(GameDriver game, bool readsTheCoach = false)
    {
        // Eight taps are the whole path, so no interrupted player may need more than that for the
        // rest.
        for (var tap = 0; tap < Taps && !IsDone(game); tap++)
            FollowFinger(game, readsTheCoach);
        AssertLedToTheEnd(game);
    }

    /// <summary>
    /// A purchase alone is not the end: the window must be closed too. A missing prodlevel compares
    /// as not done.
    /// </summary>
    private static bool IsDone(GameDriver game) => game.Window is null && game.Get("prodlevel")?.GetInt32() == 2;

    private static void AssertLedToTheEnd(GameDriver game)
    {
        Assert.True(IsDone(game));
        Assert.True(TutorialManager.Instance.IsStageActive(StageNames.FirstLevelUp));
        Assert.Equal((2, true), (game.Play.Slots[0].Level, game.Play.MainScroller.ScrollEnable));
        Assert.Empty(Fingers(game));
        Assert.DoesNotContain(game.World.Scene.Objects(), each => each is { Name: "Remark", IsActiveInScene: true });
    }

    // A player who left an upgrade's window is not pointed back to it, and does what the coach says instead.
    private static void FollowFinger(GameDriver game, bool readsTheCoach = false)
    {
        var since = game.Now;
        while (Fingers(game).Count == 0)
        {
            // The coach is followed only at the two upgrade stages and only while no finger shows.
            // A closed window means open it, an open one means buy, and either counts as the one
            // tap of this call.
            if (readsTheCoach && Upgrades.TryGetValue(TutorialManager.Instance.Tutorial?.CurrentStage?.StageName ?? "", out var upgrade))
            {
                game.Wait(ReactionTime);
                game.Tap(game.Window is null ? upgrade.Open : upgrade.Buy);
                game.Wait(0.05);
                return;
            }

            Assert.True((game.Now - since).TotalSeconds < LongestWaitForHint, $"Nothing shows the way at {TutorialManager.Instance.Tutorial?.CurrentStage?.StageName}.");
            // A hold hint is no step of its own. It is obeyed while waiting, and the loop then
            // goes on looking for a finger.
            if (Fingers(game, "HoldFinger") is [var holding])
                game.Touch(SpotOf(game, holding), HoldTime);
            game.Wait(ReactionTime);
        }

        game.Wait(ReactionTime);
        // A finger may go as the tutorial moves on, when the player comes back to it late.
        if (readsTheCoach && Fingers(game).Count == 0)
        {
            FollowFinger(game, readsTheCoach);
            return;
        }

        // Assert.Single fails on two visible fingers as well, since a beginner would not know
        // which to follow.
        game.Touch(SpotOf(game, Assert.Single(Fingers(game))));
        game.Wait(0.05);
    }

    /// <summary>
    /// The finger's own camera makes the conversion, as windows and the tank need not share one.
    /// </summary>
    private static Vector2 SpotOf(GameDriver game, SceneObject finger) => game.World.Scene.CameraOf(finger)!.WorldToScreen(finger.WorldPosition);

    /// <summary>The fingers of a kind that no window covers.</summary>
    private static List<SceneObject> Fingers(GameDriver game, string name = "Finger") =>
        [.. (game.Play.WindowToShow?.SelfAndDescendants() ?? game.World.Scene.Objects()).Where(each => each.IsActiveInScene && each.Name == name)];
}
