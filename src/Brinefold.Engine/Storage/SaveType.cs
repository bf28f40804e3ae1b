namespace Brinefold.Engine.Storage;

/// <summary>What an entry holds. The names, in lower case, are written in the file.</summary>
public enum SaveType
{
    Bool,
    Int,
    Double,
    Text,
    Time,
    List,
    Record,
}
