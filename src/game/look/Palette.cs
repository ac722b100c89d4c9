namespace Tavolin;

/// <summary>The colours that are the same in every theme.</summary>
public static class Palette
{
    /// <summary>Text on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x5B3410);
    public static readonly Color SoftInk = Color.Hex(0x7E4A18);

    public static readonly Color Paper = Color.Hex(0xFFF8EA);
    public static readonly Color Edge = Color.Hex(0xE2C79A);
    public static readonly Color Slot = Color.Hex(0xEBD9B6);

    /// <summary>Plates behind the board and behind white text, at 30 to 90 %.</summary>
    public static readonly Color Night = Color.Hex(0x12394A);

    /// <summary>Dimmers and cast shadows, always translucent.</summary>
    public static readonly Color Shadow = Color.Hex(0x06202C);

    public static readonly Color Green = Color.Hex(0x45B034);
    public static readonly Color Blue = Color.Hex(0x2E9BEA);
    public static readonly Color Gold = Color.Hex(0xFFC21A);

    /// <summary>The light around a flying coin or item, and the paler one among a reward's sparks.</summary>
    public static readonly Color Glow = Color.Hex(0xFFE27A);
    public static readonly Color Spark = Color.Hex(0xFFE58A);

    public static readonly Color[] Confetti =
        [Gold, Color.Hex(0xFF5E7E), Color.Hex(0x6FDC55), Color.Hex(0x4DC3FF), Color.Hex(0xC77DFF), Paper];

    /// <summary>What is out of reach on paper: a day to come, a level's padlock, a star not won.</summary>
    public static readonly Color FadedInk = Color.Hex(0xB39868);
    public static readonly Color Locked = Color.Hex(0xC9B28A);
    public static readonly Color Unearned = Color.Hex(0xE6DCCB);

    /// <summary>The letter of a revealed, a marked and a frozen tile.</summary>
    public static readonly Color RevealedInk = Color.Hex(0x245C14);
    public static readonly Color MarkedInk = Color.Hex(0x1B6FB5);
    public static readonly Color IceInk = Color.Hex(0x2F7FB0);
}
