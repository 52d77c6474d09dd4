namespace Zorvane.Tests;

/// <summary>
/// For tests that must not run beside others: those that count their own thread's allocations, as other tests'
/// garbage would be counted with theirs, and those that change what all tests share.
/// </summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public sealed class Alone;
