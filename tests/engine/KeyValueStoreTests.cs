/*
 * Checks that a key in the store has one type at a time, and that Revision moves only when the
 * content does.
 */
namespace Zorvane.Tests;

public sealed class KeyValueStoreTests
{
    readonly KeyValueStore store = new();

    [Fact]
    public void A_key_holds_one_type_and_reads_as_missing_for_the_others()
    {
        store.SetInt("key", 3);
        store.SetString("key", "three");
        // The string replaced the int, so GetInt falls back to 7 and GetFloat to 0.
        Assert.Equal((7, 0, "three"), (store.GetInt("key", 7), store.GetFloat("key"), store.GetString("key")));
    }

    [Fact]
    public void Only_a_real_change_asks_for_a_write()
    {
        store.SetFloat("money", 2);
        long revision = store.Revision;
        store.SetFloat("money", 2);
        store.Delete("other");
        Assert.Equal(revision, store.Revision);
        store.Delete("money");
        Assert.NotEqual(revision, store.Revision);
    }
}
