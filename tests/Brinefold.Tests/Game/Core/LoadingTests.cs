/*
 * Checks what GameManager makes of the save it finds: none, a current one, an incomplete or partly
 * unreadable one, or one from the older game. StartFrom and Edit prepare entries before the game
 * starts, and Start or Restart then runs the loading code on them. Results are read both from the
 * game and from the stored entries, because several repairs have to reach the file as well. Time
 * comes from the rig's clock, so the time checks are exact.
 */
using Brinefold.Game.Core;

namespace Brinefold.Tests.Game.Core;

public sealed class LoadingTests : IDisposable
{
    private readonly CoreRig _rig = new();

    private DateTime Now => _rig.Clock.UtcNow;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_new_game_is_saved_at_once_and_the_next_start_loads_it()
    {
        var game = _rig.Start();
        Assert.Equal((1, 1, 1), (game.ActLevel, game.ProdLineUpgradeLevel, game.PlayCount));
        // A new game's last activity lies an hour ahead of the clock.
        Assert.Equal(Now.AddHours(1), game.LastActivityTime);
        Assert.True(_rig.Store.OpenBackup(SaveManager.SavePath).HasKey("gatcha_fresh_user"));
        // The 84 characters cover the whole first stage, unlocked with fish 16 and no boost, and
        // the start of the second, which is locked.
        Assert.Equal(
            """[{"state":2,"upgradedLevel":1,"fishIdx":16,"boostType":0,"boostValue":0},{"state":0,""",
            _rig.Store.Open(SaveManager.SavePath).JsonOf("slots").ToString()![..84]);

        game = _rig.Start();
        Assert.Equal((2, 75, "1.0.0"), (game.PlayCount, game.StageSaves.Count, game.BuildVersion));
        Assert.True(game is { IsNewEconomyAllowed: true, Vibra: true, Music: true, GdprSet: false, AdsConsent: true, AllowAnalytics: true });
        Assert.Empty(_rig.Warnings);
    }

    [Fact]
    public void Consent_is_read_only_once_the_question_was_answered()
    {
        // The refusal is saved but not used yet: until the consent question is marked as answered,
        // the next start still reads true.
        _rig.Start().SetAllowAnalytics(false);
        var game = _rig.Restart();
        Assert.True(game.AllowAnalytics);

        game.SetGdprSet();
        Assert.True(_rig.Restart() is { GdprSet: true, AllowAnalytics: false, AdsConsent: false });
    }

    /// <summary>
    /// 35 records hold the level to 35 × 5 = 175 and make stage 36 ready, while 36 records leave
    /// level 180 as it is and make stage 37 ready. In the other cases neither the level changes nor
    /// does a stage become ready.
    /// </summary>
    [Theory]
    [InlineData(35, 180, 175, 36)]
    [InlineData(36, 180, 180, 37)]
    [InlineData(60, 62, 62, null)]
    [InlineData(60, 375, 375, null)]
    [InlineData(75, 60, 60, null)]
    public void A_short_stage_list_is_lengthened(int records, int level, int levelAfter, int? readyStage)
    {
        var game = _rig.StartFrom(save =>
        {
            save.Save("level", level);
            save.Save("slots", Enumerable.Repeat(new StageSave(), records).ToList());
        });

        Assert.Equal(levelAfter, _rig.Saved(GameKeys.Level));
        Assert.Equal(75, _rig.Saved(GameKeys.Slots)!.Count);
        // A null in the data means that no stage is ready, which SingleOrDefault gives as 0. It
        // throws if more than one is ready.
        Assert.Equal(readyStage ?? 0, Enumerable.Range(1, 75).SingleOrDefault(n => game.GetStageState(n) == SlotState.ReadyToUnlock));
    }

