using System.Net;
using Brinefold.Game.Services;

namespace Brinefold.Desktop.Services;

/// <summary>Counts only an empty 204 as a connection, so that a hotel's sign-in page does not pass for one.</summary>
/// <param name="host">A host name, or an address with its scheme.</param>
internal sealed class HttpReachability(string host, TimeSpan timeout) : IReachability, IDisposable
{
    private readonly HttpClient _http = new(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = timeout };

    public void Probe(Action<bool> finished) => Background.Run(Ask, _ => false, finished);

    public void Dispose() => _http.Dispose();

    private async Task<bool> Ask()
    {
        using var answer = await _http.GetAsync(WebAddress.On(host, "/generate_204"), HttpCompletionOption.ResponseHeadersRead);
        return answer.StatusCode == HttpStatusCode.NoContent;
    }
}
