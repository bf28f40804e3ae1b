/*
 * Checks that saves survive restarts, failed disk steps and damaged files. SaveManager keeps a
 * main file and a backup; a damaged file is moved to a name with ".damaged-" and a number, and
 * loading goes on from the backup. Most tests begin with StartWithCoins, which gives the two files
 * different budgets, so the budget after the next start tells which file was loaded. The rig's
 * disk can be told to fail chosen steps, and its files are also edited directly.
 */
using Brinefold.Engine.Storage;
using Brinefold.Game.Core;
using CsCheck;

namespace Brinefold.Tests.Game.Core;

public sealed class SaveManagerTests : IDisposable
{
    private const string Save = SaveManager.SavePath;
    /// <summary>
    /// Has to match the number of disk steps in a flush. FlushSteps goes one further, to 8, where
    /// nothing fails and the flush must succeed.
    /// </summary>
    private const int StepsOfAFlush = 7;

    private static readonly string Backup = SaveStore.BackupOf(Save);

    private readonly CoreRig _rig = new();

    public static TheoryData<int> FlushSteps => [.. Enumerable.Range(1, StepsOfAFlush + 1)];

    private static SaveManager Saves => SaveManager.Instance;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Every_kind_of_entry_survives_a_restart()
    {
        _rig.Start();
        // One extra tick shows that the time is stored without rounding.
        var time = _rig.Clock.UtcNow.AddTicks(1);
        Saves.SaveByTag("huge", 7.6e80 / 3);
        Saves.SaveByTag("endless", double.PositiveInfinity);
        Saves.SaveByTag("odd \"key\"(é)", "Némo\n🐟");
        Saves.SaveByTag("time", time);
        Saves.SaveByTag("enum", SlotState.Max);
        Saves.SaveByTag("record", new StageSave(SlotState.Unlock, 4));
        Saves.SaveByTag("converted", "12", typeof(int));

        // The second restart loads what the first run after loading wrote, so both directions are
        // covered twice.
        _rig.Restart();
        _rig.Restart();

        Assert.Equal(7.6e80 / 3, Saves.LoadByTag("huge", 0.0));
        Assert.Equal(double.PositiveInfinity, Saves.LoadByTag("endless", 0.0));
        Assert.Equal("Némo\n🐟", Saves.LoadByTag("odd \"key\"(é)", ""));
        Assert.Equal(time, Saves.LoadDateTimeByTagMem("time", 0));
        Assert.Equal(SlotState.Max, Saves.LoadByTag("enum", SlotState.Locked));
        Assert.Equal(new StageSave(SlotState.Unlock, 4), Saves.LoadByTag("record", new StageSave()));
        Assert.Equal(12, Saves.LoadByTag("converted", 0));
        // A missing time reads as now plus the given hours, and asking for it does not create the
        // entry.
        Assert.Equal(_rig.Clock.UtcNow.AddHours(2), Saves.LoadDateTimeByTagMem("missing", 2));
        Assert.False(Saves.HasKey("missing"));
    }

    [Theory]
    [MemberData(nameof(FlushSteps))]
    public void A_flush_that_fails_at_any_step_says_so_and_leaves_whole_files(int failingStep)
    {
        StartWithCoins(backedUp: 10, saved: 10).AddToBudget(5, false);
        var step = 0;
        // Counts the disk steps and fails just the one under test.
        _rig.Disk.Fails = _ => ++step == failingStep;

        Saves.ForceSyncMemoryFile(riskySave: false);

        Assert.Equal(failingStep <= StepsOfAFlush ? SaveStatus.Fail : SaveStatus.Success, Saves.LastSaveStatus);
        _rig.Disk.Fails = _ => false;
        // Depending on the step, the file is still the old one or already the new one, but it must
        // load whole. The repeated flush below then has to bring 15.
        Assert.True(_rig.Saved(GameKeys.Budget) is 10 or 15);
        Assert.True(_rig.Store.OpenBackup(Save).HasKey("budget"));

        Saves.ForceSyncMemoryFile(riskySave: false);
        Assert.Equal(SaveStatus.Success, Saves.LastSaveStatus);
        Assert.Equal(15, _rig.Start().ActBudget);
    }

    [LinuxFact]
    public void A_really_full_device_fails_the_flush_and_keeps_the_save()
    {
        StartWithCoins(backedUp: 10, saved: 10).AddToBudget(5, false);
        // Writing to /dev/full fails for lack of space, so the link makes the temporary file hit a
        // real device error instead of a simulated one.
        File.CreateSymbolicLink(_rig.PathOf(Save + ".tmp"), "/dev/full");

        Saves.RunActionsBeforeExit();

        Assert.Equal(SaveStatus.Fail, Saves.LastSaveStatus);
        Assert.Equal(10, _rig.Start().ActBudget);
    }

    [Fact]
    public void A_cut_or_garbled_save_costs_no_more_than_what_came_after_the_backup()
    {
        StartWithCoins(backedUp: 10, saved: 25);
        var (save, backup) = (_rig.Disk.Read(Save), _rig.Disk.Read(Backup));
        var place = Gen.Int[0, save.Length - 1];
        // Takes anything from an empty file to one that lacks only its last byte.
        var cut = place.Select(length => save[..length]);
        // Replaces one byte. The new value can equal the old one, which leaves the save intact.
        var garbled = Gen.Select(place, Gen.Byte, (at, value) => (byte[])[.. save[..at], value, .. save[(at + 1)..]]);

        Gen.OneOf(cut, garbled).Sample(bytes =>
        {
            // Each sample needs a folder of its own, or files set aside by an earlier sample would
            // spoil the check below.
            using var rig = new CoreRig();
            File.WriteAllBytes(rig.PathOf(Save), bytes);
            File.WriteAllBytes(rig.PathOf(Backup), backup);

            var coins = rig.Start().ActBudget;

            // A change to the blanks around the entries harms nothing.
            Assert.Equal(rig.Disk.Exists(Save + ".damaged-1") ? 10 : 25, coins);
            // Whichever file was used, the main save must hold the same coins after the start.
            Assert.Equal(coins, rig.Saved(GameKeys.Budget));
        }, iter: 150);
    }

