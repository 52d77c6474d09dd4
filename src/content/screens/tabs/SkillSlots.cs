/*
 * Builds one slot for a skill card as a stack: the empty well, a holder for the card, and the buy
 * and locked lids over them. The holder, the lids and their texts go into the SkillSlot's fields,
 * and which lid shows is left to that component.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>A slot for a skill card, with the lids that it wears while it is locked or for sale.</summary>
public static class SkillSlots
{
    /// <summary>
    /// Smaller than a card by 14, so a card in the slot covers the well's edges.
    /// </summary>
    const float Width = SkillCards.Width - 14;
    const float Height = SkillCards.Height - 14;

    /// <summary>
    /// The slot index counts from 0, so index 0 is named Slot 1.
    /// </summary>
    public static SceneObject Declare(SkillSlot slot) =>
        Group($"Slot {(slot.slotIndex + 1).ToText()}", SkillCards.Width, SkillCards.Height, slot,
            Well("Empty", Width, Height,
                Icon(Icons.ArrowDown, 110).At(0, 56).Bobbing(8, 1.2f),
                Text("DRAG A\nCARD HERE", 38, Width - 50).At(0, -70)).Tinted(Palette.Ink),
            Layer("Holder", new Image { Color = Color.White.WithAlpha(0) })
                .Blocking().Tagged(Tags.SkillSlot).As(out slot.skillParent),
            PushButton("Buy", Palette.Blue, slot.BuySlot, Width, Height,
                Text("NEW SLOT", 40, Width - 50).Top(54),
                Icon(Icons.Plus, 120).At(0, 8).Pulsing(0.06f),
                SkillCards.Price(slot.price, out slot.priceText).Bottom(52)).As(out slot.buyPanel),
            Plate("Locked", Palette.Panel, Width, Height,
                Icon(Icons.Lock, 124).At(0, 56),
                Body("", width: Width - 10).Scaled(0.85f).Tinted(Palette.Yellow).At(0, -70).Wired(out slot.lockText))
                .Blocking().As(out slot.lockPanel),
            Celebration(slot.onBought, 260, Audio.EvolveBullet));
}
