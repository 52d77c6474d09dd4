namespace Zorvane.Engine;

/// <summary>The 32 layers of one app: their names, and which of them pass through each other.</summary>
sealed class LayerTable
{
    readonly int[] ignored = new int[32];

    public Dictionary<string, int> ByName { get; } = [];

    public void Ignore(int first, int second)
    {
        ignored[first] |= Physics.Mask(second);
        ignored[second] |= Physics.Mask(first);
    }

    public bool Meet(Collider a, Collider b) => (ignored[a.Object.Layer] & Physics.Mask(b.Object.Layer)) == 0;
}
