namespace Zorvane.Game;

/// <summary>Carries a card of the card panel under the finger, and drops it on the first point within reach.</summary>
public sealed class CardDragDrop : SceneSingleton<CardDragDrop>
{
    // In world units.
    const float Reach = 0.75f;

    /// <summary>Holds the dragged card. It must be centred on the screen.</summary>
    public Transform cardPanel = null!;

    public Transform[] targetImages = [];

    // The card simply stays under the finger, so the drag needs none of these.
    public float sensivity = 1;
    public Camera? camera;
    public CardTarget[] cardTargets = [];
    public Button? button;

    Card? selectedObj;

    public bool isSelected => selectedObj is not null;

    public void OnCardSelect(Card card)
    {
        selectedObj = card;
        card.GetIconPoint().SetParent(cardPanel);
    }

    protected override void OnEnable()
    {
        Pointer.FingerUpdate.Add(OnFingerUpdate);
        Pointer.FingerUp.Add(OnFingerUp);
    }

    protected override void OnDisable()
    {
        Pointer.FingerUpdate.Remove(OnFingerUpdate);
        Pointer.FingerUp.Remove(OnFingerUp);
    }

    void OnFingerUpdate(Finger finger)
    {
        if (selectedObj?.GetIconPoint() is CanvasRect dragged && finger.IsOverUi)
            dragged.AnchoredPosition = finger.Position;
    }

    void OnFingerUp(Finger finger)
    {
        if (isSelected)
            Drop(selectedObj!);
        selectedObj = null;
    }

    void Drop(Card card)
    {
        var dropped = card.GetIconPoint().Position;
        if (Array.Find(targetImages, point => Vector3.Distance(point.Position, dropped) <= Reach) is { } target)
        {
            foreach (var skill in CardManager.Instance.GetAllCards())
                skill.isPlaced = 0;
            card.OnPlaced(target);
        }

        // Even a placed card snaps back first, and flies to its target from the list.
        card.CantPlaced();
    }
}
