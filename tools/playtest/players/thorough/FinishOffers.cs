namespace Zorvane.Playtest;

/// <summary>Another go at the target that stopped the run.</summary>
sealed class SecondChance(GameSession game, Diary diary) : IOffer
{
    public Moment When => Moment.Stopped;

    public void Take()
    {
        game.PayFor("Offer/CLAIM", GameEventType.SecondChanceClaimed);
        diary.NoteOffer($"{OfferType.FinishSecondChance}");
    }
}

/// <summary>The level's money, times whichever cell a tap with human timing lands on.</summary>
sealed class Multiplier(GameSession game, Diary diary) : IOffer
{
    public Moment When => Moment.Won;

    public void Take()
    {
        game.RunUntil(() => game.Shows("Won/MULTIPLY"), seconds: 8);
        game.Run(Chance.Between(1, 3));
        game.PayFor("Won/MULTIPLY", () => RewardMultiplierPanel.Instance.IsRewarded);
        diary.NoteOffer(nameof(Multiplier));
    }
}
