namespace Tavrune;

/// <summary>What any listener shows a debugging tool: the event it hears and the callbacks it answers with.</summary>
public abstract class DebuggableGameEventListener : TavruneBaseComponent, IStackTraceObject
{
    public bool enableGizmoDebugging = true;
    public Color debugColor = new(0, 1, 1);

    public IReadOnlyList<StackTraceEntry> StackTraces => [];

    public abstract GameEventBase? GameEvent { get; }

    public abstract IEnumerable<Delegate> Response { get; }

    public void AddStackTrace() { }

    public void AddStackTrace(object? value) { }

    public void CreateDebugEntry(IEnumerable<Delegate> response) { }
}
