/*
 * Shows one skill and turns taps into purchases or level-ups. SetContent derives the whole look
 * from the skill, so it has to run again after any change: a purchase calls it directly, while a
 * level-up reaches it through the WeaponEvolve event that OnStart subscribes to. Dragging shares
 * the tween and the ownership test with this half of the class.
 */
namespace Zorvane.Game;

/// <summary>A skill on the Load tab. A tap buys it or levels it up.</summary>
public sealed partial class SkillCard : Widget, IPointerClick
{
    /// <summary>Called when the skill was bought or has gained a level.</summary>
    public readonly CallbackList onImproved = [];

    public required Skill skill;
    public Image icon = null!;
    public Sprite lockedIcon = null!;
    public Label nameText = null!;
    public Label levelText = null!;
    public Label lockText = null!;
    public Label priceText = null!;
    public Label fillText = null!;
    public Slider slider = null!;
    public SceneObject priceContainer = null!;
    public SceneObject disabledBackground = null!;
    public SceneObject lockContainer = null!;
    public SceneObject levelupContainer = null!;

    Tween? tween;

    bool IsOwned => skill.isBuyed == 1;

    public void SetContent()
    {
        bool isLocked = skill.SkillLocked();
        bool isForSale = !isLocked && !IsOwned;
        // At the last level this stays false however full the skill is, so the slider is shown
        // instead of the level-up sign.
        bool canLevelUp = IsOwned && !skill.IsAtLastLevel && skill.GetFillValue() >= skill.GetMaxFillValue();

        icon.Sprite = isLocked ? lockedIcon : skill.icon;
        nameText.Text = skill.name;
        levelText.Text = IsOwned ? (skill.level + 1).ToText() : "";
        lockText.Text = LoadTabNews.LockText(skill.lockOpenYear);
        priceText.Text = skill.price.ToText();
        ShowFill();

        disabledBackground.IsActive = !IsOwned;
        lockContainer.IsActive = isLocked;
        priceContainer.IsActive = isForSale;
        levelupContainer.IsActive = canLevelUp;
        slider.Object.IsActive = IsOwned && !canLevelUp;

        // A possible level-up raises the badge at every redraw, but an offer for sale raises it
        // only once per skill, remembered in the store.
        if (canLevelUp)
            LoadTabNews.RaiseBadge();
        else if (isForSale)
            LoadPanelExclamation();
    }

    public void LoadPanelExclamation() => LoadTabNews.RaiseBadgeOnce(skill.ExclamationSeenKey);

    public void OnPointerClick(PointerEvent pointer)
    {
        // A tap may change nothing, for want of money or fill. Comparing ownership and level
        // before and after tells whether onImproved is due.
        var before = (skill.isBuyed, skill.level);
        if (IsOwned)
        {
            skill.OnLevelUp();
            Punch();
        }
        else if (!skill.SkillLocked())
        {
            skill.BuySkill();
            SetContent();
        }

        if ((skill.isBuyed, skill.level) != before)
            onImproved.Invoke();
    }

    protected override void OnStart()
    {
        SetContent();
        EventManager.Instance.SubscribeEvent(GameEventType.WeaponEvolve, SetContent);
        // Moves the card into the slot that holds its skill, if there is one; otherwise it stays
        // in the list.
        SetCardPos();
    }

    void ShowFill()
    {
        slider.MaxValue = skill.GetMaxFillValue();
        // The last level shows a full bar, whatever fill has been saved.
        slider.Value = skill.IsAtLastLevel ? slider.MaxValue : skill.GetFillValue();
        fillText.Text = skill.IsAtLastLevel ? "MAX" : $"{slider.Value.ToText()}/{slider.MaxValue.ToText()} WINS";
    }

    /// <summary>
    /// The tween is kept so that the start of a drag can complete it before the card is moved.
    /// </summary>
    void Punch() => Transform.Repunch(ref tween, 0.2f, 0.3f, vibrato: 1);
}
