using System.Collections.Concurrent;
using System.Diagnostics;

namespace GlimraTile.Tests.Window;

/// <summary>A program that a test has started. Its output is collected, and it never outlives the test.</summary>
internal sealed class Child : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = [];
    private bool disposed;

    /// <param name="environment">Variables to set or, with null, to remove.</param>
    public Child(string[] command, IEnumerable<KeyValuePair<string, string?>> environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment)
        {
            start.Environment[name] = value;
        }
        process = Process.Start(start)!;
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>Standard output and standard error together.</summary>
    public string[] Lines => [.. lines];

    public bool HasExited => process.HasExited;

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.\n{string.Join('\n', lines)}");
        // Only the wait without a time limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits, while this program runs, until something holds.</summary>
    public void Until(string what, Func<bool> holds)
    {
        for (var clock = Stopwatch.StartNew(); !holds(); Thread.Sleep(PollInterval))
        {
            Assert.False(HasExited || clock.Elapsed > Patience, $"Gave up waiting for {what}.\n{string.Join('\n', lines)}");
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    private void Collect(object sender, DataReceivedEventArgs line)
    {
        if (line.Data != null)
        {
            lines.Enqueue(line.Data);
        }
    }
}
