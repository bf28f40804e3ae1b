namespace Brinefold.Playtest;

/// <summary>What a player can do with a finger and the keys.</summary>
public static class Gestures
{
    private const int Finger = 0;
    private const double SettleSeconds = 0.5;

    extension(GameDriver game)
    {
        /// <summary>Taps the nth object of a name that can be tapped. When it slides from under the finger, the finger goes up where it is then.</summary>
        public void Tap(string name, int nth = 1)
        {
            var target = game.Target(name, nth);
            game.World.InputQueue.FingerDown(Finger, target.Position);
            game.Frame();
            game.World.InputQueue.FingerUp(Finger, game.Follow(target));
            game.Frame();
        }

        /// <summary>Waits for an object to come within reach and for its window to settle, and taps it.</summary>
        public void TapWhenReady(string name, double seconds = 5)
        {
            game.Until(name, seconds);
            game.Wait(SettleSeconds);
            game.Tap(name);
        }

        public void Hold(string name, double seconds) => game.Touch(game.Target(name).Position, seconds);

        /// <summary>A finger goes down at a screen position, rests, and goes up.</summary>
        public void Touch(Vector2 pixel, double seconds = 0) => game.Stroke(pixel, pixel, seconds);

        /// <summary>Moves a finger in a line, in world units from the screen's centre.</summary>
        public void Drag(Vector2 from, Vector2 to, double seconds) => game.Stroke(game.ToPixel(from), game.ToPixel(to), Math.Max(seconds, 0.02));

        public Vector2 ToPixel(Vector2 fromCenter) => game.World.Screen.Size / 2 + fromCenter * game.World.Scene.Cameras[^1].PixelsPerUnit;

        public void Back() => game.Press(Key.Escape);

        /// <summary>Presses keys together and lets them go.</summary>
        public void Press(params Key[] keys)
        {
            var input = game.World.InputQueue;
            Array.ForEach(keys, input.KeyDown);
            Array.ForEach(keys, input.KeyUp);
            game.Wait(2.0 / GameTime.FramesPerSecond);
        }

        public void Type(string text)
        {
            game.World.InputQueue.Type(text);
            game.Frame();
        }

        private void Stroke(Vector2 from, Vector2 to, double seconds)
        {
            var input = game.World.InputQueue;
            input.FingerDown(Finger, from);
            game.Frame();
            var frames = (int)Math.Round(seconds * GameTime.FramesPerSecond);
            for (var frame = 1; frame <= frames; frame++)
            {
                input.FingerMove(Finger, from + (to - from) * frame / frames);
                game.Frame();
            }

            input.FingerUp(Finger, to);
            game.Frame();
        }
    }
}
