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
    bool wasFocused = true;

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

    /// <summary>Call between frames: the desktop writes everything at once when the window gains or loses the focus.</summary>
    public void SeeFocus(bool isFocused)
    {
        if (wasFocused != (wasFocused = isFocused))
            SaveNow();
    }

    /// <summary>Writes all there is, as a quit does.</summary>
    public void SaveNow()
    {
        if (store.Revision != copiedRevision)
            (newest, copiedRevision) = (Save.Fresh.With(store), store.Revision);
        Write(newest);
    }

    void Write(Save whole)
    {
        Saved = whole;
        batch.Close();
    }
}
