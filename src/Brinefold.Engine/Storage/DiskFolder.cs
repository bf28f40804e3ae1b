/*
 * Keeps files in one real folder and makes them survive a power cut. A safe replacement takes
 * three calls in order: Write puts a temporary file's bytes on the device, Rename moves it over
 * the target, and SyncFolder makes that rename last. Outside Windows both syncs go through libc's
 * fsync by way of Sync, which turns a failed call into an IOException.
 */
using System.Runtime.InteropServices;

namespace Brinefold.Engine.Storage;

/// <summary>A real folder, made on the first write.</summary>
public sealed partial class DiskFolder(string path) : IDisk
{
    private const int ReadOnly = 0;

    /// <summary>EINVAL, the answer of a file system that has nothing to sync.</summary>
    private const int SyncUnsupported = 22;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(path);
        // Create empties an existing file first, so a shorter text leaves no tail of the longer
        // one.
        using var file = File.OpenHandle(PathOf(name), FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);

        // The runtime's own flush can hide a failed fsync, so ask libc where there is one.
        if (OperatingSystem.IsWindows())
            RandomAccess.FlushToDisk(file);
        else
            Sync((int)file.DangerousGetHandle());
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    /// <summary>
    /// Does nothing on Windows; elsewhere the folder itself is opened and synced, since a rename
    /// changes the folder and not the file's bytes.
    /// </summary>
    public void SyncFolder()
    {
        if (OperatingSystem.IsWindows())
            return;

        var folder = Open(path, ReadOnly);
        if (folder < 0)
            throw new IOException($"Cannot open the data folder: {Marshal.GetLastPInvokeErrorMessage()}");
        try
        {
            Sync(folder);
        }
        finally
        {
            Close(folder);
        }
    }

    public void Delete(string name)
    {
        // File.Delete throws when the folder itself is missing, so this check makes deleting
        // before the first write a no-op.
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    private string PathOf(string name) => Path.Combine(path, name);

    private static void Sync(int descriptor)
    {
        // The error code means something only after a non-zero result, so the result is tested
        // first.
        if (Fsync(descriptor) != 0 && Marshal.GetLastPInvokeError() != SyncUnsupported)
            throw new IOException($"Cannot sync to the disk: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
