using System.Threading.Channels;

namespace Zorvane.Desktop;

/// <summary>Appends lines to the events file off the frame thread. A full file replaces the one before it.</summary>
public sealed class EventFile : IDisposable
{
    public const string Name = "events.jsonl";
    public const string OlderName = "events.old.jsonl";
    public const int MostBytes = 512 * 1024;

    static readonly TimeSpan LastLinesLimit = TimeSpan.FromSeconds(2);

    readonly Channel<Func<string>> lines = Channel.CreateUnbounded<Func<string>>();
    readonly DataFolder folder;
    readonly Task writer;

    public EventFile(DataFolder folder)
    {
        this.folder = folder;
        writer = Task.Run(WriteAll);
    }

    /// <summary>The line is composed on the writer's thread.</summary>
    public void Append(Func<string> compose) => lines.Writer.TryWrite(compose);

    public void Dispose()
    {
        lines.Writer.TryComplete();
        writer.Wait(LastLinesLimit);
    }

    async Task WriteAll()
    {
        await foreach (var compose in lines.Reader.ReadAllAsync())
        {
            try
            {
                Write(compose() + "\n");
            }
            catch (Exception problem) when (DataFolder.IsFileProblem(problem))
            {
                // A lost statistic is not worth a message: a disk that can't be written shows in the save.
            }
        }
    }

    void Write(string line)
    {
        var file = new FileInfo(folder.PathOf(Name));
        if (file.Exists && file.Length + line.Length > MostBytes)
            file.MoveTo(folder.PathOf(OlderName), overwrite: true);
        File.AppendAllText(folder.PathOf(Name), line);
    }
}
