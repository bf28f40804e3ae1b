using Brinefold.Content.Fishes;
using Brinefold.Content.Shell;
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

    /// <summary>Has other threads do what the scene would do when it is first built, while the host is busy opening its window.</summary>
    public static void PrepareScene()
    {
        Task.Run(() => Prepare(Curtain.Build(new Kit()).InChildren<SpriteRenderer>().Select(shown => shown.Sprite!)));
        Task.Run(() => Texts.Table);
        Task.Run(() => Art.All.Select(sprite => sprite.Size).ToList());
        Task.Run(() => FishTable.All.SelectMany(FishPuppet.Sprites).ToList());
    }

    /// <summary>Has another thread read every picture, which is done by the time the loading curtain falls.</summary>
    public static void PreparePictures() => Task.Run(() => Prepare(Art.All.Concat(FishTable.All.SelectMany(FishPuppet.Sprites))));

    private static void Prepare(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
            sprite.Prepare();
    }
}
