namespace Brinefold.Game.Flow;

/// <summary>Covers the game while it starts.</summary>
public sealed class LoadingCurtain : Feature
{
    private const float ShortestTime = 4;
    private const float PollPeriod = 0.2f;

    public void ShowCurtain() => Owner.Active = true;

    public IEnumerator<Wait> CheckValentineSettings()
    {
        var start = Time.Real;
        while (Time.Real - start < ShortestTime)
            yield return Wait.Seconds(PollPeriod);
        Owner.Active = false;
    }
}
