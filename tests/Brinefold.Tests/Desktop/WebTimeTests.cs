/*
 * Asks for the time through HttpWebTime from a loopback server, and checks that status 200 hands
 * on the body, 500 gives null, and one request is made either way.
 */
using Brinefold.Desktop.Services;

namespace Brinefold.Tests.Desktop;

public sealed class WebTimeTests
{
    [Theory]
    [InlineData(200, "noon")]
    [InlineData(500, null)]
    public void The_time_service_is_asked_once_and_an_error_is_no_answer(int status, string? expected)
    {
        using var world = new World(new VirtualClock(DateTime.UnixEpoch), seed: 1);
        using var server = new LoopbackServer(status, "noon");
        using var service = new HttpWebTime(server.Address, ChildProcess.Patience);
        var answers = new List<string?>();

        service.Ask(answers.Add);
        // A null answer also ends the wait, since it is added to the list.
        SpinWait.SpinUntil(() =>
        {
            world.Step();
            return answers.Count > 0;
        }, ChildProcess.Patience);

        Assert.Equal([expected], answers);
        Assert.Equal(["/api/timezone/Etc/UTC.txt"], server.Paths);
    }
}
