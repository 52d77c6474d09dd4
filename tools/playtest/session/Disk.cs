namespace Zorvane.Playtest;

/// <summary>
/// What the desktop's save writer would have on disk of a store at each moment, so that a kill loses what a real one
/// would: the writer copies the store between frames and writes a batch of changes once it is due. Its copies are
/// kept in place, so that a frame costs no allocation that the game would not make.
/// </summary>
sealed class Disk
{
    readonly KeyValueStore store;
    readonly SaveBatch batch = new();
    readonly KeyValueStore newest = new();
    readonly KeyValueStore written = new();
    long copiedRevision;
    bool saveRequested;

    public Disk(KeyValueStore store)
    {
        this.store = store;
        store.CopyTo(newest);
        store.CopyTo(written);
        copiedRevision = store.Revision;
        store.SaveRequested += () => saveRequested = true;
    }

    /// <summary>A copy of what a kill would leave.</summary>
    public Save Saved() => Save.Fresh.With(written);

    /// <summary>Call when a frame is complete, with the time that has passed since the first.</summary>
    public void EndFrame(TimeSpan now)
    {
        // The writer woke during this frame, and took the last whole frame before it.
        if (batch.IsDue(now))
            Write();
        if (store.Revision != copiedRevision)
        {
            store.CopyTo(newest);
            copiedRevision = store.Revision;
            batch.Open(now);
        }
        if (saveRequested)
            batch.Hurry(now);
        saveRequested = false;
        if (batch.IsDue(now))
            Write();
    }

    /// <summary>Writes all there is, as a quit or a change of focus does.</summary>
    public void SaveNow()
    {
        if (store.Revision != copiedRevision)
        {
            store.CopyTo(newest);
            copiedRevision = store.Revision;
        }
        Write();
    }

    /// <summary>Takes the store back to what the disk held, as the next start after a kill finds it.</summary>
    public void Restore(Save saved)
    {
        saved.Store.CopyTo(store);
        store.CopyTo(newest);
        (copiedRevision, saveRequested) = (store.Revision, false);
        Write();
    }

    void Write()
    {
        newest.CopyTo(written);
        batch.Close();
    }
}
