namespace Brinefold.Game.Core.Json;

/// <summary>A list that is read even when some of its elements are null.</summary>
public sealed class SparseList<T> : List<T?>, ISparse
    where T : class;

internal interface ISparse;
