namespace Zorvane.Content;

/// <summary>What the player is offered for a token or a video.</summary>
public static class OfferCatalog
{
    public static OfferConfig[] All() =>
    [
        new(GameEventType.SecondChanceClaimed, OfferType.FinishSecondChance, Icons.SecondChance,
            "SECOND CHANCE", "Take a run-up and keep shooting your way to the next age!"),
    ];
}
