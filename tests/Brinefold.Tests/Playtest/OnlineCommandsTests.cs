/*
 * Checks the remote-value and analytics commands by running short scripts through a ScriptRunner
 * and comparing the text they print. Run makes a new runner for each call, so whatever carries
 * over from one script to the next is held outside the runner.
 */
using Brinefold.Game.Core.Analytics;
using Brinefold.Playtest;
using Brinefold.Playtest.Scripts;

namespace Brinefold.Tests.Playtest;

public sealed class OnlineCommandsTests
{
    [Theory]
    [InlineData("on", "\"two words\"")]
    [InlineData("off", "null")]
    public void A_remote_value_arrives_only_with_the_network_on(string network, string printed)
    {
        using var game = GameDriver.NewGame();

        // The remote value is set before start, and its two unquoted words come back as one JSON
        // string.
        Assert.Equal(printed, Run(game, $"remote act_version two words\nnetwork {network}\nstart\nwait 1\nget act_version"));
    }

    [Fact]
    public void Events_are_printed_once_with_their_parameter_names_as_sent()
    {
        using var game = GameDriver.Player(level: 1).Start();
        // Reading once here uses up the events of the start, which leaves only "test" for the next
        // reading.
        Run(game, "events");
        AnalyticsManager.SendAnalyticsEventParamsList("test", addStamps: false, new EventParam("hcPrice", 25), new("type", "ad"));

        Assert.Equal("""[{"name":"test","params":{"hcPrice":25,"type":"ad"}}]""", Run(game, "events"));
        Assert.Equal("[]", Run(game, "events"));
    }

    private static string Run(GameDriver game, string script)
    {
        var output = new StringWriter();
        // Errors go to the same writer, so a failing line shows up in the compared text although
        // the status is dropped.
        new ScriptRunner(game, output).Run(new StringReader(script), output);
        return output.ToString().Trim();
    }
}
