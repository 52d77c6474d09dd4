/*
 * Waits for CardPlaced and then asks CardManager for the chosen skill, as the event carries none.
 * Whoever raises it must therefore have set the choice first.
 */
namespace Zorvane.Game;

/// <summary>Shows the card that is chosen in the card panel.</summary>
public sealed class CardTarget : Component
{
    public Image targetImage = null!;
    public Label levelText = null!;
    public SceneObject innerBackground = null!;
    public Skill? cardObj;

    Tween? punchTween;

    public void SetCardConfig(Skill skill)
    {
        cardObj = skill;
        targetImage.Object.IsActive = innerBackground.IsActive = true;
        targetImage.Sprite = skill.icon;
        targetImage.Transform.Repunch(ref punchTween, 0.4f, 0.25f);
        // Levels count from zero, so level 0 reads "LV. 1".
        levelText.Text = $"LV. {(skill.level + 1).ToText()}";
        HapticManager.Instance.HapticFeedback(HapticType.Medium);
    }

    protected override void OnCreate() => EventManager.Instance.SubscribeEvent(GameEventType.CardPlaced, () =>
    {
        // With no choice, the target keeps what it showed before.
        if (CardManager.Instance.GetCard() is { } chosen)
            SetCardConfig(chosen);
    });
}
