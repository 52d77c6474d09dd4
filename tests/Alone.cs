namespace Zorvane.Tests;

/// <summary>
/// For tests that count their own thread's allocations: with other tests making garbage beside them, a frame now and
/// then counts a few kilobytes that it never asked for.
/// </summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
