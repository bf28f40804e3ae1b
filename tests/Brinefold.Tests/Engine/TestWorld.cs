/*
 * Steps a World by hand: Frames advances the virtual clock by one frame's length before each Step,
 * so game time passes only as a test asks, and exceptions logged as faults gather in Faults.
 */
namespace Brinefold.Tests.Engine;

/// <summary>An empty world with one camera, on a virtual clock.</summary>
internal sealed class TestWorld : IDisposable
{
    private readonly VirtualClock _clock = new(DateTime.UnixEpoch);

    public TestWorld()
    {
        World = new World(_clock, seed: 1);
        World.Log.Faulted += Faults.Add;
        Camera = Add(new SceneObject("Camera")).Add(new Camera(depth: 0));
    }

    public World World { get; }
    public Camera Camera { get; }
    public List<Exception> Faults { get; } = [];

    public SceneObject Add(SceneObject root) => World.Scene.Add(root);

    public void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            _clock.Advance(1.0 / GameTime.FramesPerSecond);
            World.Step();
        }
    }

    /// <summary>
    /// Rounds to whole frames, so a wait of less than half a frame steps nothing.
    /// </summary>
    public void Wait(double seconds) => Frames((int)Math.Round(seconds * GameTime.FramesPerSecond));

    public void Dispose() => World.Dispose();
}
