namespace Zorvane.Game;

// An owned card is dragged from its place in the list to a slot, between slots, or back.
public sealed partial class SkillCard : IBeginDrag, IEndDrag
{
    /// <summary>Holds the card while it is dragged, above all the others.</summary>
    public Transform tempParent = null!;

    CanvasGroup canvasGroup = null!;
    Transform listPlace = null!;

    // Set only during a drag.
    Transform? originalParent;

    public void SetCardPos()
    {
        if (SkillManager.Instance.FindSlotOf(skill) is { } slot)
            SettleIn(SkillManager.Instance.GetSkillSlotPos(slot.slotIndex));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsOwned)
            return;
        tween?.Complete();
        originalParent = Transform.Parent;
        canvasGroup.BlocksPointer = false;
        Transform.SetParent(tempParent);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (originalParent is not null)
            Rect.AnchoredPosition += pointer.Delta;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (originalParent is null)
            return;

        // A card or its label may lie over the tagged place, so the search goes up from what the pointer is on. A card
        // dropped on a full slot sends the one there back to the list, rather than coming back itself.
        var target = DropTargetAt(pointer.ObjectUnderPointer?.Transform);
        var slot = target?.Object.FindAbove<SkillSlot>();
        if (slot is { IsBought: true })
            Equip(slot);
        else if (target is not null && slot is null && originalParent != listPlace)
            Unequip();
        else
            SettleIn(originalParent);
    }

    protected override void OnCreate() => (canvasGroup, listPlace) = (Object.Get<CanvasGroup>(), Transform.Parent!);

    // A card that was hidden in the middle of a drag never heard it end.
    protected override void OnEnable()
    {
        if (originalParent is not null)
            SettleIn(originalParent);
    }

    static Transform? DropTargetAt(Transform? hit) =>
        hit is null || hit.Object.Tag == Tags.SkillSlot ? hit : DropTargetAt(hit.Parent);

    void Equip(SkillSlot slot)
    {
        if (slot.SkillParent.FindBelow<SkillCard>() is { } replaced)
            replaced.SettleIn(replaced.listPlace);
        SettleIn(slot.SkillParent.Transform);
        slot.SetSkill(skill);
        Announce();
    }

    void Unequip()
    {
        SettleIn(listPlace);
        Announce();
    }

    void Announce()
    {
        Punch();
        EventManager.Instance.RaiseEvent(GameEventType.CardPlaced);
    }

    void SettleIn(Transform holder)
    {
        originalParent = null;
        canvasGroup.BlocksPointer = true;
        Transform.SetParent(holder, keepWorldPlace: false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalScale = Vector3.One;
    }
}