    [Fact]
    public void A_working_stage_without_a_fish_gets_one_unless_it_is_the_first()
    {
        var game = _rig.StartFrom(save => save.Save<StageSave[]>("slots", [new(SlotState.Unlock, 2), new(SlotState.Max, 1), new(SlotState.Unlock, 1)]));

        // The first stage must come through exactly as saved. The others gain a fish with a boost
        // and a new level: 16 for a stage in state Max, 8 for an unlocked one.
        Assert.Equal(new StageSave(SlotState.Unlock, 2), game.StageSaves[0]);
        Assert.True(game.StageSaves[1] is { UpgradedLevel: 16, FishIdx: >= 0, BoostType: > 0, BoostValue: > 0 });
        Assert.True(game.StageSaves[2] is { UpgradedLevel: 8, FishIdx: >= 0, BoostType: > 0, BoostValue: > 0 });
    }

    /// <summary>
    /// Level 0 is raised to 1 and 99 is cut to 16. An unlocked stage at 16 also changes its state
    /// to Max, so the state and the level agree.
    /// </summary>
    [Theory]
    [InlineData(0, SlotState.Unlock, 1)]
    [InlineData(16, SlotState.Max, 16)]
    [InlineData(99, SlotState.Max, 16)]
    public void A_stage_level_outside_the_tables_is_brought_into_them(int saved, SlotState state, int level)
    {
        var game = _rig.StartFrom(save => save.Save<StageSave[]>("slots", [new(SlotState.Unlock, saved)]));

        Assert.Equal(new StageSave(state, level), game.StageSaves[0]);
    }

    [Fact]
    public void What_an_earlier_version_did_not_save_is_supplied()
    {
        // Holds only a few entries, some of them too short, so that loading has to fill in the
        // rest.
        _rig.Edit(SaveManager.SavePath, save =>
        {
            save.Save("piggy_ad_counter", 2);
            save.Save("funfact_idx", 9);
            save.Save<int[]>("adscounter", [4]);
            save.Save<string?[]>("fish_names", ["Bob", null]);
            save.Save<DateTime[]>("boost_timers", [Now, Now.AddMinutes(1)]);
        });

        var game = _rig.Start();

        Assert.Equal((1, 1, 1, 0), (game.ActLevel, game.ProdLineUpgradeLevel, game.PiggyTickets, game.FunFacts.FunFactToShowIndex));
        // A counter beyond the end of the saved list reads as 0.
        Assert.Equal((4, 0), (game.GetAdCounterForSlot(1), game.GetAdCounterForSlot(75)));
        // The null name becomes an empty one, and the list is filled up to 85 entries.
        Assert.Equal(["Bob", .. Enumerable.Repeat("", 84)], _rig.Saved(GameKeys.FishNames));
        // A timer that is not later than now is set a month back, one still ahead is kept, and the
        // list is filled up to six.
        Assert.Equal([Now.AddMonths(-1), Now.AddMinutes(1), .. Enumerable.Repeat(Now.AddMonths(-1), 4)], _rig.Saved(GameKeys.BoostTimers)!);
        Assert.Equal((Now.AddDays(-1), Now.AddHours(1)), (game.WelcomeOfferLastTime, game.LastActivityTime));
        Assert.Equal((true, false, false), (GameKeys.SkinNumber.Exists, GameKeys.ActivityTime.Exists, game.IsNewEconomyAllowed));
    }

    /// <summary>
    /// The end moment itself still belongs to the offer: after 60 seconds it runs, after 61 it is
    /// closed. The id of the last offer stays in both cases.
    /// </summary>
    [Theory]
    [InlineData(60, 3)]
    [InlineData(61, 0)]
    public void An_offer_that_ran_out_is_closed(int secondsLater, int runningOffer)
    {
        _rig.Start().TimedOffer.SetIapTimeOffer(3, Now.AddSeconds(60));
        _rig.Clock.Advance(secondsLater);

        var game = _rig.Restart();

        Assert.Equal((runningOffer, 3), (game.TimedOffer.IapTimeOfferId, game.TimedOffer.LastTimeOfferId));
    }

