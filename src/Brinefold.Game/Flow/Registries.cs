namespace Brinefold.Game.Flow;

/// <summary>The keyed tables through which the rules reach the scene. The scene data fills them as it is built.</summary>
public sealed class Registries
{
    public static Registries Current => World.Current.Local<Registries>();

    public Registry<SceneObject> Objects { get; } = new("objects");
    public Registry<SceneObject> Trans { get; } = new("trans");
    public Registry<Animator> Anims { get; } = new("anims");
    public Registry<SpriteRenderer> Renders { get; } = new("renders");
    public Registry<TextLabel> Texts { get; } = new("texts");
    public Registry<Sprite> Sprites { get; } = new("sprites");
    public Registry<SceneObject> TutorialHandles { get; } = new("tutorialHandles");

    /// <summary>The objects of which the rules make copies.</summary>
    public Registry<Template> Templates { get; } = new("templates");
}

public sealed class Registry<T>(string name) where T : class
{
    private readonly Dictionary<string, T> _entries = [];

    public IEnumerable<string> Keys => _entries.Keys;

    public T this[string key] => Find(key) ?? throw new KeyNotFoundException($"The table {name} has no \"{key}\".");

    public T? Find(string key) => _entries.GetValueOrDefault(key);

    public void Add(string key, T entry) => _entries.Add(key, entry);
}
