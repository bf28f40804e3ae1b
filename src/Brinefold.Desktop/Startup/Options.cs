/*
 * Turns the command line into an immutable record of choices. Parse takes arguments off a queue
 * from left to right, and each option yields a changed copy of the record. The first argument that
 * is unknown or lacks its value ends the parse with a StartupException.
 */
namespace Brinefold.Desktop.Startup;

/// <summary>The command line.</summary>
internal sealed record Options(string? DataDir = null, string? SettingsFile = null, bool Dev = false, bool Help = false)
{
    public const string Usage = """
        Brinefold: run an oxygen factory at the bottom of the sea.

        Usage: ./play [--data-dir DIR] [--settings FILE] [--dev]

          --data-dir DIR    keep the save and the logs in DIR, not in your user data folder
          --settings FILE   read the outside services' addresses from FILE, not from appsettings.json
          --dev             switch the developer keys on, and log frame times on exit
          --help            show this text

        The left mouse button is your finger, and Escape is the back key.
        """;

    public static Options Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new Options();
        // If an option is repeated, its last value wins.
        while (rest.TryDequeue(out var option))
        {
            options = option switch
            {
                "--data-dir" => options with { DataDir = ValueOf(option, "a folder") },
                "--settings" => options with { SettingsFile = ValueOf(option, "a file") },
                "--dev" => options with { Dev = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new StartupException($"'{option}' is not an option; --help lists them."),
            };
        }
        return options;

        // Takes the value from the same queue, so the loop does not meet it as an option. In
        // "--data-dir --dev" the second word is refused as a value, but one with a single dash,
        // such as "-x", is accepted.
        string ValueOf(string option, string what) =>
            rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new StartupException($"{option} needs {what} after it.");
    }
}
