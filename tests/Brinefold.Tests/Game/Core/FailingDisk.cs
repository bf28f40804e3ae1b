using Brinefold.Engine.Storage;

namespace Brinefold.Tests.Game.Core;

/// <summary>A real disk that fails on demand. A failing write leaves half a file, as a full disk does.</summary>
internal sealed class FailingDisk(IDisk disk) : IDisk
{
    /// <summary>Is asked before each step, with the step's name.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    public bool Exists(string name) => disk.Exists(name);

    public byte[] Read(string name) => Step(nameof(Read)).Read(name);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var full = Fails(nameof(Write));
        disk.Write(name, full ? bytes[..(bytes.Length / 2)] : bytes);
        if (full)
            throw new IOException("No space left on device");
    }

    public void Rename(string name, string newName) => Step(nameof(Rename)).Rename(name, newName);

    public void SyncFolder() => Step(nameof(SyncFolder)).SyncFolder();

    public void Delete(string name) => Step(nameof(Delete)).Delete(name);

    private IDisk Step(string step) => Fails(step) ? throw new IOException($"{step} failed") : disk;
}
