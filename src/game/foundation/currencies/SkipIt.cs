namespace GameAssets.Scripts;

/// <summary>The tokens that each pay for a video's reward without the video.</summary>
public sealed class SkipIt() : Wallet<SkipIt>("skip-it", GameEventType.SkıpItChanged)
{
    float currentSkipIt;

    public float CurrentSkipIt => currentSkipIt;

    protected override ref float Balance => ref currentSkipIt;

    public void AddSkipIt(float amount) => Add(amount);

    public void SetSkipIt(float value) => Set(value);

    public void SetMaxSkipIt() => Set(MaxBalance);
}
