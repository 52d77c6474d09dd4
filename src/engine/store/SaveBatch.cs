namespace Zorvane.Engine;

/// <summary>
/// When a store's changes are due on disk. The first change after a write opens a batch, which waits a while for
/// others to share its write, unless the game hurries it; a kill before then loses the batch. The writer and the
/// tools that play a kill keep time by this one piece, so that a kill in a tool is as hard as a real one.
/// </summary>
public sealed class SaveBatch
{
    /// <summary>How long a change waits for others to share its write, and a failed write for its next try.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.4);

    TimeSpan? due;

    public bool IsOpen => due is not null;

    /// <summary>Opens a batch, unless one is open already: a later change shares the first one's write.</summary>
    public void Open(TimeSpan now) => due ??= now + Patience;

    /// <summary>The open batch is due at once.</summary>
    public void Hurry(TimeSpan now)
    {
        if (due > now)
            due = now;
    }

    public bool IsDue(TimeSpan now) => due <= now;

    /// <summary>How long the open batch may still wait.</summary>
    public TimeSpan Left(TimeSpan now) => due is { } at && at > now ? at - now : TimeSpan.Zero;

    /// <summary>The batch has been handed to the disk.</summary>
    public void Close() => due = null;
}
