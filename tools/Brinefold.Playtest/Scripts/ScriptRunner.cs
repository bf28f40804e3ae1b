/*
 * Turns script text into calls on a GameDriver. The constructor builds a table from command names
 * to actions; Run reads the lines, and RunLine looks up the first word and passes what follows as
 * Arguments. SetUp and Query wrap entries of that table: one refuses a command once the game is
 * running, the other writes a result to the output. Failures go to a separate writer and end the
 * run.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Brinefold.Playtest.Players;
using Brinefold.Playtest.Services;

namespace Brinefold.Playtest.Scripts;

/// <summary>Reads a playtest script, one command to a line, and prints a line of JSON for each query.</summary>
public sealed class ScriptRunner
{
    /// <summary>
    /// Property names turn into snake case, but dictionary keys keep their spelling, as no key
    /// policy is set. The relaxed encoder leaves characters such as &lt; and &amp; alone, so tags
    /// in a text stay readable.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly GameDriver _game;
    private readonly TextWriter _output;
    private readonly Dictionary<string, Action<Arguments>> _commands;

    public ScriptRunner(GameDriver game, TextWriter output)
    {
        (_game, _output) = (game, output);
        // Names are case sensitive. An optional argument is tested with Any before it is read, so
        // "quit" alone passes 0 seconds and "tap" with only a name passes 1.
        _commands = new()
        {
            // Setting up.
            ["seed"] = SetUp(args => game.Seed(args.Int())),
            ["remote"] = SetUp(args => game.Remote(args.Word(), args.Rest())),
            ["player"] = SetUp(args => game.SetPlayer(args.Int(), args.Any && args.OneOf(("aquarium", true)))),
            ["stage"] = SetUp(args => game.Stage(args.Int(), args.Int())),
            ["set"] = SetUp(args => game.SetJson(args.Word(), args.Rest())),

            // At any time.
            ["screen"] = args => game.Screen(args.Int(), args.Int()),
            ["network"] = args => game.Services.Network.Connected = args.OneOf(("on", true), ("off", false)),
            ["adverts"] = args => game.Services.Adverts.Outcome =
                args.OneOf(("watched", AdvertOutcome.Watched), ("skipped", AdvertOutcome.Skipped), ("none", AdvertOutcome.None)),

            // Playing.
            ["start"] = _ => game.Start(),
            ["wait"] = args => game.Wait(args.Seconds()),
            ["until"] = args => game.Until(args.Word(), args.Seconds()),
            ["tap"] = args => game.Tap(args.Word(), args.Any ? args.Int() : 1),
            ["hold"] = args => game.Hold(args.Word(), args.Seconds()),
            ["drag"] = args => game.Drag(args.Point(), args.Point(), args.Seconds()),
            ["back"] = _ => game.Back(),
            ["type"] = args => game.Type(args.Rest()),
            ["away"] = args => game.Away(args.Seconds()),
            ["quit"] = args => game.Quit(args.Any ? args.Seconds() : 0),
            ["play"] = args => new Bot(game).PlayToLevel(args.Int()),
            ["monkey"] = args => new Monkey(game).Play(args.Seconds()),

            // Queries.
            ["events"] = Query(_ => game.Services.Analytics.TakeEvents()),
            ["get"] = Query(args => game.Get(args.Word())),
            ["text"] = Query(args => game.Text(args.Word())),
            ["window"] = Query(_ => game.Window),
            ["shot"] = args => game.Shot(args.Rest()),
            ["bench"] = Query(args => Bench.Run(game, args.Seconds())),
        };
    }

    /// <summary>Runs a script to its end, or to the first line that fails, and returns the exit status.</summary>
    public int Run(TextReader script, TextWriter errors)
    {
        // Blank lines and comments are counted too, so the number matches the one an editor shows.
        for (var number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                RunLine(new Arguments(line));
            }
            catch (Exception failure)
            {
                // A PlaytestException is explained by its message alone; any other exception is
                // printed whole, with its stack trace.
                errors.WriteLine($"line {number}: {(failure is PlaytestException ? failure.Message : failure)}");
                return 1;
            }
        }

        return 0;
    }

    private void RunLine(Arguments args)
    {
        // Any comes first because Word throws on an empty line. Only a first word that starts with
        // # makes a comment; a later # belongs to the arguments.
        if (!args.Any || args.Word() is var name && name.StartsWith('#'))
            return;
        (_commands.GetValueOrDefault(name) ?? throw new PlaytestException($"There is no command \"{name}\"."))(args);
        // This check follows the command, whose effects therefore stand: "wait 5 6" waits five
        // seconds and then fails.
        if (args.Any)
            throw new PlaytestException($"\"{args.Rest()}\" is more than {name} takes.");
    }

    /// <summary>
    /// IsRunning is tested when the command is run, not when the table is built, and before any
    /// argument is read.
    /// </summary>
    private Action<Arguments> SetUp(Action<Arguments> command) => args =>
    {
        if (_game.IsRunning)
            throw new PlaytestException("This sets a game up, and the game is already running.");
        command(args);
    };

    /// <summary>
    /// The result is serialised before anything is written, so a query that throws prints nothing.
    /// A null result prints as null.
    /// </summary>
    private Action<Arguments> Query(Func<Arguments, object?> query) => args => _output.WriteLine(JsonSerializer.Serialize(query(args), Json));
}
