using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zorvane.Tests;

/// <summary>A program that a test runs: its output is collected, and it does not outlive the test.</summary>
public class ChildProcess : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> output = [];
    readonly ConcurrentQueue<string> errors = [];

    /// <param name="environment">Variables to set; one without a value is taken away.</param>
    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Collect(output, line.Data);
        process.ErrorDataReceived += (_, line) => Collect(errors, line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Output => output;

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Waits for something that the program brings about, and fails early if it ends instead.</summary>
    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        Eventually.True(() =>
        {
            Assert.False(process.HasExited, $"The program has ended: {string.Join('\n', errors)}");
            return condition();
        }, text);

    public int WaitForExit()
    {
        Eventually.True(() => process.HasExited);
        // Only this lets the last of the output through.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Sends a signal such as TERM or KILL, and gives the exit code that it leads to.</summary>
    public int EndBy(string signal)
    {
        Signal(signal);
        return WaitForExit();
    }

    public void Signal(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static void Collect(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
