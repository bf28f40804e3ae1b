/*
 * Makes the decoration that screens put behind or over rewards, as objects that run by themselves
 * once they are placed. The glints, confetti and bubbles are each a group with one particle
 * system: the first and last emit at a steady rate, the confetti in bursts. Spotlight combines the
 * rays and bubbles under a mask on a card, then adds what is to be shown.
 */
using Brinefold.Engine.Particles;

namespace Brinefold.Content.Ui;

/// <summary>The shine around rewards.</summary>
internal static class Flourishes
{
    /// <summary>
    /// A spotlight of 6 by 4 gets rays 8.4 across, more than the 6.7 diagonal of its 5.7 by 3.6
    /// mask, so that turning bares no corner. Its bubbles start at the bottom edge, two a second,
    /// and live 2 seconds; at speeds of 1.2 to 2.2 they climb 2.4 to 4.4, and the mask cuts off
    /// those that pass the top.
    /// </summary>
    extension(Kit ui)
    {
        // One turn takes 16 seconds. The spin writes the rotation outright, so to set the rays at
        // an angle, turn a group around them.
        public SceneObject Rays(float size, Color? color = null) => ui.Icon("ui/rays", size).Tinted(color ?? Color.White).Spinning(16);

        /// <summary>A card of turning light and rising bubbles, to show something off on.</summary>
        public SceneObject Spotlight(Tone tone, float width, float height, params IEnumerable<SceneObject> shown) =>
            ui.Card(tone, width, height,
                    ui.Group("Water", ui.Rays(1.4f * Math.Max(width, height)).Faded(0.5f),
                        ui.Bubbles(width - 0.6f, height, perSecond: width / 3).At(0, -height / 2))
                        .Masked(Rect.Centered(width - 0.3f, height - 0.4f)))
                .Holding(shown);

        /// <summary>Glints that come and go within an area.</summary>
        public SceneObject Sparkles(float width, float height, float perSecond = 4, Color? color = null) =>
            ui.Group("Sparkles").With(new ParticleSystem(Art.Get("ui/sparkle"))
            {
                Rate = perSecond,
                Area = Rect.Centered(width, height),
                Lifetime = (0.6f, 1f),
                Speed = 0.15f,
                Size = (0.35f, 0.7f),
                EndScale = 0.2f,
                Spin = (-60, 60),
                Color = color ?? Color.White,
            });

        /// <summary>Bursts whenever it is shown.</summary>
        public SceneObject Confetti() =>
            ui.Group("Confetti").With(new ParticleSystem(Art.Get("ui/confetti"))
            {
                Burst = new Burst(30, Cycles: 3, Interval: 0.15f),
                Direction = (20, 160),
                Speed = (8, 24),
                Drag = 2,
                Gravity = new Vector2(0, -10),
                Lifetime = (1.5f, 2.1f),
                Size = (0.22f, 0.4f),
                Spin = (-420, 420),
                Wobble = 0.2f,
                Colors = [Palette.Gold, Palette.Coral, Palette.Diamond, Palette.Green, Palette.Purple],
            });

        /// <summary>Bubbles that rise from a line without end.</summary>
        public SceneObject Bubbles(float width, float height, float perSecond) =>
            ui.Group("Bubbles").With(new ParticleSystem(Art.Get("ui/bubble"))
            {
                Rate = perSecond,
                Area = Rect.Centered(width, 0),
                Speed = (1.2f, 2.2f),
                Lifetime = height / 2,
                Size = (0.15f, 0.55f),
                Wobble = 0.15f,
                Prewarm = true,
            });
    }
}
