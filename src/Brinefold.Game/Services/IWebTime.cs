namespace Brinefold.Game.Services;

/// <summary>A public time service.</summary>
public interface IWebTime
{
    /// <summary>Completes on the main thread with the text of the reply, or with null when there was none.</summary>
    void Ask(Action<string?> answered);
}
