using Brinefold.Playtest;

namespace Brinefold.Tests.Game.AquariumSystem;

/// <summary>What a player does in the aquarium, in the words that its tests use.</summary>
internal static class TankPlay
{
    extension(GameDriver game)
    {
        /// <summary>Taps something as soon as it is in reach, and lets what follows slide into place.</summary>
        public GameDriver Use(params string[] names)
        {
            foreach (var name in names)
            {
                game.Until(name, 8);
                game.Tap(name);
                game.Wait(0.6);
            }

            return game;
        }

        public GameDriver EnterTank() => game.Start().Use("AquariumButton");

        public void ShakeFood() => game.Drag(new Vector2(-4, 8), new Vector2(4, 8), 0.5);

        /// <summary>Drags the tank by one segment, to the right if positive.</summary>
        public void Scroll(int segments)
        {
            for (var half = 0; half < 2 * Math.Abs(segments); half++)
                game.Drag(new Vector2(3.6f * Math.Sign(segments), 4), new Vector2(-3.6f * Math.Sign(segments), 4), 2);
        }

        public void Scrub(params float[] heights)
        {
            foreach (var y in heights)
                game.Drag(new Vector2(-6.8f, y), new Vector2(6.8f, y), 0.2);
        }

        public int Count(string key) => game.Get(key)?.GetInt32() ?? 0;

        public double Diamonds => game.Get("hc")!.Value.GetDouble();
    }

    /// <summary>A player past the introduction who earns too little for a level-up to get in the way.</summary>
    public static GameDriver Keeper(int diamonds = 0) => GameDriver.Player(10, aquarium: true).Set("hc", diamonds);
}
