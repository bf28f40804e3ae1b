/*
 * Asks a web host for the UTC time and passes the reply on as unparsed text, or null if the
 * request fails.
 */
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <param name="host">A host name, or an address with its scheme.</param>
internal sealed class HttpWebTime(string host, TimeSpan timeout) : IWebTime, IDisposable
{
    /// <summary>
    /// A reply over 65,536 bytes fails the request, and so gives null.
    /// </summary>
    private const int LongestReply = 64 * 1024;

    private readonly HttpClient _http = new() { Timeout = timeout, MaxResponseContentBufferSize = LongestReply };

    public void Ask(Action<string?> answered) =>
        Background.Run<string?>(async () => await _http.GetStringAsync(WebAddress.On(host, "/api/timezone/Etc/UTC.txt")), _ => null, answered);

    public void Dispose() => _http.Dispose();
}
