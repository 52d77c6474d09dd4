namespace Zorvane.Content;

/// <summary>For what is built when first asked for, on whichever thread asks: all keep the copy stored first.</summary>
static class FirstBuilt
{
    public static T Keep<T>(ref T? slot, T made) where T : class =>
        Interlocked.CompareExchange(ref slot, made, null) ?? made;
}
