namespace Brinefold.Engine.Tweens;

/// <summary>The tweens of a scene object. Places are local.</summary>
public static class ObjectTweens
{
    extension(SceneObject self)
    {
        public Tween MoveTo(Vector2 position, float seconds) =>
            Of(self, seconds, position, static it => it.Position, static (it, value) => it.Position = value);

        public Tween MoveXTo(float x, float seconds) =>
            Of(self, seconds, new Vector2(x), static it => new Vector2(it.X), static (it, value) => it.X = value.X);

        public Tween MoveYTo(float y, float seconds) =>
            Of(self, seconds, new Vector2(y), static it => new Vector2(it.Y), static (it, value) => it.Y = value.X);

        public Tween ScaleTo(float scale, float seconds) => self.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Of(self, seconds, scale, static it => it.Scale, static (it, value) => it.Scale = value);

        public Tween RotateTo(float degrees, float seconds) =>
            Of(self, seconds, new Vector2(degrees), static it => new Vector2(it.Rotation), static (it, value) => it.Rotation = value.X);

        public Tween FadeTo(float alpha, float seconds) =>
            Of(self, seconds, new Vector2(alpha), static it => new Vector2(it.Alpha), static (it, value) => it.Alpha = value.X);

        /// <summary>
        /// Rattles the object about <paramref name="rest"/>, never further than <paramref name="strength"/> and less and less,
        /// and leaves it there. <paramref name="vibrato"/> is the jolts a second; <paramref name="randomness"/>, from 0 to 180
        /// degrees, how far each jolt may turn from straight back.
        /// </summary>
        public Tween Shake(Vector2 rest, float seconds, float strength, int vibrato, float randomness) =>
            new ShakeTween(self, rest, seconds, strength, vibrato, randomness).Eased(Ease.Linear);
    }

    private static Tween Of(SceneObject target, float seconds, Vector2 to, Func<SceneObject, Vector2> read, Action<SceneObject, Vector2> write) =>
        new ValueTween<SceneObject>(target, target, seconds, to, read, write);
}
