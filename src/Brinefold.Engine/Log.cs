namespace Brinefold.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The development log. The host decides where its lines go.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    /// <summary>Raised for an exception that escaped a routine or callback, which under test is a failure.</summary>
    public event Action<Exception>? Faulted;

    public void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public void Fault(Exception exception)
    {
        Error(exception.ToString());
        Faulted?.Invoke(exception);
    }

    /// <summary>Calls a notification's subscribers so that an error in one does not cost the others their turn.</summary>
    public void Raise(Action? notification)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(notification))
            Guard(subscriber);
    }

    /// <summary>Runs a callback so that an error in it ends that callback alone.</summary>
    public void Guard(Action callback) => Guard(static action => action(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }
}
