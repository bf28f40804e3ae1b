using System.Buffers.Binary;

namespace Brinefold.Tests.Desktop;

/// <summary>An X server of the test's own, on a free display, whose pixels can be read from a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly ChildProcess _server;
    private readonly string _screenFile;

    public VirtualDisplay(string folder)
    {
        _screenFile = Path.Combine(folder, "Xvfb_screen0");
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24", "-noreset", "-fbdir", folder]);
        Name = ":" + _server.WaitForLine(line => int.TryParse(line, out _));
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command.</summary>
    public string[] Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), ("DISPLAY", Name));
        Assert.Equal(0, tool.WaitForExit());
        return tool.Lines;
    }

    /// <summary>The colours of a row of the screen, as 0xRRGGBB.</summary>
    public uint[] Row(int y)
    {
        // An XWD file: a header of big-endian words, a colour table, then the pixels.
        const int HeaderSize = 0, Width = 4, BytesPerRow = 12, Colours = 19, BytesPerColour = 12;
        var file = File.ReadAllBytes(_screenFile);
        int Header(int word) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * word));

        var row = Header(HeaderSize) + Header(Colours) * BytesPerColour + y * Header(BytesPerRow);
        return [.. Enumerable.Range(0, Header(Width)).Select(x => BitConverter.ToUInt32(file, row + 4 * x) & 0xffffff)];
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
