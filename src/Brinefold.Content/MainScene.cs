using Brinefold.Content.Core;
using Brinefold.Content.Sounds;

namespace Brinefold.Content;

/// <summary>The roots of the game's one real scene, in the order in which they are created.</summary>
internal static class MainScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        // The save layer comes first: the others read the save when they are created.
        CoreObjects.Saves(),
        OnlineObjects.Tunables(),
        CoreObjects.Languages(),
        CoreObjects.GameState(),
        CoreObjects.Economy(),
        CoreObjects.IncomeBoosters(),
        SoundBank.Controller(),

        // The outside services, which start under the saved consent.
        OnlineObjects.Reachability(),
        OnlineObjects.Analytics(),

        // The shell.
        new SceneObject("StaticCamera").With(new Camera(depth: 2)),
    ];
}
