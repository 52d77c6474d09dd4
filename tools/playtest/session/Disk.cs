namespace Zorvane.Playtest;

/// <summary>
/// What the desktop's save writer would have on disk of a store at each moment, so that a kill loses what a real one
/// would: the writer copies the store between frames and writes a batch of changes once it is due.
/// </summary>
sealed class Disk
{
    readonly KeyValueStore store;
    readonly SaveBatch batch = new();
    Save newest;
    long copiedRevision;
    bool saveRequested;

    public Disk(KeyValueStore store)
    {
        this.store = store;
        newest = Saved = Save.Fresh.With(store);
        copiedRevision = store.Revision;
        store.SaveRequested += () => saveRequested = true;
    }

    /// <summary>What a kill would leave.</summary>
    public Save Saved { get; private set; }

    /// <summary>Call when a frame is complete, with the time that has passed since the first.</summary>
    public void EndFrame(TimeSpan now)
    {
        // The writer woke during this frame, and took the last whole frame before it.
        if (batch.IsDue(now))
            Write(newest);
        if (store.Revision != copiedRevision)
        {
            (newest, copiedRevision) = (Save.Fresh.With(store), store.Revision);
            batch.Open(now);
        }
        if (saveRequested)
            batch.Hurry(now);
        saveRequested = false;
        if (batch.IsDue(now))
            Write(newest);
    }

    /// <summary>Writes all there is, as a quit or a change of focus does.</summary>
    public void SaveNow()
    {
        if (store.Revision != copiedRevision)
            (newest, copiedRevision) = (Save.Fresh.With(store), store.Revision);
        Write(newest);
    }

    /// <summary>Takes the store back to what the disk held, as the next start after a kill finds it.</summary>
    public void Restore(Save written)
    {
        store.DeleteAll();
        foreach (var (key, value) in written.Store.Ints)
            store.SetInt(key, value);
        foreach (var (key, value) in written.Store.Floats)
            store.SetFloat(key, value);
        foreach (var (key, value) in written.Store.Strings)
            store.SetString(key, value);
        (newest, copiedRevision) = (written, store.Revision);
        Write(written);
    }

    void Write(Save whole)
    {
        Saved = whole;
        batch.Close();
    }
}
