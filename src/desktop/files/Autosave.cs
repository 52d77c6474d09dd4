using System.Diagnostics;

namespace Zorvane.Desktop;

/// <summary>
/// Keeps the disk up with the store. The store is copied only between frames, so a save never holds a price without
/// its purchase, and is written on a thread of its own, so a slow disk never holds up a frame.
/// </summary>
public sealed class Autosave : IDisposable
{
    readonly KeyValueStore store;
    readonly SaveFile file;
    readonly Thread writer;
    readonly AutoResetEvent changed = new(false);
    readonly AutoResetEvent hurry = new(false);
    readonly Lock handover = new();
    readonly SaveBatch batch = new();
    readonly Stopwatch clock = Stopwatch.StartNew();

    StoreSnapshot newest = new();
    StoreSnapshot writing = new();
    bool hasNews;
    bool isClosing;

    // No store has this revision, so the first frame is always written: that mends a save that was set aside.
    long copiedRevision = -1;
    bool saveRequested;

    public Autosave(KeyValueStore store, SaveFile file)
    {
        this.store = store;
        this.file = file;
        store.SaveRequested += () => saveRequested = true;
        writer = new Thread(KeepWriting) { Name = "Autosave", IsBackground = true };
        writer.Start();
    }

    /// <summary>Call when a frame is complete.</summary>
    public void EndFrame()
    {
        if (store.Revision != copiedRevision)
        {
            copiedRevision = store.Revision;
            lock (handover)
            {
                newest.Take(store);
                hasNews = true;
            }
            changed.Set();
        }
        if (saveRequested)
            hurry.Set();
        saveRequested = false;
    }

    /// <summary>Has all changes so far written without delay. Call between frames.</summary>
    public void SaveNow()
    {
        saveRequested = true;
        EndFrame();
    }

    /// <summary>Waits for the last write. A frame that was never ended, as in a crash, is no part of it.</summary>
    public void Dispose()
    {
        lock (handover)
            isClosing = true;
        hurry.Set();
        changed.Set();
        writer.Join();
    }

    void KeepWriting()
    {
        bool isBehind = false;
        for (bool isLast = false; !isLast;)
        {
            if (!isBehind)
                changed.WaitOne();
            batch.Open(clock.Elapsed);
            hurry.WaitOne(batch.Left(clock.Elapsed));
            batch.Close();

            lock (handover)
            {
                if (hasNews)
                    (writing, newest) = (newest, writing);
                isBehind |= hasNews;
                hasNews = false;
                isLast = isClosing;
            }
            if (isBehind)
                isBehind = !file.TryWrite(writing);
        }
    }
}
