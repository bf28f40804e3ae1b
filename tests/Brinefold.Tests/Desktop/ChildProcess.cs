/*
 * Runs a program for a test and gathers standard output and standard error into one queue, filled
 * by callbacks on other threads while the test reads it. A test starts the program with the
 * constructor, waits for lines or sends signals, and then asks for the exit code. Waits end after
 * a shared limit, and Dispose kills whatever is still running.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brinefold.Tests.Desktop;

/// <summary>A program started by a test, with what it has printed on either stream. It does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();

    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // A null value leaves the variable out of the child's environment, even if the test run
        // itself has it.
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string[] Lines => [.. _lines];

    public TimeSpan ProcessorTime => _process.TotalProcessorTime;

    public string WaitForLine(Func<string, bool> wanted)
    {
        // An exit also ends the wait, so a program that fails early does not cost the whole
        // minute.
        SpinWait.SpinUntil(() => _lines.Any(wanted) || _process.HasExited, Patience);
        if (_process.HasExited)
            _process.WaitForExit();
        // The search begins at the first line ever printed, so a line that came before this call
        // counts too.
        return _lines.FirstOrDefault(wanted) ?? throw new TimeoutException($"The line never came. There were:\n{string.Join('\n', _lines)}");
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {_process.Id}"]);
        kill.WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");

        // Only the wait without a limit lets the last lines arrive.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Keep(object sender, DataReceivedEventArgs received)
    {
        // Null data marks the end of a stream and is no line.
        if (received.Data is { } line)
            _lines.Enqueue(line);
    }
}
