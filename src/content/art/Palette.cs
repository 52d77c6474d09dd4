namespace Zorvane.Content;

/// <summary>The colours of the screens. Each has one meaning wherever it appears.</summary>
public static class Palette
{
    /// <summary>Outlines everything.</summary>
    public static readonly Color Ink = Color.Hex(0x22284F);

    public static readonly Color Panel = Color.Hex(0x343C78);

    /// <summary>Dims the world. It is bluer than the ink, or a sandy track would turn to mud under it.</summary>
    public static readonly Color Night = Color.Hex(0x0E1250);

    /// <summary>Neutral.</summary>
    public static readonly Color Blue = Color.Hex(0x4C8DFF);

    /// <summary>Buys or confirms.</summary>
    public static readonly Color Green = Color.Hex(0x3ECF55);

    /// <summary>Offers.</summary>
    public static readonly Color Orange = Color.Hex(0xFF9F2E);

    /// <summary>Celebrates.</summary>
    public static readonly Color Violet = Color.Hex(0xA765FF);

    /// <summary>Warns.</summary>
    public static readonly Color Red = Color.Hex(0xFF4B55);

    /// <summary>Money.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC529);

    /// <summary>The skip-it token.</summary>
    public static readonly Color Pink = Color.Hex(0xFF5DA2);

    /// <summary>Locked, spent or switched off.</summary>
    public static readonly Color Grey = Color.Hex(0x8F97B5);

    /// <summary>Text that should not compete with the text beside it.</summary>
    public static readonly Color Mist = Color.Hex(0xC9D3FF);

    public static readonly Color Cyan = Color.Hex(0x4FDCFF);
    public static readonly Color Teal = Color.Hex(0x27C9B8);
    public static readonly Color Yellow = Color.Hex(0xFFE04A);
    public static readonly Color Lime = Color.Hex(0xA6E53C);
    public static readonly Color Paper = Color.Hex(0xF7F8FF);
    public static readonly Color Cream = Color.Hex(0xFFEBC2);
    public static readonly Color Steel = Color.Hex(0xB4C0E0);
    public static readonly Color Wood = Color.Hex(0xB8733A);
}
