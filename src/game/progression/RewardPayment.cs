namespace Zorvane.Game;

/// <summary>The price of a reward: a skip-it token while the player has any, and otherwise a video.</summary>
public static class RewardPayment
{
    public static bool IsByToken => SkipIt.Instance.CurrentSkipIt > 0;

    /// <summary>Takes the payment, and grants once it is made.</summary>
    public static void Take(Action grant)
    {
        if (IsByToken)
        {
            SkipIt.Instance.AddSkipIt(-1);
            grant();
        }
        else
        {
            AdsController.Instance.ShowRewarded(grant);
        }
    }

    /// <summary>Shows the one of a button's two marks that applies.</summary>
    public static void ShowPrice(SceneObject video, SceneObject token) =>
        (video.IsActive, token.IsActive) = (!IsByToken, IsByToken);

    /// <summary>The same, and anew whenever the last token goes or a first one comes.</summary>
    public static void KeepPriceShown(this Component owner, SceneObject video, SceneObject token) =>
        owner.Watch(() => IsByToken, _ => ShowPrice(video, token));
}
