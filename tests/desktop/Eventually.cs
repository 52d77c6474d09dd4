using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zorvane.Tests;

/// <summary>Waits for another thread or process, long enough that a busy machine fails no test.</summary>
public static class Eventually
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(1);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string text = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Limit, $"Never came true: {text}");
            Thread.Sleep(20);
        }
    }
}
