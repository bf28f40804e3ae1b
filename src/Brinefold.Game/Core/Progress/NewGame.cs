/*
 * Writes the starting values of a save through the SaveKey entries and returns the records that
 * are held as lists. A new game sets its own levels, money and flags first and then goes through
 * SaveFirstRun; a migrated game writes its carried-over values itself and joins at SaveFirstRun.
 */
using static Brinefold.Game.Core.GameKeys;

namespace Brinefold.Game.Core.Progress;

/// <summary>Fills an empty save for a player who starts from nothing.</summary>
internal static class NewGame
{
    private const int FirstFish = 16;

    public static PlayerRecords SaveFirstGameRunDataToSave(int catalogueSize)
    {
        BuildVersion.Save(VersionNumberAsset.Current.Version);
        GachaFreshUser.Save(true);
        NewEconomyAllowed.Save(true);
        Level.Save(1);
        ProdLevel.Save(1);
        Vibra.Save(true);
        ResetAll(Gains, Budget, MaxBudget, GlobalHC, HC, MaxHC);
        ResetAll(TimeElapsed, HcSpendCount, HcSpendValue, RateReply, RateCounter, RateLevel);
        ResetAll(NoAds, IapMoney, FishRename, Rated);

        // Only the first stage starts open, at level 1 and with its fish already set; the rest are
        // appended locked.
        List<StageSave> stages = [new(SlotState.Unlock, 1) { FishIdx = FirstFish }];
        StageLists.AppendLocked(stages);
        return SaveFirstRun(stages, adsCounter: [], catalogueSize);
    }

    /// <summary>What a first run stores whether the game is new or migrated.</summary>
    public static PlayerRecords SaveFirstRun(List<StageSave> stages, IEnumerable<int> adsCounter, int catalogueSize)
    {
        PlayCount.Save(1);
        ResetAll(AdsWatched, Interstitials, PurchasesCount, PiggyBank, PiggyAdCounter, PiggyTickets, FunFactIdx, IapTimeId, LastIapTimeId);
        ResetAll(Music, Effects, IapSpeedUp, IapUpgrades);

        var now = World.Current.Clock.UtcNow;
        FunFactTime.Save(now.AddDays(-1));
        WelcomeOfferTime.Save(now.AddDays(-1));
        IapTime.Save(now.AddDays(-1));

        // Padded lengthens a list but never shortens it, so a caller with more ad counters than
        // stages has to cut them first.
        var records = new PlayerRecords
        {
            Stages = stages,
            AdsCounter = PlayerRecords.Padded(adsCounter, GameManager.StagesCount, 0),
            CustomFishNames = PlayerRecords.Padded([], catalogueSize, ""),
            BoostTimers = PlayerRecords.RunningTimers([]),

            // In the future, so that a first run earns nothing for time away.
            LastActivityTime = now.AddHours(1),
        };
        // SaveLists leaves the activity time out, so it is stored separately.
        ActivityTime.Save(records.LastActivityTime);
        records.SaveLists();
        return records;
    }

    /// <summary>
    /// One call has one T, so keys of different value types need separate calls.
    /// </summary>
    private static void ResetAll<T>(params ReadOnlySpan<SaveKey<T>> keys)
    {
        foreach (var key in keys)
            key.Reset();
    }
}
