using Brinefold.Content.Fishes;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Monetization.Visitors;

namespace Brinefold.Content.Visitors;

/// <summary>The special fish, each in a halo of its own colour.</summary>
internal static class PassingFish
{
    private const float Magnification = 1.4f;

    /// <summary>How far beyond the screen's edge a fish is out of sight.</summary>
    private const float Margin = 3.4f;

    public static IEnumerable<SceneObject> Build(Kit ui) =>
    [
        Fish(ui, "GoldenFish", FishTable.Golden, Palette.Gold, Dive(top: 5, reach: 4.2f), "GoldFish").AsObject("golden_fish"),
        Fish(ui, "GoldenFish", FishTable.Valentine, Palette.Coral, Dive(top: 5.5f, reach: 4.2f), "GoldFish").AsObject("valentine_fish"),
        Fish(ui, "ShopFish", FishTable.Shop, Palette.Green, Dive(top: 4, reach: 4), "ShopWindow").AsObject("shop_fish"),
        Fish(ui, "DiamondFish", FishTable.Diamond, Palette.Diamond, Dive(top: 6, reach: 4.6f), "DiamondFish").AsObject("diamond_fish"),
        Fish(ui, "TeacherFish", FishTable.Teacher, Palette.Gold, Dive(top: 3.5f, reach: 3.6f), "FunFact").AsObject("teacher_fish"),
        Fish(ui, "MoreGamesFish", FishTable.MoreGames, Palette.Gold, Dive(top: 4.5f, reach: 4.4f), "MoreGames").AsObject("moregames_fish"),
        Fish(ui, "SpecialOfferFish", FishTable.SpecialOffer, Palette.Purple, Dive(top: 5, reach: 3.8f), "SpecialOfferFish")
            .AsObject("special_offer_fish"),
    ];

    /// <summary>Light on a patch of shade, so that a visitor stands out from the busiest stage.</summary>
    public static SceneObject Halo(Kit ui, Color color) =>
        ui.Group("Halo", ui.Icon("ui/glow", 10).Tinted(Palette.Night), ui.Icon("ui/glow", 6).Tinted(color).Glowing(0.6f, 1, 1.4f), ui.Rays(7, color));

    private static SceneObject Fish(Kit ui, string name, FishDesign design, Color halo, Func<float, Vector2> path, string windowPrefix) =>
        ui.Group(name,
                Halo(ui, halo),
                FishPuppet.Build(design).Scaled(Magnification),
                ui.Sparkles(4.6f, 3.4f, perSecond: 7))
            .Tappable(name, 4.6f, 3.8f).With(new SpecialFishSwimmer(path, windowPrefix)).Hidden();

    /// <summary>In from the right, then down in four sweeps and out below the screen, however high that is.</summary>
    private static Func<float, Vector2> Dive(float top, float reach)
    {
        var sweeps = new Curve((0, CameraSettingsNew.ScreenHalfWidth + Margin), (0.25f, -reach), (0.5f, reach), (0.75f, -reach), (1, reach));
        return share => new Vector2(
            sweeps.Evaluate(share),
            float.Lerp(top, -CameraSettingsNew.Instance.OrthoSize - Margin, MathF.Pow(share / SpecialFishSwimmer.PathEnd, 1.4f)));
    }
}
