namespace Brinefold.Engine.Storage;

/// <summary>One flat folder of files. Each operation is a single step that throws when it fails.</summary>
public interface IDisk
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces a file, and returns only once its bytes are on the device.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Rename(string name, string newName);

    /// <summary>Makes the renames done so far survive a power cut.</summary>
    void SyncFolder();

    void Delete(string name);
}
