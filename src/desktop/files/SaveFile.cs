using System.Buffers;

namespace Zorvane.Desktop;

/// <summary>The save on disk, with a spare copy to fall back on. What it cannot read it never overwrites.</summary>
/// <param name="tellPlayer">Called on whichever thread loads or writes.</param>
public sealed class SaveFile(DataFolder folder, Action<string> tellPlayer)
{
    public const string Name = "save.json";
    public const string SpareName = "save.backup.json";

    readonly ArrayBufferWriter<byte> buffer = new();
    bool foundDamage;
    bool mustNotWrite;
    bool expectsNoFile;
    bool hasComplained;

    /// <exception cref="CannotStartException">A newer version of the game wrote the save.</exception>
    public KeyValueStore Load()
    {
        if (Read(Name) is { } saved)
            return saved;

        expectsNoFile = true;
        var spare = Read(SpareName);
        if (spare is not null)
            tellPlayer("Your save could not be read. The last good copy has been loaded.");
        else if (foundDamage)
            tellPlayer("Your save was damaged and has been set aside. A new game begins.");
        return spare ?? new KeyValueStore();
    }

    /// <summary>Whether it worked. The player hears of the first failure only.</summary>
    public bool TryWrite(StoreSnapshot snapshot)
    {
        // A save that turns up now was out of reach at the start, and holds more than the game played without it.
        mustNotWrite |= expectsNoFile && File.Exists(folder.PathOf(Name));
        if (mustNotWrite)
        {
            Complain();
            return false;
        }

        buffer.ResetWrittenCount();
        SaveFormat.Write(snapshot, buffer);
        try
        {
            folder.Replace(Name, buffer.WrittenSpan);
            expectsNoFile = false;
            folder.Replace(SpareName, buffer.WrittenSpan);
            return true;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            Complain();
            return false;
        }
    }

    KeyValueStore? Read(string name)
    {
        if (!File.Exists(folder.PathOf(name)))
            return null;
        try
        {
            var store = SaveFormat.Read(new MemoryStream(File.ReadAllBytes(folder.PathOf(name))));
            if (store is null)
                SetAside(name);
            return store;
        }
        catch (Exception problem) when (DataFolder.IsFileProblem(problem))
        {
            mustNotWrite = true;
            Complain();
            return null;
        }
    }

    void SetAside(string name)
    {
        string unused = Enumerable.Range(1, int.MaxValue)
            .Select(number => folder.PathOf($"{name}.damaged-{number.ToText()}"))
            .First(path => !Path.Exists(path));
        File.Move(folder.PathOf(name), unused);
        foundDamage = true;
    }

    void Complain()
    {
        if (!hasComplained)
            tellPlayer("Your progress cannot be saved: the disk is full or the data folder cannot be written.");
        hasComplained = true;
    }
}
