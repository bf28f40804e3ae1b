using Brinefold.Game.Core;
using Brinefold.Game.Factory.Line;
using Brinefold.Playtest;

namespace Brinefold.Tests.Game.Factory.Line;

internal static class LineSetup
{
    /// <summary>A player whose one fish delivers nothing unless it is tapped, and who is far from the next level.</summary>
    public static GameDriver Quiet(int factoryLevel = 1) => GameDriver.Player(4).Stage(1, fish: 1).Set("level", 204).Set("prodlevel", factoryLevel);

    extension(GameDriver game)
    {
        public ProdLine Line => game.World.Scene.Find<ProdLine>();

        /// <summary>Along the upper run of the belt, which hangs with the factory from the top menu.</summary>
        public void SwipeBelt(double seconds = 0.3)
        {
            var y = 3.6f + game.Play.Layout.FactoryRise;
            game.Drag(new Vector2(-1, y), new Vector2(5, y), seconds);
        }

        public void Boost(params int[] boosters)
        {
            foreach (var booster in boosters)
                GameManager.Instance.AddTimeToBooster(booster, TimeSpan.FromHours(1), forceActualize: true, forceSave: true);
            game.Play.Boosters.ForceBoostersActualization = true;
            game.Wait(0.4);
        }

        public bool Shows(string name) => game.World.Scene.Objects().Any(each => each.Name == name && each.IsActiveInScene);
    }
}
