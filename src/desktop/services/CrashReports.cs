using System.Globalization;
using System.Runtime.InteropServices;

namespace Zorvane.Desktop;

/// <summary>Writes each distinct fault to a file of its own, and keeps the newest few. Any thread may report.</summary>
public sealed class CrashReports(string dataPath, string version)
{
    public const int MostFiles = 10;

    const int MostCharacters = 32_000;

    readonly string folder = Path.GetFullPath(Path.Combine(dataPath, "crashes"));
    readonly HashSet<(Type, string?)> reported = [];
    readonly Lock gate = new();

    /// <summary>For a fault that the game outlives, and that may come again in every frame.</summary>
    public void Report(Exception fault)
    {
        lock (gate)
        {
            if (reported.Count < MostFiles && reported.Add((fault.GetType(), fault.StackTrace)))
                Write(fault, "fault");
        }
    }

    /// <summary>For the fault that ends the game. Answers with what the player should be told.</summary>
    public string ReportFatal(Exception fault)
    {
        const string Apology = "Zorvane has run into an error and must close.";
        lock (gate)
            return Write(fault, "crash") is { } path ? $"{Apology}\nA report is in {path}" : Apology;
    }

    string? Write(Exception fault, string kind)
    {
        Console.Error.WriteLine(fault);
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string path = Path.Combine(folder, $"{stamp}-{reported.Count:00}-{kind}.txt");
        string report = $"""
            Zorvane {version}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}
            {RuntimeInformation.FrameworkDescription}

            {fault}

            """;
        try
        {
            Directory.CreateDirectory(folder);
            var oldestFirst = Directory.GetFiles(folder, "*.txt").Order(StringComparer.Ordinal);
            foreach (string old in oldestFirst.SkipLast(MostFiles - 1))
                File.Delete(old);
            File.WriteAllText(path, report.AsSpan(0, Math.Min(report.Length, MostCharacters)));
            return path;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            return null;
        }
    }
}
