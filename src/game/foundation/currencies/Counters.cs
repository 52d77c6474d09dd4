namespace GameAssets.Scripts.UI;

/// <summary>The money counter: the balance together with what the level has yielded so far.</summary>
public sealed class CurrencyPopup : Component
{
    public Currency currency = Currency.Instance;
    public Label currencyText = null!;

    public void UpdateCoinText()
    {
        float money = currency.CurrentCurrency + currency.CollectedMoneyInLevel;
        currencyText.Text = Calc.LimitedFloatWithDot(money, 1, true, "", currencyText.Text);
    }

    protected override void OnCreate()
    {
        EventManager.Instance.SubscribeEvent(GameEventType.CurrencyChanged, UpdateCoinText);
        EventManager.Instance.SubscribeEvent(GameEventType.GameEnd, () => Object.IsActive = false);
    }

    // A balance that is set rather than added to is not announced.
    protected override void OnEnable() => Watch(() => currency.CurrentCurrency, _ => UpdateCoinText());
}

/// <summary>The counter of skip-it tokens.</summary>
public sealed class SkipItPopup : Component
{
    const float EndlessAbove = 9000;

    public SkipIt skipIt = SkipIt.Instance;
    public Label currencyText = null!;

    public void UpdateCoinText() => currencyText.Text = skipIt.CurrentSkipIt > EndlessAbove
        ? "<size=80>∞</size>"
        : Calc.LimitedFloatWithDot(skipIt.CurrentSkipIt, 1, true);

    protected override void OnCreate()
    {
        Watch(() => skipIt.CurrentSkipIt, _ => UpdateCoinText(), Until.Destroyed);
        EventManager.Instance.SubscribeEvent(GameEventType.GameEnd, () => Object.IsActive = false);
    }
}
