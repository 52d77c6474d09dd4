namespace Zorvane.Playtest;

// The rare moments that the monkey lies in wait for: it sees them coming, and restarts the game in them.
public sealed partial class Monkey
{
    const float SecondsBeforeResult = 1;
    const float SecondsOfKeysFlying = 0.65f;
    const float SecondsOfSpin = 14;
    const float SecondsOfUse = 10;

    double restartAt = double.PositiveInfinity;
    (string Name, bool Killed) moment;
    bool paidInFrame;
    bool wasSpinning;
    (float Money, float Tokens, float Keys) balances;

    /// <summary>Plays on for a while, or until a moment that it waits for has come.</summary>
    void Linger(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * Game.Fps); frames > 0 && !IsMomentDue(); frames--)
            Game.Step();
    }

    /// <summary>Called for every event, in the frame that raises it.</summary>
    void Foresee(GameEventType type)
    {
        if (type == GameEventType.GameWon && dice.OneIn(4))
            Await("in the second before the result", dice.Between(0, SecondsBeforeResult), killed: dice.OneIn(2));
        else if (type is GameEventType.OfferPanelClosed or GameEventType.LevelLoaded && dice.OneIn(6))
            Await("while keys may fly", dice.Between(0, SecondsOfKeysFlying), killed: dice.OneIn(2));
        else if (Holdings.Lasting.Contains(type) && dice.OneIn(4))
            Await("with a reward that lasts for the level", dice.Between(0, SecondsOfUse), killed: dice.OneIn(2));
        else if (type is GameEventType.CurrencyChanged or GameEventType.SkıpItChanged or GameEventType.PassKeyChanged)
            paidInFrame = true;
    }

    /// <summary>Called after every frame: what it shows makes the monkey wait for a moment.</summary>
    void LookOut()
    {
        var now = (Currency.Instance.CurrentCurrency, SkipIt.Instance.CurrentSkipIt, PassKey.Instance.CurrentCurrency);
        if (paidInFrame && now != balances && dice.OneIn(6))
            Await("within a batch of a payment", dice.Between(0, (float)SaveBatch.Patience.TotalSeconds), killed: true);
        (paidInFrame, balances) = (false, now);

        bool isSpinning = PaidSpin.IsTurning;
        if (isSpinning && !wasSpinning && dice.OneIn(3))
            Await("while the wheel spins", dice.Between(0, SecondsOfSpin), killed: dice.OneIn(2));
        wasSpinning = isSpinning;

        // As a coin of the finish that lands late would, while the time behind the video stands still: in a frame of
        // the game's, as the coin's own flight ends in one, and not between two, where no frame would show it.
        if (IsMultiplierVideoOn && dice.OneIn(Game.Fps))
        {
            Note("a coin lands while the multiplier's video plays");
            Game.App.Post(() => Currency.Instance.AddCollectedCurrency(Money.Value));
        }
    }

    bool IsMultiplierVideoOn => Game.IsAdShowing && RewardMultiplierPanel.Find() is { IsOnOffer: true };

    void Await(string name, float seconds, bool killed)
    {
        if (Game.Seconds + seconds >= restartAt)
            return;
        (restartAt, moment) = (Game.Seconds + seconds, (name, killed));
    }

    bool IsMomentDue()
    {
        if (Game.Seconds < restartAt)
            return false;
        restartAt = double.PositiveInfinity;
        Note($"{(moment.Killed ? "kill" : "quit")} the game {moment.Name}");
        (world.IsReachable, world.HasUpdate) = (true, false);
        Referee.Relaunch(moment.Killed);
        return true;
    }
}
