namespace Brinefold.Game.Core.Json;

/// <summary>How reading a JSON text into a type ended.</summary>
public enum ReadOutcome
{
    Read,

    /// <summary>Well-formed JSON of the wrong shape, or with a tag that is not allowed.</summary>
    DoesNotFit,

    NotJson,
}
