namespace Brinefold.Desktop.Window;

/// <summary>
/// Makes fingers of the mouse and of real touches. As on a phone, a finger takes the lowest free number, and it
/// has not moved until it has left the slop around the place where it came down.
/// </summary>
internal sealed class Fingers(InputQueue queue)
{
    private const int MaxFingers = 10;
    private const float Slop = 5;

    private readonly Finger?[] _fingers = new Finger?[MaxFingers];

    public Viewport Viewport { get; set; }

    /// <summary>How much larger than usual things are on this display.</summary>
    public float DisplayScale { get; set; } = 1;

    /// <param name="source">Tells this pointer from the others for as long as it is down.</param>
    /// <param name="pixel">In the window.</param>
    public void Down(ulong source, Vector2 pixel)
    {
        Cancel(source);
        var id = Array.IndexOf(_fingers, null);
        if (id < 0 || !Viewport.Contains(pixel))
            return;
        var position = Viewport.ToScreen(pixel);
        _fingers[id] = new Finger(id, source) { Position = position };
        queue.FingerDown(id, position);
    }

    public void Move(ulong source, Vector2 pixel)
    {
        if (Find(source) is { } finger && Follow(finger, pixel))
            queue.FingerMove(finger.Id, finger.Position);
    }

    public void Up(ulong source, Vector2 pixel)
    {
        if (Find(source) is not { } finger)
            return;
        Follow(finger, pixel);
        queue.FingerUp(finger.Id, finger.Position);
        _fingers[finger.Id] = null;
    }

    public void Cancel(ulong source)
    {
        if (Find(source) is not { } finger)
            return;
        queue.FingerCancel(finger.Id, finger.Position);
        _fingers[finger.Id] = null;
    }

    private bool Follow(Finger finger, Vector2 pixel)
    {
        var position = Viewport.ToScreen(pixel);
        finger.HasMoved |= Vector2.Distance(position, finger.Position) > Slop * DisplayScale;
        if (finger.HasMoved)
            finger.Position = position;
        return finger.HasMoved;
    }

    private Finger? Find(ulong source) => Array.Find(_fingers, finger => finger?.Source == source);

    private sealed record Finger(int Id, ulong Source)
    {
        public Vector2 Position { get; set; }
        public bool HasMoved { get; set; }
    }
}
