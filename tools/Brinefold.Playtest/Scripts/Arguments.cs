/*
 * Takes one script line apart for the commands in ScriptRunner. The unread remainder is the only
 * state, and each read removes what it returns, so arguments must be read in the order in which
 * they are written. Missing or malformed input raises a PlaytestException.
 */
using System.Globalization;

namespace Brinefold.Playtest.Scripts;

/// <summary>What follows a command on its line, read from left to right.</summary>
internal sealed class Arguments(string line)
{
    private string _rest = line.Trim();

    public bool Any => _rest.Length > 0;

    public string Word()
    {
        if (!Any)
            throw new PlaytestException("An argument is missing.");
        // At most two parts, both trimmed: "tap  play 2" gives "tap" and leaves "play 2".
        var parts = _rest.Split([' ', '\t'], 2, StringSplitOptions.TrimEntries);
        _rest = parts.Length > 1 ? parts[1] : "";
        return parts[0];
    }

    public string Rest()
    {
        (var rest, _rest) = (_rest, "");
        return rest;
    }

    public int Int() => Parse<int>("a whole number");

    /// <summary>
    /// Zero passes. NaN parses as a number but fails the comparison, so it is refused along with
    /// negative and infinite values.
    /// </summary>
    public double Seconds() =>
        Number() is >= 0 and < double.PositiveInfinity and var seconds ? seconds : throw new PlaytestException("Time only runs forwards.");

    /// <summary>
    /// C# evaluates arguments from left to right, so x is read before y.
    /// </summary>
    public Vector2 Point() => new((float)Number(), (float)Number());

    /// <summary>The value that the next word stands for.</summary>
    public T OneOf<T>(params (string Word, T Value)[] choices)
    {
        var word = Word();
        return Array.FindIndex(choices, choice => choice.Word == word) is >= 0 and var index
            ? choices[index].Value
            : throw new PlaytestException($"\"{word}\" is not one of: {string.Join(", ", choices.Select(choice => choice.Word))}.");
    }

    private double Number() => Parse<double>("a number");

    private T Parse<T>(string kind) where T : IParsable<T>
    {
        var word = Word();
        // The invariant culture makes "0.5" read the same on every machine.
        return T.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : throw new PlaytestException($"\"{word}\" is not {kind}.");
    }
}
