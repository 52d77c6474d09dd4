namespace GameAssets.Scripts;

/// <summary>The tokens that each pay for a video's reward without the video.</summary>
public sealed class SkipIt() : Wallet<SkipIt>("skip-it", GameEventType.SkıpItChanged)
{
    public float CurrentSkipIt => Balance;

    public void AddSkipIt(float amount) => Add(amount);

    public void SetSkipIt(float value) => Balance = value;

    public void SetMaxSkipIt() => Balance = MaxBalance;
}
