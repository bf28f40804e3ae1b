using Brinefold.Content.Adverts;
using Brinefold.Content.AquariumView;
using Brinefold.Content.Boosters;
using Brinefold.Content.Core;
using Brinefold.Content.Draw;
using Brinefold.Content.Engagement;
using Brinefold.Content.Line;
using Brinefold.Content.Missions;
using Brinefold.Content.Offers;
using Brinefold.Content.Shell;
using Brinefold.Content.Shop;
using Brinefold.Content.Sounds;
using Brinefold.Content.Stages;
using Brinefold.Content.Tutorial;
using Brinefold.Content.Upgrades;
using Brinefold.Content.Visitors;
using Brinefold.Game.Flow;

namespace Brinefold.Content;

/// <summary>The roots of the game's one real scene, in the order in which they are created.</summary>
internal static class MainScene
{
    public static IEnumerable<SceneObject> Build(Kit ui) =>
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

        // The shell, with the cameras and menus that the features build on.
        .. ShellScene.Build(ui),

        // The factory.
        FactoryWindow.Build(ui),
        .. StagesScene.Build(ui),
        .. BoostersScene.Build(ui),
        .. TutorialScene.Build(ui),

        // Adverts, offers and the shop.
        AdvertObjects.Managers(),
        HouseCardScreen.Build(ui),
        .. OfferScene.Build(ui),
        .. DrawScene.Build(ui),
        .. VisitorsScene.Build(ui),
        .. ShopScene.Build(ui),
        .. EngagementScene.Build(ui),

        .. AquariumScene.Build(ui),
        .. MissionsScene.Build(ui),

        // The controller starts the game, and so follows all that it works on.
        ui.Group("PlayManager").With(new PlayManager()),

        // What needs the controller when it is created.
        LineScene.Build(ui),
    ];
}
