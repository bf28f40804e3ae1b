/*
 * Loads NextScene as soon as the component starts. LoadNextSceneAfterData is the path that waits
 * instead, polling DataLoaded each frame.
 */
using Brinefold.Game.Factory.Stages;

namespace Brinefold.Game.Flow;

/// <summary>The whole of the intro scene: it loads the next one.</summary>
public sealed class IntroManager : Component
{
    public required string NextScene { get; init; }

    public required TracePos MyTracePos { get; init; }

    public bool DataLoaded { get; private set; }

    public void LoadDataForSplinePositions()
    {
        foreach (var (index, trace) in MyTracePos.Traces.Index())
            World.Local<FishPositions>().AddTraceSlot(trace, index);
        // Set after the loop, so that a waiting coroutine cannot go on with half the traces
        // registered.
        DataLoaded = true;
    }

    public IEnumerator<Wait> LoadNextSceneAfterData()
    {
        while (!DataLoaded)
            yield return Wait.Frame;
        LoadNextScene();
    }

    public void LoadNextScene() => World.Scene.Load(NextScene);

    protected override void OnStart() => LoadNextScene();
}
