namespace Tavrune;

/// <summary>Where a debugging tool notes who raised what. The game itself notes nothing.</summary>
public interface IStackTraceObject
{
    IReadOnlyList<StackTraceEntry> StackTraces { get; }

    void AddStackTrace();

    void AddStackTrace(object? value);
}

/// <summary>One noted raise.</summary>
public sealed record StackTraceEntry(
    int _id, int _frameCount, string _stackTrace, object? _value, bool _constructedWithValue);
