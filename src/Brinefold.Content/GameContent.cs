using Brinefold.Content.Stages;
using Brinefold.Game.Flow;

namespace Brinefold.Content;

/// <summary>The way into the game for a host.</summary>
public static class GameContent
{
    private const string Intro = "Intro";
    private const string Main = "Main";

    /// <summary>Gives a world, whose services have been provided, its scenes. The game begins with the world's next frame.</summary>
    public static void Launch(World world)
    {
        world.Scene.Define(Intro, () => [new SceneObject("Intro").With(new IntroManager { NextScene = Main, MyTracePos = SwimLanes.Traces() })]);
        world.Scene.Define(Main, () => MainScene.Build(new Kit()));
        world.Scene.Load(Intro);
    }
}
