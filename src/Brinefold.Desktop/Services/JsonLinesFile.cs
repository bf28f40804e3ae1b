using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Threading.Channels;

namespace Brinefold.Desktop.Services;

/// <summary>
/// A file of one JSON record to a line, written off the main thread. A full file becomes <c>NAME.old</c>, so the two
/// never hold more than twice the limit. Nothing depends on these records: one that cannot be written is dropped.
/// </summary>
internal sealed class JsonLinesFile : IDisposable
{
    private const int MaxWaiting = 4096;

    /// <summary>How long closing the file waits for the lines still waiting, so that a game on its way out is not held up.</summary>
    private static readonly TimeSpan LastWritesTimeout = TimeSpan.FromSeconds(2);

    private static readonly JsonSerializerOptions Json = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Channel<string> _waiting = Channel.CreateBounded<string>(MaxWaiting);
    private readonly string _path;
    private readonly int _maxBytes;
    private readonly Task _writer;
    private readonly TimeSpan _lastWritesTimeout;

    public JsonLinesFile(string path, int maxBytes = 512 << 10, TimeSpan? lastWritesTimeout = null)
    {
        _path = Path.GetFullPath(path);
        _maxBytes = maxBytes;
        _lastWritesTimeout = lastWritesTimeout ?? LastWritesTimeout;
        _writer = Task.Run(async () =>
        {
            await foreach (var line in _waiting.Reader.ReadAllAsync())
                Append(line);
        });
    }

    public void Write(string kind, object? data = null) =>
        _waiting.Writer.TryWrite(JsonSerializer.Serialize(new { time = DateTime.UtcNow, kind, data }, Json) + "\n");

    public void Dispose()
    {
        _waiting.Writer.TryComplete();
        _writer.Wait(_lastWritesTimeout);
    }

    private void Append(string line)
    {
        try
        {
            var file = new FileInfo(_path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length + Encoding.UTF8.GetByteCount(line) > _maxBytes)
                File.Move(_path, _path + ".old", overwrite: true);
            File.AppendAllText(_path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The disk may have room again for the next line.
        }
    }
}
