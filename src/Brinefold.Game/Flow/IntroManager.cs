namespace Brinefold.Game.Flow;

/// <summary>The whole of the intro scene: it loads the next one.</summary>
public sealed class IntroManager : Component
{
    public required string NextScene { get; init; }

    public void LoadNextScene() => World.Scene.Load(NextScene);

    protected override void OnStart() => LoadNextScene();
}
