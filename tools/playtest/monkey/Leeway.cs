namespace Zorvane.Playtest;

/// <summary>
/// Where the game may pay other than a screen showed before, each with the reason why it means to. Whatever is not
/// here is paid exactly as it was shown.
/// </summary>
public static class Leeway
{
    public sealed record Allowance(string What, string Why);

    public const string Run = "the gates and coins of the run";
    public const string Result = "the level's result";
    public const string NewEra = "a new era";

    public static readonly Allowance[] All =
    [
        new(Run,
            "from the run's start to the next level, money gates, whose number the player's shots may have turned below"
                + " zero, the income skill and the money that targets drop pay into the balance as the weapon meets"
                + " them, by amounts that no price tag shows; nothing is sold meanwhile, so its changes are the run's"
                + " own, and the result's are the payout's"),
        new(Result,
            "a won level pays what it collected, plainly or multiplied, as the player leaves it, with the coins that"
                + " were still in the air; the payout follows that amount against the level's totals on its own"),
        new(NewEra, "a new era starts the money afresh at its starting amount, whatever was held"),
        new("a level or reward that a video paid for",
            "a video takes no token, and the videos that paid are counted apart, so a grant may cost no token"),
    ];
}
