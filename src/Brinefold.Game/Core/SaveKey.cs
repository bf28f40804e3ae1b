namespace Brinefold.Game.Core;

/// <summary>An entry of the save, declared once by its owner, with the value it has while it is missing.</summary>
public sealed class SaveKey<T>(string name, T defaultValue)
{
    public string Name => name;

    public T Default => defaultValue;

    public bool Exists => SaveManager.Instance.HasKey(name);

    public T Load() => SaveManager.Instance.LoadByTag(name, defaultValue);

    public void Save(T value) => SaveManager.Instance.SaveByTag(name, value);

    public void Reset() => Save(defaultValue);
}

public static class SaveKeyExtensions
{
    /// <summary>Adds to a saved number and returns the sum.</summary>
    public static T Add<T>(this SaveKey<T> key, T amount)
        where T : INumber<T>
    {
        var sum = key.Load() + amount;
        key.Save(sum);
        return sum;
    }

    public static void Toggle(this SaveKey<bool> key) => key.Save(!key.Load());
}
