/*
 * Sells a place for a skill card and remembers which skill lies in it. Initialize restores the
 * purchase and the skill from the store; OnStart only draws the slot and starts listening. A
 * dropped card calls SetSkill and then raises CardPlaced, at which every started slot checks
 * whether its own card has left. Changes of skill during play go through Hold, which keeps field,
 * manager and store in step.
 */
namespace Zorvane.Game;

/// <summary>A place for one skill card: locked, then for sale, then the player's for good.</summary>
public sealed class SkillSlot : Component, IDrop
{
    const string NoSkill = "null";

    public readonly CallbackList onBought = [];
    public LockType lockType;
    public float price = 100;
    public float lockValue;
    public int slotIndex;
    public SceneObject buyPanel = null!;
    public SceneObject lockPanel = null!;
    public SceneObject skillParent = null!;
    public Label priceText = null!;
    public Label lockText = null!;

    /// <summary>
    /// Null while the slot is empty, which is saved as the text in NoSkill.
    /// </summary>
    Skill? activeSkill;
    int isBought;

    public bool IsBought => isBought == 1;

    public SceneObject SkillParent => skillParent;

    /// <summary>
    /// Both keys are built from slotIndex, so index 2 uses Slot2 and SlotSkill2. Two slots with the
    /// same index would overwrite each other's saves.
    /// </summary>
    string BoughtKey => $"Slot{slotIndex.ToText()}";

    string SkillKey => $"SlotSkill{slotIndex.ToText()}";

    /// <summary>
    /// An unbought slot is offered as soon as the index reaches lockValue: at 3, index 2 is locked
    /// and index 3 is for sale.
    /// </summary>
    bool IsForSale => !IsBought && lockValue <= (lockType == LockType.Gun
        ? YearManager.Instance.GetYearIndex()
        : LevelManager.Instance.GetVirtualLevelIndex());

    public Skill? GetActiveSkill() => activeSkill;

    /// <summary>Reads what was saved. The skill manager calls it: a slot that is never shown never starts.</summary>
    public void Initialize()
    {
        // Written before the read below, so that a free slot comes out as bought at once.
        if (price <= 0)
            App.Store.SetInt(BoughtKey, 1);
        isBought = App.Store.GetInt(BoughtKey);
        LoadSkill();
    }

    public void LoadSkill()
    {
        var skills = SkillManager.Instance;
        // A skill that another slot already holds is not taken a second time; this slot then stays
        // empty.
        if (skills.GetSkillByTypeName(App.Store.GetString(SkillKey, NoSkill)) is not { } saved
            || skills.FindSlotOf(saved) is not null)
            return;
        activeSkill = saved;
        SetSkillList();
    }

    public void SetSkill(Skill skill)
    {
        Hold(skill);
        EventManager.Instance.RaiseEvent(GameEventType.NextTutorial);
        AnalyticsHandler.Instance.AddCustomEvent($"Skill - {skill.name}", 1);
    }

    /// <summary>Lets go of a skill whose card was dragged away.</summary>
    public void SkillCheck()
    {
        // Cards are children of skillParent, so no children means that the card has gone. The card
        // must therefore be moved before CardPlaced is raised.
        if (skillParent.Transform.Children.Count == 0)
            Hold(null);
    }

    public void SetSkillList() => SkillManager.Instance.SetSkills();

    public void SaveSkill() => App.Store.SetString(SkillKey, activeSkill?.cardType.ToString() ?? NoSkill);

    public void SaveSkillSlot() => App.Store.SetInt(BoughtKey, isBought);

    public void UnLockedSlot() => isBought = 1;

    public void BuySlot()
    {
        if (IsForSale && Currency.Instance.CurrentCurrency >= price)
        {
            Currency.Instance.AddCurrency(-price);
            // This changes only the field; the save after it makes the purchase last, and both
            // precede onBought so that listeners find the slot bought.
            UnLockedSlot();
            SaveSkillSlot();
            onBought.Invoke();
        }
        // Runs after a refused purchase as well, so the panels match the current state either way.
        SetContent();
    }

    public void SetContent()
    {
        buyPanel.IsActive = IsForSale;
        lockPanel.IsActive = !IsBought && !IsForSale;
        priceText.Text = price.ToText();
        lockText.Text = LoadTabNews.LockText(lockValue);
    }

    /// <summary>The card decides where it lands.</summary>
    public void OnDrop(PointerEvent pointer) { }

    protected override void OnStart()
    {
        SetContent();
        if (IsForSale)
            LoadTabNews.RaiseBadgeOnce($"{slotIndex.ToText()}exclamationSeen");
        EventManager.Instance.SubscribeEvent(GameEventType.CardPlaced, SkillCheck);
    }

    void Hold(Skill? skill)
    {
        // The field comes first, because SaveSkill writes what it holds.
        activeSkill = skill;
        SetSkillList();
        SaveSkill();
    }
}
