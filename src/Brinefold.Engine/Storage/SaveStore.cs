using System.Text;

namespace Brinefold.Engine.Storage;

/// <summary>
/// The save files of one data folder. A file is only ever replaced whole, so a crash or a full disk
/// leaves either the old one or the new one. Every failure is thrown.
/// </summary>
public sealed class SaveStore(IDisk disk)
{
    public SaveStore(string folder)
        : this(new DiskFolder(folder))
    {
    }

    public static string BackupOf(string name) => name + ".bak";

    /// <summary>Whether an error is the disk's or a file's, as opposed to a fault in the program.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException or InvalidDataException;

    public bool Exists(string name) => disk.Exists(name);

    /// <summary>Reads a file into memory; a missing one gives an empty copy.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public SaveFile Open(string name) => Exists(name) ? SaveFormat.Read(name, disk.Read(name)) : new SaveFile(name);

    /// <summary>Reads a file's backup as a copy of the file itself, so that syncing it restores the file.</summary>
    public SaveFile OpenBackup(string name) => SaveFormat.Read(name, disk.Read(BackupOf(name)));

    public void Sync(SaveFile file) => Replace(file.Name, SaveFormat.Write(file));

    public void CreateBackup(string name) => Replace(BackupOf(name), disk.Read(name));

    /// <summary>Keeps a damaged file under the first free name of the form <c>name.damaged-1</c>, which it returns.</summary>
    public string SetAside(string name)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.damaged-{n}").First(free => !Exists(free));
        disk.Rename(name, aside);
        return aside;
    }

    public void Delete(string name) => disk.Delete(name);

    /// <summary>Writes a plain text file beside the saves.</summary>
    public void WriteText(string name, string text) => Replace(name, Encoding.UTF8.GetBytes(text));

    private void Replace(string name, byte[] bytes)
    {
        // A temporary file left by a failure is never read, and the next write reuses its name.
        var temporary = name + ".tmp";
        disk.Write(temporary, bytes);
        disk.Rename(temporary, name);
        disk.SyncFolder();
    }
}
