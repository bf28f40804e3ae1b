/*
 * Runs whole scripts against a new game and compares the exit status, the printed answers and the
 * start of the error text. Output and errors have separate writers here, so each can be checked by
 * itself.
 */
using Brinefold.Playtest;
using Brinefold.Playtest.Scripts;

namespace Brinefold.Tests.Playtest;

public sealed class ScriptTests
{
    [Theory]
    [InlineData("# A comment.\nplayer 4\nstart\nwindow\ntap OptionsButton\nwindow\nget level", 0, "null\n\"OptionsWindow\"\n4\n", "")]
    [InlineData("player 4\nstart\ntap MusicButton", 1, "", "line 3:")]
    [InlineData("player 4\nstart\nback\nuntil ExitNoButton 1\ntap ExitNoButton\nwindow", 0, "null\n", "")]
    [InlineData("player 4\nstart\nscreen 540 720\ntap OptionsButton\nwindow\nstart", 1, "\"OptionsWindow\"\n", "line 6:")]
    [InlineData("player 4\nstart\naway -5", 1, "", "line 3:")]
    [InlineData("\ndance", 1, "", "line 2:")]
    [InlineData("wait 1", 1, "", "line 1:")]
    public void A_script_prints_its_queries_and_ends_at_the_line_that_fails(string script, int status, string printed, string reason)
    {
        using var game = GameDriver.NewGame();
        var (output, errors) = (new StringWriter { NewLine = "\n" }, new StringWriter());

        Assert.Equal(status, new ScriptRunner(game, output).Run(new StringReader(script), errors));
        Assert.Equal(printed, output.ToString());
        Assert.StartsWith(reason, errors.ToString());
    }
}
