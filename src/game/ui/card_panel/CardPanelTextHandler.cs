namespace Zorvane.Game;

/// <summary>The card panel's warning, which slides up and goes a second after the latest.</summary>
public sealed class CardPanelTextHandler : SceneSingleton<CardPanelTextHandler>
{
    const float ShownY = 400;
    const float ShownSeconds = 1;

    public Transform textPanel = null!;
    public Label text = null!;

    // In the space of the text's parent: the canvas travels with the camera, so a world position would go stale.
    Vector3 defaultPos;
    IDisposable? disposable;

    public void NewCardWarning() => Warn("NEW\nCARD\nUNLOCKED");

    public void MoneyWarning() => Warn("NOT\nENOUGH\nMoney");

    public void LockedWarning(int level) => Warn($"CARD LOCKED\nREACH\nLV. {(level + 1).ToText()}");

    public void GunLevelWarning(int level) => Warn($"CARD LOCKED\nREACH\nGUN LV. {level.ToText()}");

    public void SlideEffect() => textPanel.MoveLocalY(ShownY, 0.5f);

    public void DisableWarning()
    {
        disposable?.Dispose();
        disposable = After(ShownSeconds, () =>
        {
            textPanel.Object.IsActive = false;
            textPanel.LocalPosition = defaultPos;
        });
    }

    protected override void OnEnable() => defaultPos = textPanel.Parent!.ToLocal(Transform.Position);

    void Warn(string warning)
    {
        SlideEffect();
        text.Text = warning;
        textPanel.Object.IsActive = true;
        DisableWarning();
    }
}