    [Fact]
    public void An_unreadable_entry_takes_its_default_and_the_rest_loads()
    {
        var game = _rig.StartFrom(save =>
        {
            // The first three entries have the wrong type and account for the three warnings. The
            // two after them are sound and must still load.
            save.Save("gains", "plenty");
            save.Save("boost_timers", 5);
            save.Save("funfact_time", true);
            save.Save("hc", 40.0);
            save.Save("noads", true);
        });

        Assert.Equal((0, 40, true, Now.AddDays(-1)), (game.GlobalGains, game.ActHC, game.NoAds, game.FunFacts.FunFactLastTime));
        Assert.False(game.IsBoosterActive(5));
        Assert.Equal(3, _rig.Warnings.Count);
    }

    /// <summary>
    /// The number of working stages is the level divided by 5, rounded down, plus 1, and at most
    /// 75: level 12 gives 3, level 260 gives 53, level 999 gives 75. Each of them has a fish of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(12, 3)]
    [InlineData(260, 53)]
    [InlineData(999, 75)]
    public void A_lost_stage_list_is_rebuilt_from_the_level(int level, int working)
    {
        var game = _rig.StartFrom(save =>
        {
            save.Save("level", level);
            save.Save("slots", "gone");
        });

        Assert.Equal((working, working, 75), (game.FindActualSlot(), game.GetUsedFish().Distinct().Count(), game.StageSaves.Count));
        Assert.Equal(game.StageSaves, _rig.Saved(GameKeys.Slots));
    }

    /// <summary>
    /// Old level 250 becomes 164, which puts the deepest stage at 164 / 5 + 1 = 33. Old level 3
    /// stays, and its only working stage has the same fish 16 as in a new game.
    /// </summary>
    [Theory]
    [InlineData(250, 164, 33, 5)]
    [InlineData(3, 3, 1, 16)]
    public void The_older_game_is_migrated_once_and_its_file_left_alone(int oldLevel, int level, int deepest, int deepestFish)
    {
        _rig.Edit(SaveManager.OldSavePath, old =>
        {
            old.Save("level", oldLevel);
            old.Save("budget", 900.0);
            old.Save("hc", 12.0);
            old.Save("noads", true);
            old.Save<int[]>("adscounter", [0, 2]);
        });
        // Read before the first start, so that any write to the old file would show up at the end.
        var oldBytes = _rig.Disk.Read(SaveManager.OldSavePath);

        // Spending between the two starts shows that the second one loads the new save: migrating
        // again would bring back 900 instead of 800.
        _rig.Start().GetFromBudget(100);
        var game = _rig.Restart();

        Assert.Equal((level, 800, 900, 12, 2), (game.ActLevel, game.ActBudget, game.MaxBudget, game.MaxHC, game.GetAdCounterForSlot(2)));
        Assert.True(game is { NoAds: true, IapDoubleMoney: true, Vibra: true, IsNewEconomyAllowed: false });
        Assert.Equal((deepest, deepestFish, 8), (game.FindSlotToScroll(), game.GetStageFishIdx(deepest), game.GetStageUpgradeLevel(deepest)));
        Assert.All(game.StageSaves.Take(deepest - 1), stage => Assert.Equal((SlotState.Max, 16), (stage.State, stage.UpgradedLevel)));
        // The second argument of Range is a count, so this expects stages 2 to the deepest, and
        // none when the deepest is 1. The first stage has no boost.
        Assert.Equal(Enumerable.Range(2, deepest - 1), Enumerable.Range(1, 75).Where(n => game.GetStageBoostValue(n) > 0));
        Assert.Equal(oldBytes, _rig.Disk.Read(SaveManager.OldSavePath));
    }

    [Fact]
    public void A_damaged_save_of_the_older_game_gives_a_new_game()
    {
        // A lone brace is cut-off JSON. It must neither stop the start nor be altered.
        File.WriteAllText(_rig.PathOf(SaveManager.OldSavePath), "{");

        Assert.True(_rig.Start().IsNewEconomyAllowed);
        Assert.Equal("{", File.ReadAllText(_rig.PathOf(SaveManager.OldSavePath)));
    }
}