    /// <summary>
    /// All three edits can leave well-formed JSON, so parsing alone would not notice them: one
    /// alters a value, one renames the entry list, one replaces the checksum.
    /// </summary>
    [Theory]
    [InlineData("\"value\": 25 ", "\"value\": 95 ")]
    [InlineData("\"entries\"", "\"entriez\"")]
    [InlineData("\"checksum\": ", "\"checksum\": 1, \"x\": ")]
    public void A_damaged_save_is_kept_aside_and_the_backup_takes_its_place(string good, string bad)
    {
        StartWithCoins(backedUp: 10, saved: 25);
        var damaged = File.ReadAllText(_rig.PathOf(Save)).Replace(good, bad);
        File.WriteAllText(_rig.PathOf(Save), damaged);
        // Takes the first free name, so the newly damaged file has to go to number 2.
        File.WriteAllText(_rig.PathOf(Save + ".damaged-1"), "an earlier one");

        Assert.Equal(10, _rig.Start().ActBudget);
        Assert.Equal(damaged, File.ReadAllText(_rig.PathOf(Save + ".damaged-2")));
        Assert.Equal("an earlier one", File.ReadAllText(_rig.PathOf(Save + ".damaged-1")));
    }

    [Fact]
    public void With_no_usable_backup_a_new_game_starts_and_both_damaged_files_are_kept()
    {
        // Valid JSON, but an array is not a save, so it counts as damaged just like the backup.
        File.WriteAllText(_rig.PathOf(Save), "[]");
        File.WriteAllText(_rig.PathOf(Backup), "rubbish");

        _rig.Start().AddToBudget(7, false);

        Assert.Equal(7, _rig.Restart().ActBudget);
        Assert.Equal("[]", File.ReadAllText(_rig.PathOf(Save + ".damaged-1")));
        Assert.Equal("rubbish", File.ReadAllText(_rig.PathOf(Backup + ".damaged-1")));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_is_not_written_over()
    {
        StartWithCoins(backedUp: 10, saved: 25);
        File.WriteAllText(_rig.PathOf(Save), "rubbish");
        var renames = 0;
        // Fails only the first rename, the one that would set the damaged save aside. Later ones
        // would work, so the untouched file shows that the manager held back.
        _rig.Disk.Fails = step => step == nameof(IDisk.Rename) && ++renames == 1;

        Assert.Equal(10, _rig.Start().ActBudget);

        Assert.Equal(SaveStatus.Fail, Saves.LastSaveStatus);
        Assert.Equal("rubbish", File.ReadAllText(_rig.PathOf(Save)));
    }

    [Fact]
    public void A_missing_save_continues_from_its_backup_even_on_a_full_disk()
    {
        StartWithCoins(backedUp: 10, saved: 25);
        File.Delete(_rig.PathOf(Save));
        // The backup must be enough to play on even though the main save cannot be written again.
        // The later restart, with the disk working, does restore it.
        _rig.Disk.Fails = step => step == nameof(IDisk.Write);
        Assert.Equal(10, _rig.Start().ActBudget);

        _rig.Disk.Fails = _ => false;
        Assert.Equal(10, _rig.Restart().ActBudget);
        Assert.True(Saves.SaveFileExists());
    }

    [Fact]
    public void Backups_are_more_than_fifteen_seconds_apart_and_pausing_makes_none()
    {
        _rig.Start().AddToBudget(3, false);
        // Pauses, lets the time pass, resumes and offers a backup, then returns the budget the
        // backup holds.
        double BackedUpAfter(double seconds)
        {
            World.Current.GoToBackground();
            _rig.Clock.Advance(seconds);
            World.Current.ComeToForeground();
            Saves.ShouldMakeBackup();
            return _rig.Store.OpenBackup(Save).JsonOf("budget")!.Value.GetDouble();
        }

        // Exactly 15 seconds is not enough. The pause did save the 3 coins to the main file, and
        // after 15.1 seconds in all they reach the backup too.
        Assert.Equal(0, BackedUpAfter(15));
        Assert.Equal(3, _rig.Saved(GameKeys.Budget));
        Assert.Equal(3, BackedUpAfter(0.1));
        // The activity time is that of the last pause, taken before the clock moved on by 0.1.
        Assert.Equal(_rig.Clock.UtcNow.AddSeconds(-0.1), _rig.Saved(GameKeys.ActivityTime));
    }

    /// <summary>
    /// Leaves a backup with one budget and a main save with another. The flush with riskySave false
    /// also renews the backup, while the one with true leaves it alone, so the order of the two
    /// matters.
    /// </summary>
    private GameManager StartWithCoins(double backedUp, double saved)
    {
        var game = _rig.Start();
        game.AddToBudget(backedUp, false);
        Saves.ForceSyncMemoryFile(riskySave: false);
        game.AddToBudget(saved - backedUp, false);
        Saves.ForceSyncMemoryFile(riskySave: true);
        return game;
    }

    private sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs /dev/full.";
    }
}
