using System.Diagnostics;

namespace Zorvane.Desktop;

/// <summary>
/// Keeps the disk up with the store. The store is copied only between frames, so a save never holds a price without
/// its purchase, and is written on a thread of its own, so a slow disk never holds up a frame. When a copy is written
/// is the <see cref="SaveBatch"/>'s to say, which the tools that play a kill keep as well.
/// </summary>
public sealed class Autosave : IDisposable
{
    readonly KeyValueStore store;
    readonly SaveFile file;
    readonly Thread writer;
    readonly AutoResetEvent news = new(false);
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
        bool hasChanged = store.Revision != copiedRevision;
        if (!hasChanged && !saveRequested)
            return;
        lock (handover)
        {
            if (hasChanged)
            {
                copiedRevision = store.Revision;
                newest.Take(store);
                hasNews = true;
                batch.Open(clock.Elapsed);
            }
            if (saveRequested)
                batch.Hurry(clock.Elapsed);
        }
        saveRequested = false;
        news.Set();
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
        {
            isClosing = true;
            batch.Hurry(clock.Elapsed);
        }
        news.Set();
        writer.Join();
    }

    void KeepWriting()
    {
        for (bool isLast = false; !isLast;)
        {
            TimeSpan wait;
            lock (handover)
            {
                isLast = isClosing;
                wait = batch.IsOpen ? batch.Left(clock.Elapsed) : Timeout.InfiniteTimeSpan;
                if (wait == TimeSpan.Zero)
                {
                    if (hasNews)
                        (writing, newest) = (newest, writing);
                    hasNews = false;
                    batch.Close();
                }
            }
            if (wait != TimeSpan.Zero)
            {
                if (!isLast)
                    news.WaitOne(wait);
                continue;
            }

            // A failed write is tried again after the same wait, unless newer news takes its place.
            if (!file.TryWrite(writing))
            {
                lock (handover)
                    batch.Open(clock.Elapsed);
            }
        }
    }
}
