namespace GameAssets.Scripts.UI;

/// <summary>The money counter: the balance and what the level has yielded so far.</summary>
public sealed class CurrencyPopup : Component
{
    public Label currencyText = null!;

    public void UpdateCoinText()
    {
        var currency = Currency.Instance;
        currencyText.Text = Calc.LimitedFloatWithDot(currency.CurrentCurrency + currency.CollectedMoneyInLevel, 1, true);
    }

    protected override void OnCreate()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.CurrencyChanged, UpdateCoinText);
        EventManager.Instance.SubscribeEvent(GameEventType.GameEnd, () => Object.IsActive = false);
    }

    // A new era sets the balance without announcing it.
    protected override void OnEnable() => Watch(() => Currency.Instance.CurrentCurrency, _ => UpdateCoinText());
}

/// <summary>The counter of skip-it tokens.</summary>
public sealed class SkipItPopup : Component
{
    const float MostCounted = 9000;

    public Label currencyText = null!;

    public void UpdateCoinText()
    {
        float tokens = SkipIt.Instance.CurrentSkipIt;
        currencyText.Text = tokens > MostCounted ? "<size=80>∞</size>" : Calc.LimitedFloatWithDot(tokens, 1, true);
    }

    protected override void OnCreate()
    {
        Watch(() => SkipIt.Instance.CurrentSkipIt, _ => UpdateCoinText(), Until.Destroyed);
        EventManager.Instance.SubscribeEvent(GameEventType.GameEnd, () => Object.IsActive = false);
    }
}
