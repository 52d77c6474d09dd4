namespace Zorvane.Game;

/// <summary>The amount that floats up where money was earned.</summary>
public sealed class MoneyParticle : Component
{
    public Label moneyText = null!;

    public void SetMoneyText(float amount)
    {
        moneyText.Text = $"${amount.ToText()}";
        moneyText.Transform.MoveLocalY(2, 0.5f).Relative().Then(() => Object.IsActive = false);
    }

    protected override void OnEnable() => moneyText.Transform.LocalPosition = Vector3.Zero;
}

/// <summary>Marks a money pickup on the track.</summary>
public sealed class MoneyHandler : Component;
