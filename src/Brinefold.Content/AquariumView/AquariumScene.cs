using Brinefold.Game.AquariumSystem;

namespace Brinefold.Content.AquariumView;

internal static class AquariumScene
{
    public static IEnumerable<SceneObject> Build(Kit ui)
    {
        yield return ui.Group("Aquarium").With(new Aquarium { UnlockableFishes = TankFishes.Build() });
    }
}
