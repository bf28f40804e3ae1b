/*
 * Holds the player's coins, diamonds, levels, stages, fish names, boosters, settings and counters,
 * and writes their changes to the save. Simple values are read from and written to GameKeys
 * directly, while lists, timers, consent and the last activity time are served from the
 * PlayerRecords copy and saved from it. OnCreate fills that copy from a saved game, an old save or
 * a new game, and the stage, timer and fish name methods need it to have run. Stage changes pass
 * through ChangeStage and timer changes through SetBoosterEndTime.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Economy;
using Brinefold.Game.Core.Progress;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Core;

/// <summary>
/// The player's core progress. Its values live in the save's in-memory copy, so every change is stored
/// as it is made. Stage numbers count from 1.
/// </summary>
public sealed class GameManager : Manager<GameManager>
{
    public const int StagesCount = 75;
    public const int BoosterCount = 6;

    /// <summary>
    /// AddAdWatched sends an event at each multiple of this: 25, 50, 75 and so on.
    /// </summary>
    private const int AdsPerMilestone = 25;

    /// <summary>Far beyond any booster on sale, and far short of the calendar's end.</summary>
    public static readonly TimeSpan LongestBooster = TimeSpan.FromDays(100 * 365);

    /// <summary>
    /// Replaced as a whole in OnCreate. Its lists are changed in place and then saved, so a change
    /// made here without the matching save is lost when the game closes.
    /// </summary>
    private PlayerRecords _records = new();

    /// <summary>
    /// Order matters: stages and custom names refer to a fish by its index here, so inserting or
    /// reordering entries would give saved stages different fish.
    /// </summary>
    public IReadOnlyList<FishDef> FishCollection { get; init; } = [];

    /// <summary>The plant templates, which the stages use in turn.</summary>
    public IReadOnlyList<Template> Plants { get; init; } = [];

    /// <summary>
    /// A count of zero leaves no fact to show, since the stored index must be below the count.
    /// </summary>
    public FunFacts FunFacts { get; init; } = new(0);
    public TimedOffer TimedOffer { get; } = new();
    public Rating Rating { get; } = new();

    public bool IsHighEndDevice => true;
    /// <summary>
    /// Tests that the entry is present, not its value, so even a saved false turns the new economy
    /// on.
    /// </summary>
    public bool IsNewEconomyAllowed => GameKeys.NewEconomyAllowed.Exists;
    public string BuildVersion => GameKeys.BuildVersion.Load();

    private static DateTime Now => World.Clock.UtcNow;

    // Coins and diamonds

    public double ActBudget => GameKeys.Budget.Load();
    public double MaxBudget => GameKeys.MaxBudget.Load();
    public double ActHC => GameKeys.HC.Load();
    public double MaxHC => GameKeys.MaxHC.Load();
    public double GlobalHC => GameKeys.GlobalHC.Load();
    public int HcSpendCount => GameKeys.HcSpendCount.Load();
    public int HcSpendValue => GameKeys.HcSpendValue.Load();

    /// <summary>A hot path: every bottle sold comes through here.</summary>
    public void AddToBudget(double cashToAdd, bool addGlobalGains)
    {
        // The same amount counts as experience toward the next level when the flag is set.
        // Spending coins later does not lower it.
        if (addGlobalGains)
            GameKeys.Gains.Add(cashToAdd);
        // Compares the new total with the record. With 90 coins and a record of 100, adding 30
        // gives 120 and the record becomes 120; adding 5 gives 95 and leaves it.
        if (GameKeys.Budget.Add(cashToAdd) > MaxBudget)
            GameKeys.MaxBudget.Save(ActBudget);
    }

    /// <summary>
    /// Stops at zero: removing 80 from 50 leaves 0. It does not refuse, so use TryTakeCoins where
    /// the player must be able to pay in full.
    /// </summary>
    public void GetFromBudget(double cashToRemove) => GameKeys.Budget.Save(Math.Max(0, ActBudget - cashToRemove));

    public void TryTakeCoins(double coins, Action onSuccess)
    {
        // A balance equal to the price is enough. When it falls short, nothing is taken and the
        // caller gets no signal except that onSuccess does not run.
        if (ActBudget < coins)
            return;

        // Payment comes before the callback, so onSuccess already sees the reduced balance. An
        // exception in the callback does not give the coins back.
        GetFromBudget(coins);
        onSuccess();
    }

    public void AddToDiamonds(double diamondsToAdd, bool addGlobalHC)
    {
        if (addGlobalHC)
            GameKeys.GlobalHC.Add(diamondsToAdd);
        if (GameKeys.HC.Add(diamondsToAdd) > MaxHC)
            GameKeys.MaxHC.Save(ActHC);
    }

    public void GetFromDiamonds(double diamondsToRemove) => GameKeys.HC.Save(Math.Max(0, ActHC - diamondsToRemove));

    public void TryTakeDiamonds(double diamonds, Action onSuccess)
    {
        if (ActHC < diamonds)
        {
            // Unlike a shortage of coins, a shortage of diamonds leads to the shop's offer,
            // provided a PlayManager exists at that moment.
            PlayManager.InstanceOrNull?.Shop.OfferMoreDiamonds();
            return;
        }

        // Only the balance changes here; the spending statistics are raised separately by
        // DiamondsSpend.
        GetFromDiamonds(diamonds);
        onSuccess();
    }

    public void DiamondsSpend(int hcSpent)
    {
        // The sum is raised before the count, because Count also requests the analytics update and
        // both figures should be in place by then.
        GameKeys.HcSpendValue.Add(hcSpent);
        Count(GameKeys.HcSpendCount);
    }

    // The piggy bank

    public int PiggyBank => GameKeys.PiggyBank.Load();
    public int PiggyTickets => GameKeys.PiggyTickets.Load();
    public int PiggyAdCounter => GameKeys.PiggyAdCounter.Load();

    public void AddToPiggyBank(int diamondsToAdd) => GameKeys.PiggyBank.Add(diamondsToAdd);

    public void ResetPiggyBank() => GameKeys.PiggyBank.Reset();

    public void AddPiggyTickets(int ticketsToAdd) => GameKeys.PiggyTickets.Add(ticketsToAdd);

    public bool UsePiggyTickets(int ticketsToUse)
    {
        // All or nothing: with 2 tickets, a request for 3 returns false and leaves the 2
        // untouched.
        if (PiggyTickets < ticketsToUse)
            return false;

        GameKeys.PiggyTickets.Add(-ticketsToUse);
        return true;
    }

    // Levels

    public int ActLevel => GameKeys.Level.Load();

    /// <summary>The experience gathered toward the next level.</summary>
    public double GlobalGains => GameKeys.Gains.Load();
    public int ProdLineUpgradeLevel => GameKeys.ProdLevel.Load();

    /// <summary>
    /// Leaves the gathered experience alone, so CheckIsLevelUp measures it against the new level's
    /// range until ResetGlobalGains is called.
    /// </summary>
    public void AddActualLevel() => Count(GameKeys.Level);

    /// <summary>
    /// Drops any surplus too: with 130 gathered for a range of 100, the extra 30 is not carried
    /// over.
    /// </summary>
    public void ResetGlobalGains() => GameKeys.Gains.Reset();

    public void AddProdLineUpgradeLevel() => GameKeys.ProdLevel.Add(1);

    /// <summary>The experience that the next level needs.</summary>
    public double GetLevelRange() =>
        IsNewEconomyAllowed && RemoteConfigMgr.NewEconomyExpEnabled && EconomyManager.InstanceOrNull?.GetExp(ActLevel) is > 0 and var exp
            ? Math.Round(exp)
            : GetExpFromOldEconomy();

    /// <summary>
    /// GetLevelRange falls back to this when the new economy is not allowed or not enabled, when
    /// there is no EconomyManager, or when its figure is not above zero.
    /// </summary>
    public double GetExpFromOldEconomy() => OldEconomy.GetExp(ActLevel);

    /// <summary>
    /// Reaching the range exactly is enough to level up.
    /// </summary>
    public bool CheckIsLevelUp() => GlobalGains >= GetLevelRange();

    /// <summary>
    /// The level-up check comes first, which caps the bar at 1 and avoids dividing by a range of
    /// zero. Otherwise 30 gathered out of 120 gives 0.25.
    /// </summary>
    public float GetBarScale() => CheckIsLevelUp() ? 1 : (float)(GlobalGains / GetLevelRange());

    // Stages

    public IReadOnlyList<StageSave> StageSaves => _records.Stages;

    public SlotState GetStageState(int slotNum) => Stage(slotNum).State;

    public int GetStageUpgradeLevel(int slotNum) => Stage(slotNum).UpgradedLevel;

    public int GetStageFishIdx(int slotNum) => Stage(slotNum).FishIdx;

    public int GetStageBoostType(int slotNum) => Stage(slotNum).BoostType;

    public int GetStageBoostValue(int slotNum) => Stage(slotNum).BoostValue;

    /// <summary>
    /// A stage number beyond the list gives null instead of throwing, and so does a fish id outside
    /// the catalogue. Numbers below 1 still throw in Stage.
    /// </summary>
    public FishDef? GetStageFish(int slotNum) => slotNum <= StageSaves.Count ? GetFishFromCollection(GetStageFishIdx(slotNum)) : null;

    public void ChangeStageState(int slotNum, SlotState newState) => ChangeStage(slotNum, stage => stage.State = newState);

    public void SetStageUpgradeLevel(int slotNum, int level) => ChangeStage(slotNum, stage => stage.UpgradedLevel = level);

    public void AddStageUpgradeLevel(int slotNum) => ChangeStage(slotNum, stage => stage.UpgradedLevel++);

    public void SetDrawFishForStage(int slotNum, int fishIdx) => ChangeStage(slotNum, stage => stage.FishIdx = fishIdx);

    public void SetBoosterForStage(int slotNum, int boostType, int boostValue) =>
        ChangeStage(slotNum, stage => stage.SetStageBooster(boostType, boostValue));

    /// <summary>The deepest working stage.</summary>
    public int FindActualSlot() => Math.Max(1, _records.Stages.FindLastIndex(stage => stage.IsWorking) + 1);

    /// <summary>The deepest stage that is not locked.</summary>
    public int FindSlotToScroll() => Math.Max(1, _records.Stages.FindLastIndex(stage => stage.State != SlotState.Locked) + 1);

    /// <summary>
    /// Shifts to a zero-based index and wraps round: with 4 plants, stages 1 and 5 both use the
    /// first. Plants must not be empty, or the remainder divides by zero.
    /// </summary>
    public Template GetPlantTemplateForStage(int slotNum) => Plants[(slotNum - 1) % Plants.Count];

    /// <summary>The adverts watched toward a stage's early unlock.</summary>
    public int GetAdCounterForSlot(int slotNum) => _records.AdsCounter[slotNum - 1];

    public int AddToAdCounterForSlot(int slotNum)
    {
        // Raises the count in memory first, then saves the whole list, so the returned number
        // includes this advert.
        var count = ++_records.AdsCounter[slotNum - 1];
        GameKeys.AdsCounter.Save(_records.AdsCounter);
        return count;
    }

    /// <summary>
    /// Locked stages are included, each with the levels it still lacks.
    /// </summary>
    public int StageUpgradesToDo() => StageSaves.Sum(stage => StageSave.MaxLevel - stage.UpgradedLevel);

    public int DrawBoosterType() => StageDraws.DrawBoosterType(StageSaves);

    public int GetBoosterValue(int boostType) => StageDraws.GetBoosterValue(boostType);

    // Fish

    public List<int> GetUsedFish() => [.. StageSaves.Select(stage => stage.FishIdx).Where(id => id != StageSave.NoFish)];

    /// <summary>
    /// Counts against the number of stages, not the size of the catalogue: 12 stages with a fish
    /// leave 63.
    /// </summary>
    public int FreeFishCount() => StagesCount - GetUsedFish().Count;

    public int[] DrawFishForGacha() => StageDraws.DrawFishForGacha(StageSaves, FishCollection.Count);

    public FishDef? GetFishFromCollection(int fishId) => FishCollection.ElementAtOrDefault(fishId);

    /// <summary>
    /// Throws on an id outside the catalogue, where GetFishFromCollection returns null.
    /// </summary>
    public List<FishDef> GetFishDefsList(IEnumerable<int> fishesIdx) => [.. fishesIdx.Select(id => FishCollection[id])];

    /// <summary>The player's name for a fish, empty when there is none.</summary>
    public string GetCustomFishNameByFishId(int fishId) =>
        HasNameSlot(fishId, nameof(GetCustomFishNameByFishId)) ? _records.CustomFishNames[fishId] : "";

    public void SetCustomFishNameByFishId(int fishId, string customName)
    {
        // An id without a name slot is logged and ignored, so nothing is saved.
        if (!HasNameSlot(fishId, nameof(SetCustomFishNameByFishId)))
            return;

        _records.CustomFishNames[fishId] = customName;
        GameKeys.FishNames.Save(_records.CustomFishNames);
    }

    // Timed boosters

    public bool IsBoosterActive(int idx) => GetBoosterEndTime(idx) > Now;

    /// <summary>
    /// Served from memory, so it can be newer than the saved timers. An index outside the timer
    /// list throws.
    /// </summary>
    public DateTime GetBoosterEndTime(int idx) => _records.BoostTimers[idx];

    public void ResetBoosterEndTime(int idx, bool forceSave) => SetBoosterEndTime(idx, PlayerRecords.StoppedTimer(), forceSave);

    /// <summary>The length of a booster, however absurd the figure it is tuned with.</summary>
    public static TimeSpan BoosterTime(double seconds) =>
        TimeSpan.FromSeconds(Math.Clamp(seconds, -LongestBooster.TotalSeconds, LongestBooster.TotalSeconds));

    /// <summary>
    /// Extends a running booster; starts it from now when it is stopped or <paramref name="forceActualize"/> is set.
    /// No booster runs for longer than <see cref="LongestBooster"/> from now.
    /// </summary>
    public DateTime AddTimeToBooster(int idx, TimeSpan timeToAdd, bool forceActualize, bool forceSave)
    {
        // With 2 minutes left, adding 5 ends the booster 7 minutes from now; with forceActualize
        // the 2 are dropped and it ends in 5.
        var from = forceActualize || !IsBoosterActive(idx) ? Now : GetBoosterEndTime(idx);
        // The time that can still be added before the end passes the limit. It is negative when
        // the timer already lies beyond it, which pulls the end back to the limit.
        var room = Now + LongestBooster - from;
        // Picks the smaller span before adding it to the date, so a huge timeToAdd cannot push the
        // date past what DateTime can hold.
        SetBoosterEndTime(idx, from + (timeToAdd < room ? timeToAdd : room), forceSave);
        return GetBoosterEndTime(idx);
    }

    /// <summary>
    /// Needed after timer changes made with forceSave off, which stay in memory until then.
    /// </summary>
    public void SaveBoostTimers() => _records.SaveBoostTimers();

    // Absence and the welcome offer

    public DateTime LastActivityTime => _records.LastActivityTime;
    public DateTime WelcomeOfferLastTime => GameKeys.WelcomeOfferTime.Load();

    /// <summary>
    /// One reading of the clock goes to both memory and save, so the two agree.
    /// </summary>
    public void SetLastActivityTime() => GameKeys.ActivityTime.Save(_records.LastActivityTime = Now);

    public void SaveShowingWelcomeOffer() => GameKeys.WelcomeOfferTime.Save(Now);

    // What purchases switch on

    public bool NoAds { get => GameKeys.NoAds.Load(); set => GameKeys.NoAds.Save(value); }
    public bool IapDoubleMoney { get => GameKeys.IapMoney.Load(); set => GameKeys.IapMoney.Save(value); }
    public bool IapSpeedUp { get => GameKeys.IapSpeedUp.Load(); set => GameKeys.IapSpeedUp.Save(value); }
    public bool IapCheaperUpgrades { get => GameKeys.IapUpgrades.Load(); set => GameKeys.IapUpgrades.Save(value); }
    public bool UnlimitedFishRename { get => GameKeys.FishRename.Load(); set => GameKeys.FishRename.Save(value); }

    // Settings and consent

    public bool Vibra => GameKeys.Vibra.Load();
    public bool Music => GameKeys.Music.Load();
    public bool SoundEffects => GameKeys.Effects.Load();

    /// <summary>Whether the consent question has been answered.</summary>
    public bool GdprSet => GameKeys.GdprSet.Load();
    /// <summary>
    /// Comes from memory, not from GameKeys, so consent must be changed through SetAdsConsent,
    /// which updates both.
    /// </summary>
    public bool AdsConsent => _records.AdsConsent;
    public bool AllowAnalytics => _records.AllowAnalytics;

    public void ToggleVibraState() => GameKeys.Vibra.Toggle();

    public void DisableVibraState() => GameKeys.Vibra.Save(false);

    public void ToggleMusicState()
    {
        // Toggled before Music is read, so the branch below acts on the new setting. Without a
        // MusicController only the setting changes.
        GameKeys.Music.Toggle();
        if (Music)
            MusicController.InstanceOrNull?.PlayLoopMusic();
        else
            MusicController.InstanceOrNull?.StopLoopMusic();
    }

    public void ToggleSoundEffectsState() => GameKeys.Effects.Toggle();

    public void SetGdprSet() => GameKeys.GdprSet.Save(true);

    public void SetAdsConsent(bool value) => GameKeys.AdsConsent.Save(_records.AdsConsent = value);

    public void SetAllowAnalytics(bool value) => GameKeys.AllowAnalytics.Save(_records.AllowAnalytics = value);

    // Usage counters

    public int PlayCount => GameKeys.PlayCount.Load();

    /// <summary>Seconds played.</summary>
    public int TimeElapsed => GameKeys.TimeElapsed.Load();
    public int AdsWatched => GameKeys.AdsWatched.Load();
    public int InterstitialsWatched => GameKeys.Interstitials.Load();
    public int PurchasesCount => GameKeys.PurchasesCount.Load();

    public void AddAdWatched()
    {
        // Must come before the milestone test, which reads the new total: the 25th advert is
        // reported as 25. The test for a positive total matters because 0 also divides evenly.
        Count(GameKeys.AdsWatched);
        if (AdsWatched > 0 && AdsWatched % AdsPerMilestone == 0)
            EventsManager.AdWatched(AdsWatched);
    }

    public void AddInterstitialWatched() => Count(GameKeys.Interstitials);

    public void AddPurchasesCount() => Count(GameKeys.PurchasesCount);

    /// <summary>
    /// Settles the records first, since the steps after it work on loaded progress. A saved game
    /// takes precedence over an old save, and a new game is built only when neither exists.
    /// </summary>
    protected override void OnCreate()
    {
        var saves = SaveManager.Instance;
        if (saves.FoundSavedGame)
            _records = SavedGame.LoadDataFromSave(FishCollection.Count);
        else if (saves.OldSaveExists(out var oldSave))
            _records = OldSaveMigration.BuildNewGameFromOldSave(oldSave, FishCollection.Count);
        else
            _records = NewGame.SaveFirstGameRunDataToSave(FishCollection.Count);

        TimedOffer.EndIfRunOut();
        saves.ForceSyncMemoryFile(riskySave: false);
        // Only a launch that found a saved game is counted here; one that has just built its
        // progress is not.
        if (saves.FoundSavedGame)
            AddPlayCount();
    }

    protected override void OnStart() => Run(CountPlayTime(), Segment.Slow);

    private static void AddPlayCount() => Count(GameKeys.PlayCount);

    private static IEnumerator<Wait> CountPlayTime()
    {
        while (true)
        {
            // Waits before adding, so a second is counted only once it has passed. The loop has no
            // end of its own.
            yield return Wait.Seconds(1);
            // Adds directly instead of using Count, which would request an analytics update every
            // second.
            GameKeys.TimeElapsed.Add(1);
        }
    }

    /// <summary>Raises one of the counters that analytics reports as a user property.</summary>
    private static void Count(SaveKey<int> counter)
    {
        counter.Add(1);
        AnalyticsManager.ForceUpdateProperties = true;
    }

    /// <summary>
    /// Turns a stage number into a list index: stage 1 is at index 0. Zero, negative numbers and
    /// numbers beyond the list throw.
    /// </summary>
    private StageSave Stage(int slotNum) => _records.Stages[slotNum - 1];

    private void ChangeStage(int slotNum, Action<StageSave> change)
    {
        // The change is applied to the live record and then the whole stage list is saved. If the
        // change throws, the save is not reached.
        change(Stage(slotNum));
        GameKeys.Slots.Save(_records.Stages);
    }

    private void SetBoosterEndTime(int idx, DateTime endTime, bool forceSave)
    {
        // Memory is updated in every case, so IsBoosterActive sees the new end at once even when
        // saving is put off.
        _records.BoostTimers[idx] = endTime;
        if (forceSave)
            SaveBoostTimers();
    }

    private bool HasNameSlot(int fishId, string operation)
    {
        // Valid ids run from 0 to count - 1. The limit is the length of the name list, not of the
        // catalogue.
        var count = _records.CustomFishNames.Count;
        if (fishId >= 0 && fishId < count)
            return true;

        World.Log.Warning($"{operation} - fishId: {fishId} poza zakresem customFishNames {count}");
        return false;
    }
}
