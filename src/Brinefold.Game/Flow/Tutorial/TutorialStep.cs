namespace Brinefold.Game.Flow.Tutorial;

/// <summary>What main and side stages share: a name, the messages that start them, and the objects that they show and hide.</summary>
public abstract class TutorialStep : Feature
{
    public required string StageName { get; init; }

    /// <summary>Starts as soon as it is entered, without waiting for a message.</summary>
    public bool StartImmediately { get; init; } = true;

    /// <summary>The name reported to analytics; the stage's own unless given.</summary>
    public string EventsStageName
    {
        get => field is "" ? StageName : field;
        init;
    } = "";

    public IReadOnlyList<string> MessageStartTypes { get; init; } = [];

    public IReadOnlyList<SceneObject> ObjectsToShowOnEnter { get; init; } = [];
    public IReadOnlyList<SceneObject> ObjectsToShowOnStart { get; init; } = [];
    public IReadOnlyList<SceneObject> ObjectsToShowOnComplete { get; init; } = [];
    public IReadOnlyList<SceneObject> ObjectsToHideOnEnter { get; init; } = [];
    public IReadOnlyList<SceneObject> ObjectsToHideOnStart { get; init; } = [];
    public IReadOnlyList<SceneObject> ObjectsToHideOnComplete { get; init; } = [];

    public bool IsStarted { get; protected set; }

    public abstract bool IsCompleted { get; }

    protected void StartStage()
    {
        IsStarted = true;
        Switch(ObjectsToHideOnStart, ObjectsToShowOnStart);
    }

    /// <summary>Listens for the start messages, and then for those that count while the stage is under way.</summary>
    protected void Listen(IEnumerable<string> messages, Action whileUnderWay)
    {
        foreach (var message in MessageStartTypes)
            World.Messages.Subscribe(message, () => Receive(started: false, StartStage));
        foreach (var message in messages)
            World.Messages.Subscribe(message, () => Receive(started: true, whileUnderWay));
    }

    protected static void Switch(IEnumerable<SceneObject> toHide, IEnumerable<SceneObject> toShow)
    {
        foreach (var hidden in toHide)
            hidden.Active = false;
        foreach (var shown in toShow)
            shown.Active = true;
    }

    private void Receive(bool started, Action action)
    {
        if (IsStarted == started && !IsCompleted)
            action();
    }
}
