using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Brinefold.Engine.Storage;
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.Flow;

namespace Brinefold.Game.Core;

/// <summary>
/// The only code that touches the save file. Reads and writes act on its in-memory copy, which goes to
/// the disk at a few chosen moments. It is created before anything that reads the save.
/// </summary>
public sealed class SaveManager : Manager<SaveManager>
{
    public const string SavePath = "brinefoldqm.es3";
    public const string OldSavePath = "tarnlow.es3";

    private const float MinBakFileTimeGap = 15f;

    private readonly Queue<string> _damagedFiles = [];
    private float _lastBakFileTime;
    private bool _deleted;

    public SaveFile MemoryFile { get; private set; } = new(SavePath);

    /// <summary>Whether the start found a game to continue, in the save file or in its backup.</summary>
    public bool FoundSavedGame { get; private set; }

    public SaveStatus LastSaveStatus { get; private set; }

    public DateTime LastSuccessSaveTime { get; private set; }

    private static SaveStore Store => World.Service<SaveStore>();

    public bool SaveFileExists() => Store.Exists(SavePath);

    public bool HasKey(string tag) => MemoryFile.HasKey(tag);

    /// <summary>False when the entry is missing or cannot be read; nothing is logged or changed.</summary>
    public bool TryLoadByTag<T>(string tag, [NotNullWhen(true)] out T? value) => MemoryFile.TryLoad(tag, out value);

    /// <summary>The stored value, or the default when there is none. An unreadable entry becomes its default.</summary>
    public T LoadByTag<T>(string tag, T defaultValue)
    {
        if (MemoryFile.TryLoad(tag, out T? value))
            return value;

        if (HasKey(tag))
        {
            World.Log.Warning($"[Save] Unreadable entry takes its default: {tag}");
            SaveByTag(tag, defaultValue);
        }

        return defaultValue;
    }

    /// <summary>A hot path: it only replaces a value in memory. A list or record is kept, not copied.</summary>
    public void SaveByTag<T>(string tag, T value) => MemoryFile.Save(tag, value);

    /// <summary>Stores a value whose type is only known at run time.</summary>
    public void SaveByTag(string tag, object value, Type type)
    {
        var converted = type.IsEnum ? Enum.ToObject(type, value) : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        World.Log.Info(string.Create(CultureInfo.InvariantCulture, $"SaveByTag - {tag} - {converted} type:{converted.GetType()}"));
        MemoryFile.SaveBoxed(tag, converted);
    }

    /// <summary>The stored time; when there is none, that many hours from now, which is not stored.</summary>
    public DateTime LoadDateTimeByTagMem(string tag, int hoursToAdd) => LoadByTag(tag, World.Clock.UtcNow.AddHours(hoursToAdd));

    /// <summary>The stored list, or a new empty one.</summary>
    public List<T> LoadList<T>(string tag) => LoadByTag<List<T>>(tag, []);

    /// <summary>Writes the in-memory copy to the disk, and unless <paramref name="riskySave"/> a backup of it too.</summary>
    public void ForceSyncMemoryFile(bool riskySave)
    {
        if (_deleted)
            return;

        LastSaveStatus = SaveStatus.Fail;
        try
        {
            SetDamagedFilesAside();
            Store.Sync(MemoryFile);
            if (!riskySave)
            {
                _lastBakFileTime = Time.Real;
                Store.CreateBackup(SavePath);
            }

            LastSaveStatus = SaveStatus.Success;
            LastSuccessSaveTime = World.Clock.UtcNow;
        }
        catch (Exception error) when (SaveStore.IsFailure(error))
        {
            World.Log.Warning($"[Save] The game could not be saved: {error.Message}");
            MemoryManager.InstanceOrNull?.SetMemoryIssue();
        }
    }

    public void ShouldMakeBackup()
    {
        if (Time.Real - _lastBakFileTime > MinBakFileTimeGap)
            ForceSyncMemoryFile(riskySave: false);
    }

    public void RunActionsBeforeExit()
    {
        PendingRewards.KeepAll();
        World.Log.Guard(() => Aquarium.InstanceOrNull?.Feeding.CheckGameExitDuringFeeding());

        // Until start-up is over the last absence has not been paid for yet, so it goes on.
        if (PlayManager.InstanceOrNull is not { StartUp.IsOver: false })
            GameManager.InstanceOrNull?.SetLastActivityTime();
        ForceSyncMemoryFile(riskySave: true);
    }

    /// <summary>Opens the older game's save, if there is a readable one. It is never written.</summary>
    public bool OldSaveExists([NotNullWhen(true)] out SaveFile? oldSave)
    {
        oldSave = Store.Exists(OldSavePath) ? TryOpen(() => Store.Open(OldSavePath)) : null;
        return oldSave is not null;
    }

    /// <summary>Removes the save and its backup. This run writes neither again.</summary>
    public void DeleteSaveFile()
    {
        _deleted = true;
        Store.Delete(SavePath);
        Store.Delete(SaveStore.BackupOf(SavePath));
    }

    protected override void OnCreate()
    {
        var saved = OpenOrMarkDamaged(SavePath, Store.Open) ?? OpenOrMarkDamaged(SaveStore.BackupOf(SavePath), Store.OpenBackup);
        FoundSavedGame = saved is not null;
        MemoryFile = saved ?? MemoryFile;
    }

    protected override void OnPause() => RunActionsBeforeExit();

    private SaveFile? OpenOrMarkDamaged(string fileName, Func<string, SaveFile> open)
    {
        if (!Store.Exists(fileName))
            return null;

        var file = TryOpen(() => open(SavePath));
        if (file is null)
            _damagedFiles.Enqueue(fileName);
        return file;
    }

    /// <summary>Comes first in every flush, so that a file that could not be read is never written over.</summary>
    private void SetDamagedFilesAside()
    {
        for (; _damagedFiles.TryPeek(out var fileName); _damagedFiles.Dequeue())
        {
            if (Store.Exists(fileName))
                World.Log.Warning($"[Save] {fileName} is kept as {Store.SetAside(fileName)}");
        }
    }

    private static SaveFile? TryOpen(Func<SaveFile> open)
    {
        try
        {
            return open();
        }
        catch (Exception error) when (SaveStore.IsFailure(error))
        {
            World.Log.Warning($"[Save] A file cannot be opened: {error.Message}");
            return null;
        }
    }
}
