/*
 * Adds one key before StartGame and one after it: the saved total is 2, while CollectedCurrency is
 * 1.
 */
namespace Zorvane.Tests;

public sealed class PassKeyTests
{
    [Fact]
    public void Only_keys_gained_during_a_run_count_as_collected()
    {
        using var game = TestGame.Start();
        var keys = PassKey.Instance;
        keys.AddCurrency(1);
        GameManager.Instance.StartGame();
        keys.AddCurrency(1);
        Assert.Equal((2, 1), (App.Store.GetFloat("passkey"), keys.CollectedCurrency));
    }
}
