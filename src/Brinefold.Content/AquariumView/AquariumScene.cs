/*
 * Puts together the aquarium's tank, overlay, hint and windows, then the object whose components
 * run them. Build is an iterator, so its steps, registrations with the scroller included, run
 * while the caller enumerates it, and a second enumeration would build everything again. Parts
 * made early are passed into later ones: the tank's food dropper goes to the feeding game, and the
 * fed icon to the side buttons. The last object ties them together by reference, so it has to come
 * after all that it refers to.
 */
using Brinefold.Game.AquariumSystem;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.AquariumSystem.Hints;
using Brinefold.Game.AquariumSystem.Life;
using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.AquariumSystem.Windows;
using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Scrolling;

namespace Brinefold.Content.AquariumView;

/// <summary>The aquarium: the tank that the movable camera sees, what lies over it, and its windows.</summary>
internal static class AquariumScene
{
    /// <summary>Behind the special fish and the flying boosters.</summary>
    private const int OverlayLayer = Layers.Visitors - 500;

    public static IEnumerable<SceneObject> Build(Kit ui)
    {
        // The shop window and the Aquarium component both draw on this one result, so a fish for
        // sale and a fish to unlock are described by the same object.
        var fishes = TankFishes.Build();
        var tank = Tank(ui).Out(out FoodDropper dropper).Out(out TankLife life);
        yield return tank;

        var fedIcon = SideButtons.FedIcon(ui);
        yield return fedIcon;

        // Both minigames share the one swinging finger. The whole group begins hidden and is
        // handed to ViewSwitch along with the tank.
        var overlay = ui.Group("AquariumOverlay",
                Minigames.SwingingFinger(ui).Out(out MovingFinger finger),
                Minigames.Feeding(ui, dropper, finger, out var feeding),
                Minigames.Cleaning(ui, finger, out var cleaning),
                SideButtons.Bar(ui, fedIcon, out var foodTimer).Out(out var buttons),
                IntroWindows.Swipe(ui).At(0.8f, 1).Scaled(1.4f).PoppingIn().Hidden().Out(out var swipe))
            .Ordered(OverlayLayer).Hidden();
        yield return overlay;

        yield return ui.Group("AquariumHint", ui.TapFinger()).Ordered(Layers.Hints).Hidden().With(new TapHint()).Out(out TapHint hint);
        yield return IntroWindows.Welcome(ui);
        yield return IntroWindows.Navigation(ui);
        yield return FoodWindow.Build(ui);
        yield return FishShopWindow.Build(ui, fishes.Where(fish => fish.IsAquariumOnly));
        yield return DecorationWindow.Build(ui).Out(out DecorationPickerWindow picker);

        ui.Sprites(("aquarium_menu_on", "icons/aquarium"), ("aquarium_menu_off", "icons/aquarium"), ("aquarium_menu_disabled", "icons/lock"));
        var introduction = new Introduction { SwipeLeftTutorial = swipe };
        // Feeding, cleaning, the introduction and the food timer are each attached here and also
        // referred to by another component, so one instance must serve both uses. The three
        // buttons are taken by their place in the side bar: food shop, fish shop, cleaning.
        // Reordering that bar would swap their roles without any error.
        yield return ui.Group("Aquarium").With(
            new Aquarium
            {
                Segments = [.. tank.InChildren<AquariumSegment>()],
                UnlockableFishes = fishes,
                Life = life,
                Feeding = feeding,
                Cleaning = cleaning,
                Introduction = introduction,
            },
            new ViewSwitch
            {
                TankView = tank,
                Overlay = overlay,
                FoodShopButton = buttons.Children[0],
                FishShopButton = buttons.Children[1],
                CleaningButton = buttons.Children[2],
                FishFoodTimer = foodTimer,
                TapHint = hint,
            },
            feeding,
            cleaning,
            introduction,
            foodTimer,
            new AquariumMenu(),
            new AquariumWindows { Picker = picker },
            new AquariumPurchases());
    }

    private static SceneObject Tank(Kit ui)
    {
        var zones = ui.Group("Zones", Zone(ui, Depth.Front, scale: 1.05f, lift: 0), Zone(ui, Depth.Middle, scale: 0.92f, lift: 0.3f),
            Zone(ui, Depth.Back, scale: 0.76f, lift: 0.52f));
        // Follows the lower edge of the top bar at each fitting, and gives the scroller the upper
        // limit of its area. It must also be a child of the tank below, or it would not be part of
        // the scene.
        var scrollTop = ui.Group("ScrollTop").Fitted(static (it, _) => it.Y = PlayManager.Instance.Windows.TopBarBottomHandle.WorldY);
        // Scrolling moves the camera's owner sideways, and the tank itself stays where it is.
        ui.Scroller.AddContext(ScrollerType.Aquarium,
            new ScrollerData(ui.MovableCamera.Owner, ScrollDir.Horiz, isGlobalPosition: true) { AreaTopHandle = scrollTop });

        // Zones and segments share a group that stands at the tank's floor, so heights inside it
        // are measured from there. The Aquarium component later gathers its segments from under
        // this root, so a segment built elsewhere would be missed.
        return ui.Group("Tank",
                Scenery.Room(ui),
                Scenery.Waters(ui, out var water),
                ui.Group("Segments", zones, Segments.LeftEnd(ui))
                    .Holding(Enumerable.Range(1, Scenery.ShownSegments).Select(number => Segments.Build(ui, number)))
                    .AtHeight(static tank => tank.Floor),
                ui.Group("Life").With(new TankLife { Zones = [.. zones.InChildren<AquariumZone>()], Water = water }),
                Minigames.FoodZone(ui),
                scrollTop)
            .SeenBy(ui.MovableCamera).Hidden();
    }

    /// <param name="lift">The share of the water over the sand that its fish stay above. Hungry ones sink, and would all crowd the decorations.</param>
    private static SceneObject Zone(Kit ui, Terrace terrace, float scale, float lift)
    {
        var zone = new AquariumZone { FishLayerAddon = terrace.Fish, FishScale = scale };
        // The fitting sets the height and the food offset together, so that the two add up to the
        // sand at any lift. In the middle zone the sand is at -6.5; with the surface 3.5 above the
        // floor, a lift of 0.3 gives a height of -3.5 and an offset of -3. In the front zone the
        // lift is 0, so the offset is 0 too.
        return ui.Group("Zone").With(zone).FittedToTank((it, tank) =>
        {
            var sand = terrace.Edge + 0.1f;
            it.Y = float.Lerp(sand, tank.Surface - tank.Floor, lift);
            zone.FoodOffset = sand - it.Y;
        });
    }
}
