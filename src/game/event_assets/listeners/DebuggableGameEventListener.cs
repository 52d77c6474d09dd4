namespace Tavrune;

/// <summary>What any listener shows a debugging tool: the event it hears and the callbacks it answers with.</summary>
public abstract class DebuggableGameEventListener : TavruneBaseComponent, IStackTraceObject
{
    public bool _enableGizmoDebugging = true;
    public Color _debugColor = new(0, 1, 1);

    readonly List<StackTraceEntry> _stackTraces = [];

    public virtual IReadOnlyList<StackTraceEntry> StackTraces => _stackTraces;

    public abstract GameEventBase? GameEvent { get; }

    public abstract IEnumerable<Delegate>? Response { get; }

    public virtual void AddStackTrace() { }

    public virtual void AddStackTrace(object? value) { }

    public void CreateDebugEntry(IEnumerable<Delegate> response) { }
}
