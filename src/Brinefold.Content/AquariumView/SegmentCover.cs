/*
 * Builds what hangs before a locked segment: the curtain, the title, the lock and the terms, which
 * are either a button to open it or a level and a price. Build gives all these parts, along with
 * the segment's slots and glass wall, to one AquariumSegmentRenderer, which holds the locked and
 * unlocked sides together. The curtain that rises is a separate object, made by Unveiling when the
 * renderer calls its delegate.
 */
using Brinefold.Game.AquariumSystem.Buying;
using Brinefold.Game.AquariumSystem.Tank;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Widgets;

namespace Brinefold.Content.AquariumView;

/// <summary>The curtain before a locked segment, with the terms for raising it.</summary>
internal static class SegmentCover
{
    /// <summary>
    /// Both price buttons stand at this same spot, so showing them together would lay one over the
    /// other.
    /// </summary>
    private const float ButtonRow = -3.1f;

    public static SceneObject Build(Kit ui, int number, SceneObject slots, SceneObject glassWall)
    {
        // Kept in a variable so that the first segment's button alone can be given the tutorial
        // handle before it goes into the tree.
        var unlock = ui.Button("AquariumStageUnlockButton", "section_open", ButtonAction.Do, 6.4f, 2).At(0, -2.2f).Pulsing();
        if (number == 1)
            unlock.Add(ui.Group("Handle").At(1.8f, -0.1f).AsTutorialHandle("first_stage_unlock"));

        return ui.Group("Cover",
                ui.Group("Locked",
                    Curtain(ui),
                    ui.Label(null, 1, 7).At(0, 3.9f).Out(out TextLabel title),
                    ui.Picture("aquarium/lock").At(0, 1.6f).Swaying(4, 3),
                    ui.Group("Terms",
                        ui.Group("Ready", ui.Rays(7.5f, Palette.Gold).At(0, 1.6f).Ordered(-1), ui.Sparkles(6, 5).At(0, 1.6f), unlock)
                            .Out(out var ready),
                        ui.Group("ForSale",
                            ui.Plate("ui/pill", 7.6f, 1.15f, ui.Label(null, 0.64f, 7).Tinted(Palette.Gold).Out(out TextLabel level)).At(0, -0.6f),
                            ui.Label("section_or_now", 0.52f, 8).At(0, -1.72f),
                            ui.PriceButton("AquariumStageToBuyAdCounter", 4.6f).At(0, ButtonRow).Out(out PriceButton adverts),
                            ui.PriceButton("AquariumStageToBuyDiamonds", 4.6f).At(0, ButtonRow).Out(out PriceButton diamonds)).Out(out var forSale))
                        .Out(out var terms)).Out(out var locked))
            .Ordered(Depth.Cover).AtHeight(static tank => tank.GlassMiddle)
            .With(new AquariumSegmentRenderer
            {
                LockedRenderObject = locked,
                UnlockedRenderObject = slots,
                LockedInternalObject = terms,
                ReadyToUnlockRenderObject = ready,
                ReadyToBuyRenderObject = forSale,
                GlassWall = glassWall,
                AdButton = adverts,
                DiamondsButton = diamonds,
                NumberText = title,
                UnlockedAtLevel = level,
                Unveiling = () => Unveiling(ui),
            });
    }

    /// <summary>
    /// The plate's height of 1 only holds until the fitting stretches it to the glass.
    /// </summary>
    private static SceneObject Curtain(Kit ui) =>
        ui.Plate("aquarium/locked_cover", Scenery.Width, 1).Ordered(-2)
            .FittedToTank(static (it, tank) => it.Get<SpriteRenderer>().Size = new Vector2(Scenery.Width, tank.GlassHeight));

    /// <summary>The curtain is gathered up to the rim.</summary>
    private static SceneObject Unveiling(Kit ui)
    {
        // Read at each call, so the rising curtain matches the tank's height at that moment. It is
        // not fitted again while it rises.
        var height = TankLayout.Of(CameraSettingsNew.Instance).GlassHeight;
        var rising = AnimationClip.Once(0.9f, (it, t) =>
        {
            // The share of the curtain still hanging, from 1 down to 0. Scaling shrinks it about
            // its middle, so it is raised by half of what is lost to hold its top edge still. With
            // a height of 16 and half left, it moves up 4 and reaches 4 above its middle, so its
            // top stays at 8.
            var left = 1 - Ease.InOutSine.Apply(t);
            (it.Scale, it.Y) = (new Vector2(1, left), (1 - left) * height / 2);
        });
        return ui.Group("Unveiling", ui.Plate("aquarium/locked_cover", Scenery.Width, height).With(new Animator(rising)), ui.Confetti().At(0, -2));
    }
}
