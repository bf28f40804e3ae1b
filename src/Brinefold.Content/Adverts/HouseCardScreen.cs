/*
 * Builds the card that HouseAdverts finds in the scene and shows for an advert. The whole tree
 * starts hidden, and the HouseCard on its root switches that root on and off, so the component has
 * to stay on the outermost group. The countdown, bar, close button and warning are caught while
 * the tree is put together and then handed to it.
 */
using Brinefold.Content.Fishes;
using Brinefold.Content.Offers;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.Adverts;

/// <summary>The look of the house card: a television that shows fish.</summary>
internal static class HouseCardScreen
{
    private const float Height = 17;
    private const float PictureWidth = 7.2f, PictureHeight = 4.05f;

    private static readonly Color Dusk = Color.Hex(0x8fa6c8);

    /// <summary>
    /// The close button is placed from the same width and height as the frame, so a change of size
    /// must be made in both. HouseCard compares what a touch picks with this very object, so what
    /// is caught here must be the part that takes the hit.
    /// </summary>
    public static SceneObject Build(Kit ui) =>
        ui.Group("HouseCard",
                ui.Plate("brand/deep_water", Kit.ScreenWidth + 1, Kit.TallestScreen).Tinted(Dusk)
                    .Tappable("HouseCardBackdrop", Kit.ScreenWidth + 1, Kit.TallestScreen),
                ui.Rays(34).Faded(0.12f),
                ui.Picture("stages/middle_kelp_0").Fitted(static (it, screen) => it.Y = -screen.OrthoSize),
                ui.Bubbles(Kit.ScreenWidth, Kit.TallestScreen, perSecond: 3).Faded(0.35f).At(0, -Kit.TallestScreen / 2),
                ui.Group("Card",
                    ui.Frame("HouseCardFrame", "advert_title", Kit.WindowWidth + 0.8f, Height).Holding(
                        ui.Picture("pictures/television").Holding(Programme(ui).At(-0.72f, -0.29f)).Scaled(0.94f).At(0, 2.5f),
                        ui.Paragraph("advert_stand_in", width: 10.6f, size: 0.52f).At(0, -2.8f),
                        ui.Caption(null, 0.72f, 10.6f).At(0, -4.6f).Out(out TextLabel countdown),
                        ui.Bar(9.6f, Tone.Green, 0.8f).At(0, -5.75f).Out(out ProgressBar bar),
                        ui.Caption("advert_close_forfeits", 0.44f, 10.4f).Tinted(Palette.Slate).At(0, -6.85f).Out(out var warning)),
                    ui.CloseButton("AdvertCloseButton").At(Kit.Corner(Kit.WindowWidth + 0.8f, Height)).Out(out var close)).PoppingIn())
            .Ordered(Layers.Services).Hidden()
            .With(new HouseCard { Countdown = countdown, Bar = bar, CloseButton = close, ForfeitWarning = warning });

    private static SceneObject Programme(Kit ui) =>
        ui.Group("Programme",
                ui.Picture("offers/level_up").Scaled(0.92f),
                Crossing(FishTable.Catalogue[0], 1.5f, y: -1.2f, seconds: 5, phase: 0.5f),
                Crossing(FishTable.Catalogue[1], 1.1f, y: 1.4f, seconds: 7, phase: 0.2f),
                Crossing(FishTable.Catalogue[16], 1.3f, y: -0.8f, seconds: 4, phase: 0),
                ui.Bubbles(PictureWidth, PictureHeight, perSecond: 4).At(0, -PictureHeight / 2),
                ui.Icon("brand/logo", 5.2f).At(0, 0.45f).Breathing())
            .Masked(Rect.Centered(PictureWidth, PictureHeight));

    /// <summary>
    /// The path is longer than the picture by the length at either end, so the jump back to the
    /// start happens behind the mask. With a length of 1.5, X runs from 5.1 to -5.1 as t goes from
    /// 0 to 1, while the picture ends at 3.6 on each side.
    /// </summary>
    private static SceneObject Crossing(FishDesign design, float length, float y, float seconds, float phase) =>
        Showcases.Fish(design, length).At(0, y).Looping(seconds, (fish, t) => fish.X = (0.5f - t) * (PictureWidth + 2 * length), phase);
}
