using Brinefold.Game.Services;

namespace Brinefold.Game.Core.Analytics;

/// <summary>Answers "are we online?" at once, from the last finished probe.</summary>
public sealed class InternetConnectionChecker : Manager<InternetConnectionChecker>
{
    private const float ProbeSeconds = 10;

    private bool _internetReady;
    private bool _probing;

    /// <summary>Raised for each question that was answered "no" and asked for the no-internet notice.</summary>
    public event Action? NoInternetNoticeWanted;

    /// <summary>Whether any probe has finished yet; until then the answer is "no".</summary>
    public bool HasAnswered { get; private set; }

    /// <summary>A "no" also starts a probe, so that a connection that has come back is seen sooner.</summary>
    public static bool CheckInternetConnection(bool showMsg)
    {
        if (InstanceOrNull is not { } checker)
            return false;
        if (checker._internetReady)
            return true;

        checker.ForceSingleCheck();
        if (showMsg)
            checker.NoInternetNoticeWanted?.Invoke();
        return false;
    }

    /// <summary>Probes now, unless a probe is already under way.</summary>
    public void ForceSingleCheck()
    {
        if (_probing || World.ServiceOrNull<IReachability>() is not { } reachability)
            return;

        _probing = true;
        reachability.Probe(OnNetCheckFinished);
    }

    protected override void OnCreate() => Run(KeepProbing());

    private IEnumerator<Wait> KeepProbing()
    {
        while (true)
        {
            ForceSingleCheck();
            yield return Wait.Seconds(ProbeSeconds);
        }
    }

    private void OnNetCheckFinished(bool connected)
    {
        _probing = false;
        HasAnswered = true;
        _internetReady = connected;
    }
}
