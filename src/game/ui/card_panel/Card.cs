/*
 * Draws one skill's state in the card list and carries out the end of a drag. SetCard picks
 * between owned, locked and buyable. CardDragDrop moves the icon, then calls OnPlaced if a target
 * is within reach, and CantPlaced in either case. The choice is stored at once, but CardPlaced is
 * raised only when the icon's short flight ends.
 */
namespace Zorvane.Game;

/// <summary>A skill in the card panel, the menu in which one card is chosen by dragging it onto a target.</summary>
public sealed class Card : Component
{
    public required Skill cardObject;
    public Transform dragable = null!;
    public Transform root = null!;
    public Transform parent = null!;
    public SceneObject purchasedBackground = null!;
    public SceneObject purchasedInnerBackground = null!;
    public SceneObject unpurchasedBackground = null!;
    public SceneObject unpurchasedInnerBackground = null!;
    public SceneObject lockedState = null!;
    public SceneObject middleState = null!;
    public SceneObject buyState = null!;

    Tween? rootPunch;
    Tween? moveTween;

    bool IsOwned => cardObject.isBuyed == 1;

    // Unlike on the Load tab, a weapon lock counts the year within the timeline.
    bool IsOpen => cardObject.lockType == LockType.Level
        ? LevelManager.Instance.GetVirtualLevelIndex() >= cardObject.lockOpenLevel
        : YearManager.Instance.GetYear() >= cardObject.lockOpenYear;

    public Transform GetIconPoint() => dragable;

    /// <summary>
    /// Owned cards show the purchased look, closed ones the lock, and the rest go on to OpenLock.
    /// The flag only decides whether a lack of money is announced.
    /// </summary>
    public void SetCard(bool onClicked)
    {
        dragable.LocalScale = Vector3.One;
        purchasedBackground.IsActive = purchasedInnerBackground.IsActive = middleState.IsActive = IsOwned;
        // Cleared first because OpenLock, which comes last, switches these on again for a buyable
        // card.
        unpurchasedBackground.IsActive = unpurchasedInnerBackground.IsActive = buyState.IsActive = false;
        lockedState.IsActive = !IsOwned && !IsOpen;
        if (!IsOwned && IsOpen)
            OpenLock(onClicked);
    }

    public void OpenLock(bool onClicked)
    {
        middleState.IsActive = buyState.IsActive = true;
        unpurchasedBackground.IsActive = unpurchasedInnerBackground.IsActive = true;
        // Nothing is bought here. A balance equal to the price gives no warning.
        if (onClicked && Currency.Instance.CurrentCurrency < cardObject.price)
            CardPanelTextHandler.Instance.MoneyWarning();
    }

    public void LockOpenEffect()
    {
        if (IsOpen)
            OpenEffect();
    }

    public void OpenEffect()
    {
        if (IsOwned)
            return;
        CardPanelTextHandler.Instance.NewCardWarning();
        root.Repunch(ref rootPunch, 0.4f, 0.4f);
        // The delay goes on the tween that Repunch has just put into the field, so this must come
        // after it.
        rootPunch?.Delayed(0.35f);
    }

    public void OnPlaced(Transform target)
    {
        // Saves the choice before the flight, so CardManager already holds this skill when the
        // listeners of CardPlaced ask for it.
        CardManager.Instance.SetCardObject(cardObject);
        moveTween?.Kill();
        moveTween = dragable.MoveTo(target.Position, 0.1f).Eased(Ease.Linear).Then(() =>
        {
            // Set on landing, not at the start: CardDragDrop calls CantPlaced right after
            // OnPlaced, and that would set it back to 0.
            cardObject.isPlaced = 1;
            ReturnToList();
            EventManager.Instance.RaiseEvent(GameEventType.CardPlaced);
        });
    }

    public void CantPlaced()
    {
        cardObject.isPlaced = 0;
        ReturnToList();
    }

    public void SetParent() => dragable.SetParent(parent);

    public void OnClick() { }

    void ReturnToList()
    {
        // The parent comes first, since the zero position below is meant within the list's slot,
        // not within the drag panel.
        SetParent();
        dragable.LocalPosition = Vector3.Zero;
        dragable.LocalScale = Vector3.One;
    }
}
