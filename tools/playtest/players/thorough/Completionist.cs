namespace Zorvane.Playtest;

/// <summary>All that the thorough player does around a run, in the order it is done.</summary>
sealed class Completionist
{
    readonly GameSession game;
    readonly Diary diary;
    readonly Rota rota;
    readonly DailyGift dailyGift;

    public Completionist(GameSession game, Diary diary)
    {
        (this.game, this.diary) = (game, diary);
        dailyGift = new DailyGift(game, diary);
        rota = new Rota(
        [
            new SideOffer(game, diary, "Gun", OfferType.DoubleGunRewarded),
            new SideOffer(game, diary, "Gun", OfferType.TripleGunRewarded),
            new SideOffer(game, diary, "Bullets", OfferType.ExtraBulletsRewarded),
            new SideOffer(game, diary, "Reload", OfferType.FireRateRewarded),
            new SideOffer(game, diary, "Shot", OfferType.DoubleShootRewarded),
            new WheelSpin(game, diary),
            dailyGift,
            new ShopCharm(game, diary),
            new Multiplier(game, diary),
            new FreeUpgrade(game, diary),
            new SecondChance(game, diary),
        ]);
    }

    /// <summary>Skills come before upgrades, which would leave no money for them.</summary>
    public void BeforeShopping()
    {
        diary.BeginLevel();
        PopupOffer.Claim(game, diary);
        game.ClearMenu();
        HandTutorial.Follow(game, diary);
        PassTiers.Claim(game, diary);

        // Odd levels leave room for the charm that some of them end with.
        rota.Plan((game.LevelNumber % 2 == 0 ? 2 : 1) - diary.OffersThisLevel);
        Loadout.Improve(game);

        // After the cards, since equipping one ends a skill that was a gift.
        dailyGift.ClaimPlain();
        TabTour.Take(game);
    }

    public void AfterShopping() => rota.Keep(Moment.OutOfMoney);

    public bool TakeSecondChance() => rota.Keep(Moment.Stopped);

    public void AfterWin()
    {
        dailyGift.SleepIfTired();
        if (YearManager.Instance.YearPassed)
            return;
        if (!rota.Keep(Moment.Won))
            game.Tap("Won/CONTINUE");
        WonCharm.Claim(game, diary);
    }
}
