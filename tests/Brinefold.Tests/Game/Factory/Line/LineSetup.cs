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

        public void SwipeBelt(double seconds = 0.3) => game.Drag(new Vector2(-1, 3.6f), new Vector2(5, 3.6f), seconds);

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
