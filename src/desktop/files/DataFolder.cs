namespace Zorvane.Desktop;

/// <summary>The folder with everything of the player's, held by one running copy of the game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    readonly string path;

    // The system lets go of it when the process ends, however it ends: there is no stale lock to clear.
    readonly FileStream? claim;

    /// <exception cref="CannotStartException">Another copy holds the folder.</exception>
    public DataFolder(string path)
    {
        this.path = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(this.path);
            claim = new FileStream(PathOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException problem) when (IsHeldElsewhere(problem))
        {
            throw new CannotStartException($"Zorvane is already running with the data folder {this.path}.");
        }
        catch (Exception problem) when (IsFileProblem(problem))
        {
            // The game can be played without the folder. The first save that fails tells the player.
        }
    }

    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zorvane");

    /// <summary>Whether the disk is to blame: it is full, or a file is missing, forbidden or in use.</summary>
    public static bool IsFileProblem(Exception problem) => problem is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(path, name);

    /// <summary>Whenever this fails or the process dies, the file is whole: the old one or the new one.</summary>
    public void Replace(string name, ReadOnlySpan<byte> content)
    {
        // The folder may have been out of reach at the start, or removed since.
        Directory.CreateDirectory(path);
        string draft = PathOf(name + ".tmp");
        using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
        {
            RandomAccess.Write(file, content, fileOffset: 0);
            RandomAccess.FlushToDisk(file);
        }
        File.Move(draft, PathOf(name), overwrite: true);
    }

    public void Dispose() => claim?.Dispose();

    static bool IsHeldElsewhere(IOException problem)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020), LinuxWouldBlock = 11, MacWouldBlock = 35;
        return problem.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
