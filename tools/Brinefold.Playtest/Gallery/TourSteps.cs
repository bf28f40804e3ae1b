/*
 * Gives the tour chained steps on a GameDriver. The With steps and DueForLevel prepare a stopped
 * game: Launch hands the services to the world, and Set refuses a running game. The other steps
 * play a running one. Await, AwaitHoldHint, Taps, Escape and Swipe end in Settle, while Absent,
 * ShakeFood and Scrub return at once, with whatever they set off still in motion.
 */
using Brinefold.Content.Shop;
using Brinefold.Game.AquariumSystem.Feeding;
using Brinefold.Game.Core;
using Brinefold.Game.Factory.Line;
using Brinefold.Playtest.Services;

namespace Brinefold.Playtest.Gallery;

/// <summary>The words in which the tour is written. Each step lets the screen come to rest.</summary>
internal static class TourSteps
{
    /// <summary>
    /// Counted for each wait by itself, so Taps with three names may spend up to 360 seconds on
    /// waiting.
    /// </summary>
    private const double LongestWait = 120;
    private const double SettleSeconds = 1;

    extension(GameDriver game)
    {
        public GameDriver WithHaptics()
        {
            game.Services.Haptics = new ScriptedHaptics();
            return game;
        }

        public GameDriver WithHouseServices()
        {
            (game.Services.HouseAdverts, game.Services.Store) = (true, new SheetStore());
            return game;
        }

        public GameDriver WithFullStorage()
        {
            game.Services.Device.FreeStorageMb = 1;
            return game;
        }

        /// <summary>Gives the save just enough experience for its next level.</summary>
        public GameDriver DueForLevel()
        {
            game.Start();
            // Read while the game runs, as it comes from the live GameManager. The game must quit
            // before Set may write the save, and it stays stopped until a later Start.
            var needed = GameManager.Instance.GetLevelRange();
            return game.Quit().Set("gains", needed);
        }

        public GameDriver Await(string name)
        {
            game.Until(name, LongestWait);
            return game.Settle();
        }

        public void AwaitHoldHint()
        {
            var line = ProdLine.Instance.Owner;
            game.Until(() => line.SelfAndDescendants().Any(each => each is { Name: "HoldFinger", IsActiveInScene: true }),
                LongestWait, "No finger shows the way.");
            game.Settle();
        }

        public GameDriver Taps(params string[] names)
        {
            foreach (var name in names)
            {
                game.Until(name, LongestWait);
                game.Tap(name);
                game.Settle();
            }
            return game;
        }

        public GameDriver Escape()
        {
            game.Back();
            return game.Settle();
        }

        public GameDriver Absent(double seconds)
        {
            game.Away(seconds);
            return game;
        }

        /// <summary>
        /// Drags by that much, too slowly for anything to roll on. An upward drag starts just above the lowest 3 units, where on
        /// the lowest screen a drag scrolls nothing.
        /// </summary>
        public GameDriver Swipe(float x, float y)
        {
            // Centres a sideways drag: Swipe(10, 0) goes from (-5, 4) to (5, 4), and Swipe(0, 8)
            // from (0, -6) to (0, 2).
            var from = new Vector2(-x / 2, y == 0 ? 4 : -6);
            game.Drag(from, from + new Vector2(x, y), seconds: 2);
            return game.Settle();
        }

        public GameDriver ShakeFood()
        {
            var height = game.World.Scene.Find<FoodDropper>().Owner.Parent!.WorldY - 4;
            game.Drag(new Vector2(-4, height), new Vector2(4, height), 0.5);
            return game;
        }

        public GameDriver Scrub(params float[] heights)
        {
            // Each height is a stroke of its own, with the finger lifted in between.
            Array.ForEach(heights, y => game.Drag(new Vector2(-6.8f, y), new Vector2(6.8f, y), 0.2));
            return game;
        }

        private GameDriver Settle()
        {
            game.Wait(SettleSeconds);
            return game;
        }
    }
}
