using Brinefold.Game.Flow;
using Brinefold.Game.Flow.Layout;
using Brinefold.Game.Flow.Widgets;
using Brinefold.Game.Flow.Windows;

namespace Brinefold.Content.Ui;

/// <summary>What can be said of any object of a screen: how it takes taps, its colour, and the key that the rules know it by.</summary>
internal static class Dressing
{
    extension(SceneObject self)
    {
        /// <summary>Takes taps under a name, without moving.</summary>
        public SceneObject Tappable(string name, float width, float height) => self.Named(name).With(new HitArea(Rect.Centered(width, height)));

        /// <summary>Takes taps under a name, and bounces.</summary>
        public SceneObject AsButton(string name, float width, float height) => self.Tappable(name, width, height).With(new ButtonTapEffect());

        public SceneObject Pulsing(float everySeconds = 1.6f) =>
            self.With(new ButtonPulseEffect { Frequency = everySeconds, MaxScaleFactor = 1.08f });

        public SceneObject Tinted(Color color) => self.Set(it => it.Get<Visual>().Color = color);

        /// <summary>Gives a label a text that needs no translation.</summary>
        public SceneObject Saying(string text) => self.Set(it => it.InChildren<TextLabel>().First().Text = text);

        /// <summary>Adapts the object to the screen, at start-up and after every resize.</summary>
        public SceneObject Fitted(Action<SceneObject, CameraSettingsNew> rule) => self.With(new ScreenFit(rule));

        /// <summary>Lets a window make room for what hangs below its frame when it fits itself between the menus.</summary>
        public SceneObject Reaching(float below) => self.Set(it => it.InChildren<WindowFit>().First().Bottom -= below);

        public SceneObject AsObject(string key) => self.Set(it => Registries.Current.Objects.Add(key, it));

        public SceneObject AsTransform(string key) => self.Set(it => Registries.Current.Trans.Add(key, it));

        public SceneObject AsTutorialHandle(string key) => self.Set(it => Registries.Current.TutorialHandles.Add(key, it));

        // These three register the first such component on or under the object.
        public SceneObject AsText(string key) => self.Set(it => Registries.Current.Texts.Add(key, it.InChildren<TextLabel>().First()));

        public SceneObject AsRender(string key) => self.Set(it => Registries.Current.Renders.Add(key, it.InChildren<SpriteRenderer>().First()));

        public SceneObject AsAnim(string key) => self.Set(it => Registries.Current.Anims.Add(key, it.InChildren<Animator>().First()));
    }

    extension(Kit ui)
    {
        /// <summary>Registers an object of which the rules make copies.</summary>
        public void Template(string key, Template template) => Registries.Current.Templates.Add(key, template);

        /// <summary>Puts pictures into the table of sprites that the rules swap in.</summary>
        public void Sprites(params ReadOnlySpan<(string Key, string Art)> pictures)
        {
            foreach (var (key, art) in pictures)
                Registries.Current.Sprites.Add(key, Art.Get(art));
        }
    }
}
