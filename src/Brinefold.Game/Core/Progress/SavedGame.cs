/*
 * Reads the save entry by entry, replaces what is missing or out of range, and returns the records
 * after writing their lists back. Levels are mended first, because the stages may be rebuilt from
 * them. LoadStages then adds missing stages, repairs working ones without a fish and finally
 * limits their levels.
 */
using static Brinefold.Game.Core.GameKeys;

namespace Brinefold.Game.Core.Progress;

/// <summary>Loads an existing save, and mends what earlier versions left out or what cannot be read.</summary>
internal static class SavedGame
{
    // A version with 35 stages let the level run on past its last stage.
    private const int ShortGameStages = 35;
    private const int ShortGameLastLevel = 175;

    public static PlayerRecords LoadDataFromSave(int catalogueSize)
    {
        Level.Save(Math.Max(1, Level.Load()));
        ProdLevel.Save(Math.Max(1, ProdLevel.Load()));
        // Applies only when the ticket entry is missing or unreadable: one ticket if the ad
        // counter is above zero, otherwise none.
        Supply(PiggyTickets, PiggyAdCounter.Load() > 0 ? 1 : 0);
        Supply(SkinNumber, 0);

        var yesterday = World.Current.Clock.UtcNow.AddDays(-1);
        Supply(WelcomeOfferTime, yesterday);
        // Has to be asked before Supply stores a time, since the entry exists from then on and the
        // index would never be reset. The same order holds for IapTime below.
        if (!FunFactTime.Exists)
            FunFactIdx.Reset();
        Supply(FunFactTime, yesterday);
        if (!IapTime.Exists)
            IapTimeId.Reset();
        Supply(IapTime, yesterday);

        var records = new PlayerRecords
        {
            Stages = LoadStages(catalogueSize),
            AdsCounter = PlayerRecords.Padded(AdsCounter.Load() ?? [], GameManager.StagesCount, 0),
            CustomFishNames = PlayerRecords.Padded((FishNames.Load() ?? []).Select(name => name ?? ""), catalogueSize, ""),
            BoostTimers = PlayerRecords.RunningTimers(BoostTimers.Load() ?? []),
            LastActivityTime = SaveManager.Instance.LoadDateTimeByTagMem(ActivityTime.Name, hoursToAdd: 1),
        };
        LoadGdprFromSave(records);
        records.SaveLists();
        return records;
    }

    private static void LoadGdprFromSave(PlayerRecords records)
    {
        // Without this entry the records keep their defaults, with both consents given.
        if (!GdprSet.Exists)
            return;

        records.AdsConsent = AdsConsent.Load();
        records.AllowAnalytics = AllowAnalytics.Load();
    }

    private static List<StageSave> LoadStages(int catalogueSize)
    {
        // A missing or empty list, or a single null in it, discards the whole list, and the level
        // alone decides the new stages.
        if (Slots.Load() is not { Count: > 0 } stages || stages.Exists(stage => stage is null))
        {
            World.Current.Log.Warning("[Save] The stages are rebuilt from the level.");
            return StageLists.ForLevel(Level.Load(), catalogueSize);
        }

        if (stages.Count < GameManager.StagesCount)
            AddNewerStages(stages);
        StageLists.CheckStageSavesPotentialBugs(stages, catalogueSize);
        stages.ForEach(BringLevelIntoRange);
        return stages;
    }

    /// <summary>The stage tables have no row for other levels, nor an upgrade for a full stage.</summary>
    private static void BringLevelIntoRange(StageSave stage)
    {
        // A level of 0 becomes 1 and one above the maximum becomes the maximum, which also turns
        // an unlocked stage into a full one.
        stage.UpgradedLevel = Math.Clamp(stage.UpgradedLevel, 1, StageSave.MaxLevel);
        if (stage is { State: SlotState.Unlock, UpgradedLevel: StageSave.MaxLevel })
            stage.State = SlotState.Max;
    }

    private static void AddNewerStages(List<StageSave> stages)
    {
        // Must run before the division below. A level of 180 on 35 stages drops to 175, and 175 /
        // 5 gives 35 with no remainder, so index 35, the first stage just appended, becomes ready
        // to unlock. A level of 172 leaves a remainder of 2 and unlocks nothing.
        if (stages.Count == ShortGameStages && Level.Load() > ShortGameLastLevel)
            Level.Save(ShortGameLastLevel);
        StageLists.AppendLocked(stages);

        var (earned, levelsSince) = Math.DivRem(Level.Load(), StageLists.LevelsPerStage);
        // An index past the end yields null, which fails the pattern, and a stage in another state
        // stays as it is.
        if (levelsSince == 0 && stages.ElementAtOrDefault(earned) is { State: SlotState.Locked } stage)
            stage.State = SlotState.ReadyToUnlock;
    }

    /// <summary>Stores a value for an entry that is missing or unreadable.</summary>
    private static void Supply<T>(SaveKey<T> key, T value) => key.Save(SaveManager.Instance.LoadByTag(key.Name, value));
}
