using System.Diagnostics;

namespace Tesselor.Tests.Desktop;

/// <summary>A program started by a test, and ended with it.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly List<string> output = [];
    readonly List<string> errors = [];

    /// <summary>Starts a program. A variable whose value is null is removed from its environment.</summary>
    public ChildProcess(string program, IEnumerable<string> arguments, params IEnumerable<(string, string?)> environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        Process.OutputDataReceived += (_, line) => Keep(output, line.Data);
        Process.ErrorDataReceived += (_, line) => Keep(errors, line.Data);
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>The lines printed to stdout so far.</summary>
    public string[] Output => Copy(output);

    /// <summary>The lines printed to stderr so far.</summary>
    public string[] Errors => Copy(errors);

    /// <summary>Sends a signal by its name, such as TERM.</summary>
    public void Signal(string name)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -{name} {Process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Returns the exit code, once the program has ended and all that it printed has been read.</summary>
    public int WaitForExit()
    {
        if (!Process.WaitForExit(Patience.Limit))
            throw new TimeoutException($"{Process.StartInfo.FileName} {string.Join(' ', Process.StartInfo.ArgumentList)} hangs.");
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit(Patience.Limit);
        Process.Dispose();
    }

    static void Keep(List<string> lines, string? line)
    {
        if (line is null)
            return;
        lock (lines)
            lines.Add(line);
    }

    static string[] Copy(List<string> lines)
    {
        lock (lines)
            return [.. lines];
    }
}
