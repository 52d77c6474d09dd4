/*
 * Asking for a source uploads it on a miss and marks its entry as used. Every 240th EndFrame
 * disposes the entries not asked for since the last sweep and unmarks the rest, so a copy outlives
 * its last use by 240 to 480 frames. The cache owns the copies.
 */
namespace Zorvane.Desktop;

/// <summary>Makes the GPU's copy of something when it is first drawn, and frees it once it is out of use.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 240;

    readonly Dictionary<TSource, Entry> entries = [];
    int frames;

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries[source] = entry = new Entry(upload(source));
            entry.WasUsed = true;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (source, entry) in entries)
        {
            // A dictionary allows Remove while it is being enumerated.
            if (!entry.WasUsed && entries.Remove(source))
                entry.Copy.Dispose();
            entry.WasUsed = false;
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
    }

    sealed record Entry(TCopy Copy)
    {
        public bool WasUsed { get; set; }
    }
}
