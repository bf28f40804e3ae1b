using Brinefold.Content.Core;

namespace Brinefold.Content;

/// <summary>The roots of the game's one real scene, in the order in which they are created.</summary>
internal static class MainScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        // The save layer comes first: the others read the save when they are created.
        CoreObjects.Saves(),
        CoreObjects.Languages(),
        CoreObjects.GameState(),
        CoreObjects.Economy(),
        CoreObjects.IncomeBoosters(),

        // Tunables and analytics.

        // The shell.
        new SceneObject("StaticCamera").With(new Camera(depth: 2)),
    ];
}
