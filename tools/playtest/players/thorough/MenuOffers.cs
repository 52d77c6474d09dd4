namespace Zorvane.Playtest;

/// <summary>The offer that some levels open with. It is always taken: its kinds come in turn by themselves.</summary>
static class PopupOffer
{
    const float SecondsOfKeysFlying = 2;

    public static void Claim(GameSession game, Diary diary)
    {
        game.Run(0.5f);
        if (!game.Shows("Offer/CLAIM"))
            return;

        var offer = OfferCatalog.Current.Rotation.Single(each => each.TitleText == OfferPanel.Instance.titleText.Text);
        if (offer.IsLuckyWheel)
            WheelSpin.Spin(game, diary, "Offer/CLAIM");
        else
            game.PayFor("Offer/CLAIM", offer.RewardEvent);
        diary.NoteOffer($"{offer.OfferType}");
        game.Run(SecondsOfKeysFlying);
    }
}

/// <summary>An offer at the side of the menu, while its button holds that kind.</summary>
sealed class SideOffer(GameSession game, Diary diary, string button, OfferType type) : IOffer
{
    public bool IsOpen => game.Find($"Offers/{button}")?.Get<OfferButton>().offerConfig.OfferType == type;

    public void Take()
    {
        game.PayFor($"Offers/{button}", OfferCatalog.Current[type].RewardEvent);
        diary.NoteOffer($"{type}");

        // The button ignores what might be the second half of a double tap.
        game.Run(0.6f);
    }
}

/// <summary>One spin of the lucky wheel.</summary>
sealed class WheelSpin(GameSession game, Diary diary) : IOffer
{
    const string Button = "Offers/Wheel";

    public bool IsOpen => game.Shows(Button);

    public static void Spin(GameSession game, Diary diary, string wayIn)
    {
        game.Tap(wayIn);
        game.PayFor("Wheel/SPIN", GameEventType.LuckyWheelSpinAnimationCompleted);
        diary.NoteReward($"Wheel/{LuckyWheel.Instance.rewardText.Text}");
        game.Tap("Wheel/CONTINUE");
        game.ClearMenu();
    }

    public void Take()
    {
        Spin(game, diary, Button);
        diary.NoteOffer($"{OfferType.LuckyWheelRewarded}");
    }
}

/// <summary>A level of the dearest upgrade, for nothing.</summary>
sealed class FreeUpgrade(GameSession game, Diary diary) : IOffer
{
    public Moment When => Moment.OutOfMoney;

    public bool IsOpen => game.Shows("Menu/Upgrades");

    public void Take()
    {
        var catalog = UpgradeCatalog.Current;
        UpgradePart[] wishes = [catalog.BulletCount, catalog.BulletEvolve, catalog.FireRate];
        var dearest = wishes.MaxBy(upgrade => upgrade.CurrentPrice)!;
        game.PayFor($"Menu/{dearest.UpgradeName}", dearest.eventType);
        diary.NoteOffer(nameof(FreeUpgrade));
    }
}
