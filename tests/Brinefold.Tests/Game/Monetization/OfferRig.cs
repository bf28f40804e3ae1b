/*
 * Gives the offer tests a well-stocked player and one call that opens a chosen offer window.
 * Player sets up the driver, and once it has started OpenOffer triggers the offer and returns when
 * its window is up. RewardedCoins then wraps the answer to the offer and measures what it brought
 * in.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Monetization.Offers.Tiles;
using Brinefold.Playtest;
using Brinefold.Playtest.Services;

namespace Brinefold.Tests.Game.Monetization;

/// <summary>Brings any of the eight offer windows onto a screen that nothing else disturbs.</summary>
internal static class OfferRig
{
    public const int Diamonds = 100;

    /// <summary>
    /// Marking the game as rated and moving the welcome offer to level 1000 keeps those two from
    /// appearing during a test.
    /// </summary>
    public static GameDriver Player(int level = 6) =>
        GameDriver.Player(level).Set("hc", Diamonds).Set("rated", true).Remote("welcome_offer_level", "1000");

    extension(GameDriver game)
    {
        public GameDriver OpenOffer(string tileType)
        {
            // Levelling up and returning after an hour go through play itself, while the other
            // windows are opened directly. A type not listed falls to the stage booster, here for
            // stage 2.
            var play = game.Play;
            Action open = tileType switch
            {
                TileTypes.LevelUp => game.EarnLevel,
                TileTypes.OfflineRevenue => () => game.Away(3600),
                TileTypes.GoldenFish => play.FishOffers.OpenGoldenFishWindow,
                TileTypes.DiamondFish => play.FishOffers.OpenDiamondFishWindow,
                TileTypes.AutoPipe => play.BoosterOffers.OpenAutoCatapultWindow,
                TileTypes.GoldCylinders => play.BoosterOffers.OpenGoldenBottleWindow,
                TileTypes.SpeedUp => play.BoosterOffers.OpenSpeedUpWindow,
                _ => () => play.StageBoosterOffer.OpenStageBoosterWindow(2),
            };
            open();
            // Waits for the window of this very offer, then a little longer until its buttons have
            // settled.
            game.Until(() => play.WindowToShow == play.Offers.OfferWindows[tileType].Owner, 5);
            game.Wait(1.2);
            return game;
        }

        // Twice the range of the level is more than enough to finish it, and counting the sum as
        // global gains is what makes it experience.
        public void EarnLevel() => game.Play.Hud.AddToBudget(2 * GameManager.Instance.GetLevelRange(), addGlobalGains: true);

        public List<SentEvent> Sent(string name) => game.Services.Analytics.Events.FindAll(sent => sent.Name == name);

        /// <summary>The coins that rewards have brought, which unlike sales give no experience.</summary>
        public double RewardedCoins(Action take)
        {
            var state = GameManager.Instance;
            take();
            // The window has to close first, and the coins then fly in, so the balance is taken
            // between the two.
            game.Until(() => !game.Play.AnyWindowOpen, 6);
            // A sale raises both numbers and cancels out: 50 sold coins leave the difference as it
            // was, while 420 rewarded ones raise it by 420.
            var before = state.ActBudget - state.GlobalGains;
            game.Until(() => !game.Play.CoinsEffectIsRunning && !game.Play.DiamondsEffectIsRunning, 5);
            return state.ActBudget - state.GlobalGains - before;
        }
    }
}
