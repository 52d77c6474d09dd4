namespace Zorvane.Tests;

/// <summary>A data folder that goes away with the test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("zorvane-").FullName;

    /// <summary>What the save holds at this moment; null if there is none, or it is damaged.</summary>
    public KeyValueStore? Saved =>
        File.Exists(PathOf(SaveFile.Name)) ? SaveFormat.Read(new MemoryStream(Read(SaveFile.Name))) : null;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// What the file holds, read to its end however long that is now: the game may be writing it, and starts its
    /// speaker's recording afresh whenever it opens the sound device again.
    /// </summary>
    public byte[] Read(string name)
    {
        using var file = new FileStream(
            PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var copy = new MemoryStream();
        file.CopyTo(copy);
        return copy.ToArray();
    }

    public void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    public void Write(Save save)
    {
        using var folder = new DataFolder(Path);
        var snapshot = new StoreSnapshot();
        snapshot.Take(save.Store);
        new SaveFile(folder, Assert.Fail).TryWrite(snapshot);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
