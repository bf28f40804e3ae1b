/*
 * Makes the scene objects for remote configuration, the connection check and analytics.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Game.Core.Tunables;

namespace Brinefold.Content.Core;

/// <summary>The managers that talk to the outside services.</summary>
internal static class OnlineObjects
{
    /// <summary>
    /// The defaults come from an embedded file at the root of the assets; without it, ReadText
    /// throws while this object is being built.
    /// </summary>
    public static SceneObject Tunables() =>
        new SceneObject("RemoteConfig").With(new RemoteConfigMgr(), new RemoteConfigFixer(Assets.ReadText("rcDefault.json")));

    public static SceneObject Reachability() => new SceneObject("InternetConnectionChecker").With(new InternetConnectionChecker());

    public static SceneObject Analytics() => new SceneObject("Analytics").With(new AnalyticsManager(), new SocialEventsManager());
}
