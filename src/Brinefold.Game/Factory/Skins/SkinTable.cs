namespace Brinefold.Game.Factory.Skins;

/// <summary>For each key, one value for each skin.</summary>
public sealed class SkinTable<T> : Dictionary<string, T[]>
{
    /// <summary>False for an unknown key. A skin beyond a known key's list has the type's empty value.</summary>
    public bool TryGetForSkin(string keyName, int skinNum, out T? value)
    {
        var isKnown = TryGetValue(keyName, out var values);
        value = isKnown ? values!.ElementAtOrDefault(skinNum) : default;
        return isKnown;
    }
}
