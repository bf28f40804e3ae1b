namespace Brinefold.Game.Core;

/// <summary>How often the player was asked to rate the game, and what came of it.</summary>
public sealed class Rating
{
    public bool Rated => GameKeys.Rated.Load();
    public int RateCounter => GameKeys.RateCounter.Load();
    public int RateLevel => GameKeys.RateLevel.Load();
    public int AndroidRateUsReply => GameKeys.RateReply.Load();

    public void AfterShowedRateUsWindow()
    {
        GameKeys.RateCounter.Add(1);
        GameKeys.RateLevel.Save(GameManager.Instance.ActLevel);
    }

    public void AfterRateUs() => GameKeys.Rated.Save(true);

    public void SetAndroidRateUsReply(int value) => GameKeys.RateReply.Save(value);
}
