using Brinefold.Game.Core;
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;
using Brinefold.Game.Factory.Stages;
using Brinefold.Game.Flow.Layout;

namespace Brinefold.Game.Flow;

/// <summary>Covers the game while it waits, for a bounded time, for the remote configuration.</summary>
public sealed class LoadingCurtain : Feature, IScreenFit
{
    private const float ShortestTime = 4;
    private const float LongestWait = 7;
    private const float PollPeriod = 0.2f;
    private const float DotPeriod = 0.15f;

    private static readonly string[] Dots = ["", " .", " ..", " ..."];

    private float _start;

    public required SceneObject CurtainLogo { get; init; }

    /// <summary>Aligned left, so that its dots grow after the word.</summary>
    public required TextLabel LoadingText { get; init; }

    public bool IsUp => Owner.Active;

    private float Elapsed => Time.Real - _start;

    public void ShowCurtain() => Owner.Active = true;

    public void HideCurtain() => Owner.Active = false;

    /// <summary>Ends with the curtain down, unless the game must be updated: then it never ends.</summary>
    public IEnumerator<Wait> CheckValentineSettings()
    {
        _start = Time.Real;
        while (!InternetConnectionChecker.Instance.HasAnswered && Elapsed < ShortestTime)
            yield return Wait.Frame;

        if (InternetConnectionChecker.CheckInternetConnection(showMsg: false))
        {
            ShowLoading();
            while (!RemoteConfigMgr.IsLoaded && Elapsed < LongestWait)
                yield return Wait.Seconds(PollPeriod);
            if (RemoteConfigMgr.IsLoaded)
                yield return Wait.For(Play.Updates.CheckVersion(HideCurtain));
        }

        BubbleManager.Instance.ValentineIsSet = true;

        while (IsUp && Elapsed < ShortestTime)
            yield return Wait.Seconds(PollPeriod);
        HideCurtain();
    }

    public void Fit(CameraSettingsNew screen) => Play.GetTransformForName("curtain_loading").Y = screen.Ratio switch
    {
        < 1.4f => 5,
        < 1.8f => 2,
        _ => 0,
    };

    private void ShowLoading()
    {
        CurtainLogo.Active = LoadingText.Owner.Active = true;
        Run(LoadingAnim());
    }

    private IEnumerator<Wait> LoadingAnim()
    {
        var loading = Localization.GetTranslation("loading");
        Centre(loading);
        for (var step = 1; IsUp; step++)
        {
            LoadingText.Text = loading + Dots[step % Dots.Length];
            yield return Wait.Seconds(DotPeriod);
        }
    }

    /// <summary>
    /// Centres the word with all its dots, in any language: the line is balanced when it is whole, and the word stays still
    /// while the dots come and go after it.
    /// </summary>
    private void Centre(string loading)
    {
        var whole = new TextLabel { Text = loading + Dots.MaxBy(dots => dots.Length), Size = LoadingText.Size }.LaidOutLike(LoadingText);
        LoadingText.Owner.X = -whole.FittedWidth / 2;
    }
}
