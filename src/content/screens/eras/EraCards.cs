/*
 * Builds an era's card in two shapes, upright and wide. Each shape supplies a locked and an open
 * face through its local Face function; Sides lays both over a button and hands them to a
 * YearFeedbackCard, which also answers the clicks.
 */
using static Zorvane.Content.Kit;

namespace Zorvane.Content;

/// <summary>An era as a card: its weapon in its colour, or that weapon's shadow under a lock.</summary>
public static class EraCards
{
    /// <summary>Three of these fit side by side.</summary>
    public static SceneObject Upright(int era, out YearFeedbackCard card, float width = 270)
    {
        return Sides(era, width, 400, out card, Face(isOpen: false), Face(isOpen: true));

        SceneObject[] Face(bool isOpen) =>
        [
            Portrait(era, isOpen, 220).At(0, 16),
            Text(Ages.WeaponLevel(era), 36, width - 36).Top(54),
            Text(isOpen ? Ages.Weapon(era) : "???", 40, width - 40).Bottom(72),
        ];
    }

    /// <summary>Three of these fit one above another.</summary>
    public static SceneObject Wide(int era, out YearFeedbackCard card, float width = 860, float height = 320)
    {
        return Sides(era, width, height, out card, Face(isOpen: false), Face(isOpen: true));

        SceneObject[] Face(bool isOpen) =>
        [
            Portrait(era, isOpen, height - 70).Left(height / 2 + 10, 8),
            Column("Words", -8,
                Line(Ages.WeaponLevel(era), 40).Tinted(isOpen ? Palette.Yellow : Palette.Mist),
                Line(isOpen ? Ages.Weapon(era) : "???", 64),
                Line(isOpen ? Ages.Place(era) : "Break through the age gate", 38)).At(height / 2 - 16, 8),
        ];

        // The width left beside the portrait's square: 860 - 320 - 40 = 500 at the default size,
        // or 330 on a card of 630 by 260.
        SceneObject Line(string text, float size) => Text(text, size, width - height - 40, TextAlign.Left);
    }

    static SceneObject Sides(
        int era, float width, float height, out YearFeedbackCard card, SceneObject[] locked, SceneObject[] open)
    {
        // Decided once, while the card is built: with a stored era of 4, eras 0 to 4 are open and
        // 5 is locked. The Open face starts inactive even for an open era, so showing it is left
        // to the card.
        card = new YearFeedbackCard { isLocked = era > YearManager.StoredEra };
        return Group($"Era {era.ToText()}", width, height, card, new Button(card.OnClick),
            Plate("Locked", Palette.Panel.Darker(0.15f), width, height, locked).As(out card.locked),
            Plate("Open", Ages.ColorOf(era), width, height, open).Inactive().As(out card.openObject));
    }

    public static SceneObject Portrait(int era, bool isOpen, float size) => isOpen
        ? Group("Portrait", size, size, Rays(size * 1.15f, Color.White), Icon(Ages.Emblem(era), size).Bobbing(5))
        : Icon(Ages.Emblem(era), size).Tinted(Color.Black.WithAlpha(0.45f)).With(Icon(Icons.Lock, size * 0.45f));
}
