/*
 * Runs the routines that show a reward on screen. The coin and diamond routines place an effect at
 * the start position, prepare its pieces and wait while it flies to a counter's handle, with a
 * flag on Play raised meanwhile. Diamonds for the piggy bank are added to the state at once and
 * flown only for show, while the piggy button pulses. ShowBanner instead switches named scene
 * objects on and off in timed steps, and invokes the grant near the end.
 */
using Brinefold.Game.Core;
using Brinefold.Game.Monetization.Adverts;

namespace Brinefold.Game.Flow.Rewards;

/// <summary>Pays coin and diamond rewards by flying them to their counters, and celebrates a purchase. Each call starts its own routine.</summary>
public sealed class RewardAnimations : Feature
{
    public required Template CoinsEffectTemplate { get; init; }
    public required Template DiamondsEffectTemplate { get; init; }
    public required SceneObject CoinsHandle { get; init; }
    public required SceneObject DiamondsHandle { get; init; }

    /// <summary>Flies coins worth <paramref name="award"/> together, then opens the one pop-up that waited for them.</summary>
    public Routine ShowCoinsEffect(Vector2 startPos, int quantity, double award, string interstitialPlacement = "")
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            var effect = World.Scene.Add(CoinsEffectTemplate().At(startPos)).Get<CoinsEffect>();
            Play.CoinsEffectIsRunning = true;
            effect.PrepareCoins(quantity, award);
            yield return Wait.For(effect.Show(CoinsHandle.WorldPosition));
            // A video's reward closes the window on top, so the pop-up stands back until that offer is settled.
            if (AdManager.Instance.AwaitsResult && (Play.ShowRateUs || Play.ShowWelcomeOffer))
                yield return Wait.Until(static () => Play.ScreenIsClear && !Play.FishPresentationIsRunning);

            // One pop-up at most: the rating window goes before the welcome offer, and the
            // interstitial check comes last, only when a placement was given.
            if (Play.ShowRateUs)
            {
                // Clears the welcome offer as well, so that it does not follow at the next coins
                // effect.
                Play.ShowRateUs = Play.ShowWelcomeOffer = false;
                Play.RateUs.OpenRateUsWindow();
            }
            else if (Play.ShowWelcomeOffer)
            {
                Play.ShowWelcomeOffer = false;
                Play.WelcomeOffer.OpenSpecialOfferWindow();
            }
            else if (interstitialPlacement.Length > 0)
            {
                Play.Interstitials.CheckInterstitialToShow(interstitialPlacement);
            }

            // Lowered only now, so the flag also covers the wait for an advert's result and the
            // opening of the pop-up.
            Play.CoinsEffectIsRunning = false;
        }
    }

    public Routine ShowDiamondsEffect(Vector2 startPos, int award, bool addToPiggyBank)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            Play.DiamondsEffectIsRunning = true;
            // Not waited for: the piggy flight runs beside the one to the counter, and each shows
            // the full award. The flag follows the counter flight alone.
            if (addToPiggyBank)
                ShowDiamondsPiggyEffect(startPos, award);
            yield return Wait.For(FlyDiamonds(startPos, award, DiamondsHandle, piggyMode: false));
            Play.DiamondsEffectIsRunning = false;
        }
    }

    public Routine ShowDiamondsPiggyEffect(Vector2 startPos, int award)
    {
        // The bank is paid here, before anything flies, because pieces in piggy mode carry no
        // credit. Paying on arrival as well would count the award twice.
        State.AddToPiggyBank(award);
        var piggy = Play.GetTransformForName("piggy_button");
        Tween.Sequence().Pause(0.5f).Then(piggy.ScaleTo(1.2f, 0.15f)).Then(piggy.ScaleTo(1, 0.15f));
        return FlyDiamonds(startPos, award, Play.GetTransformForName("piggy_handle"), piggyMode: true);
    }

    /// <summary>The banner that follows a purchase; <paramref name="headerName"/> is a text key.</summary>
    public Routine ShowAfterBuyEffect(string headerName, string textBoostTime, Sprite boosterSprite, float spriteScale) =>
        ShowBanner(new Banner(headerName, textBoostTime, boosterSprite) { IconScale = spriteScale });

    /// <summary>Celebrates something new over the whole screen.</summary>
    public Routine ShowBanner(Banner news)
    {
        return Run(Steps());

        IEnumerator<Wait> Steps()
        {
            var (banner, icon) = (Play.GetObjectForName("new_booster_effect"), Play.GetRenderForName("new_booster_icon"));
            var (stars, confetti) = (Play.GetObjectForName("new_booster_stars"), Play.GetObjectForName("new_booster_confetti"));
            var rays = Play.GetAnimController("rays_booster");

            // Nothing is typed unseen into a name that the banner covers.
            Play.FishRename.Field.Enabled = false;
            (rays.Enabled, icon.Sprite, icon.Owner.Scale) = (true, news.Icon, new Vector2(news.IconScale));
            Play.GetObjectForName("new_booster_upgrade").Active = news.ShowsUpgradeArrow;
            Play.GetTextFieldForName("new_booster_type").Text = Localization.GetTranslation(news.TitleKey);
            Play.GetTextFieldForName("new_booster_time").Text = $"<color=red>{news.Caption}</color>";
            banner.Active = true;
            MusicController.Instance.PlayConfettiClip();
            yield return Wait.Seconds(0.3f);

            stars.Active = confetti.Active = true;
            yield return Wait.Seconds(2.2f);

            rays.Enabled = stars.Active = confetti.Active = false;
            // Comes 2.5 seconds in, after the waits of 0.3 and 2.2, while the banner still has 0.2
            // to stand. A banner without a grant skips it.
            news.Grant?.Invoke();
            MusicController.Instance.PlayBoosterReceiveClip();
            yield return Wait.Seconds(0.2f);

            banner.Active = false;
            // Pairs with the disabling at the start; an exit added before this line would leave
            // the name field locked.
            Play.FishRename.Field.Enabled = true;
        }
    }

    private Routine FlyDiamonds(Vector2 startPos, int award, SceneObject target, bool piggyMode)
    {
        var effect = World.Scene.Add(DiamondsEffectTemplate().At(startPos)).Get<DiamondEffect>();
        // Show goes through the pieces and is started on the next line, so they are added first.
        effect.PrepareDiamonds(award, piggyMode);
        return Run(effect.Show(target.WorldPosition));
    }
}
