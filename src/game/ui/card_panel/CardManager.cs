/*
 * Keeps the skills, the owned subset and the chosen skill, and saves the choice by name. On
 * LevelLoaded the saved name is turned back into a skill, which is announced through CardPlaced
 * just as a dragged card is. Card calls SetCardObject for a new choice and raises the event
 * itself.
 */
namespace Zorvane.Game;

/// <summary>The card panel's catalogue, and the one card that is chosen from it.</summary>
public sealed class CardManager : SceneSingleton<CardManager>
{
    public const string CardKey = "SelectedCard";

    // A saved name stands for the card at its place here. Only five of these are the names of skills.
    static readonly string[] SavedNames =
        ["FireRate", "FireRange", "BigBullet", "Fire", "Income", "Push", "Poison", "Grenade", "PowerBullet"];

    public Skill[] cardObjects = [];

    List<Skill> buyedCardObjects = [];
    Skill? selectedCardObject;

    public Skill? GetCard() => selectedCardObject;

    public bool CanGetCard() => selectedCardObject is not null;

    public IReadOnlyList<Skill> GetCardObjects() => buyedCardObjects;

    public Skill[] GetAllCards() => cardObjects;

    /// <summary>
    /// Takes a snapshot, so call it again after any isBuyed changes.
    /// </summary>
    public void SetBuyedCards() => buyedCardObjects = [.. cardObjects.Where(skill => skill.isBuyed == 1)];

    public void TrySetCard()
    {
        // "Income" is at place 4 and so gives cardObjects[4], which ties the array's order to
        // SavedNames. An unknown name gives -1, and ElementAtOrDefault turns that, or a place past
        // the end, into null.
        selectedCardObject = cardObjects.ElementAtOrDefault(Array.IndexOf(SavedNames, App.Store.GetString(CardKey)));
        if (selectedCardObject is null)
            return;
        selectedCardObject.isPlaced = 1;
        EventManager.Instance.RaiseEvent(GameEventType.CardPlaced);
    }

    /// <summary>
    /// Stores and saves only; it neither marks the skill as placed nor raises an event.
    /// </summary>
    public void SetCardObject(Skill skill)
    {
        selectedCardObject = skill;
        App.Store.SetString(CardKey, skill.cardType.ToString());
    }

    public void SaveCardValues()
    {
        if (selectedCardObject is not null)
            SetCardObject(selectedCardObject);
        Array.ForEach(cardObjects, skill => skill.SaveCard());
    }

    public void IncreaseEvolveValue() { }

    protected override void OnStart()
    {
        SetBuyedCards();
        EventManager.Instance.SubscribeEvent(GameEventType.LevelLoaded, TrySetCard);
    }
}
