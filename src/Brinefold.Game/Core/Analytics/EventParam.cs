using System.Globalization;

namespace Brinefold.Game.Core.Analytics;

/// <summary>One parameter of an analytics event.</summary>
public readonly record struct EventParam
{
    public EventParam(string name, string value) => (Name, Value) = (name, value);

    public EventParam(string name, long value) => (Name, Value) = (name, value);

    public EventParam(string name, double value) => (Name, Value) = (name, value);

    /// <summary>A flag travels as the text "true" or "false".</summary>
    public EventParam(string name, bool value) => (Name, Value) = (name, value ? "true" : "false");

    public string Name { get; }

    /// <summary>A string, a long or a double.</summary>
    public object Value { get; }

    public string LogText => string.Create(CultureInfo.InvariantCulture, $"{Name}: {Value}");
}
