namespace Tavolin;

/// <summary>
/// The names of the sprites that every interface set holds. Tiles and buttons that keep their colour are here too, because a
/// themed image looks up each of its states in the current set.
/// </summary>
public static class ThemedArt
{
    /// <summary>Every tile is 156 × 156 and opaque; its letter stands <see cref="Art.TileFaceRise"/> above the middle.</summary>
    public const string Tile = "Tile";

    public const string TileSelected = "TileSelected";
    public const string TileRevealed = "TileRevealed";
    public const string TileMarked = "TileMarked";

    /// <summary>70 × 74, a letter slot of a found word.</summary>
    public const string SlotFound = "SlotFound";

    /// <summary>52 thick with round ends; sliced, so it stretches either way.</summary>
    public const string SelectionLine = "SelectionLine";

    /// <summary>256 × 256; covers <see cref="Art.Bubble"/>.</summary>
    public const string BubbleSelected = "BubbleSelected";

    /// <summary>Every pill button is sliced and 160 high, with a face of 120 centred in it: the label needs no offset.</summary>
    public const string ButtonAccent = "ButtonAccent";

    public const string ButtonGreen = "ButtonGreen";
    public const string ButtonGreenPressed = "ButtonGreenPressed";
    public const string ButtonBlue = "ButtonBlue";
    public const string ButtonBluePressed = "ButtonBluePressed";
    public const string ButtonGrey = "ButtonGrey";

    /// <summary>176 × 176 with a face of 144 centred in it; a corner button is 137, for a face of 112.</summary>
    public const string RoundButton = "RoundButton";

    /// <summary>A pop-up's title ribbon: sliced, 168 high, with a face of 128 centred in it.</summary>
    public const string Title = "Title";

    /// <summary>The clue's ribbon: sliced, 120 high, with a face of 88 centred in it.</summary>
    public const string TitleSmall = "TitleSmall";

    /// <summary>Sliced, 196 high, with a face of 156 centred in it, like <see cref="Art.Chapter"/>.</summary>
    public const string ChapterOpen = "ChapterOpen";

    /// <summary>The chosen one among <see cref="Art.Row"/>s; sliced.</summary>
    public const string RowCurrent = "RowCurrent";

    /// <summary>A sliced frame, 12 thick, around the chosen theme or day.</summary>
    public const string Frame = "Frame";

    /// <summary>1020 × 280, the name in tiles with its leaf.</summary>
    public const string Logo = "Logo";

    /// <summary>The sprite in the first theme: what an image shows until a theme is applied to it.</summary>
    public static Sprite Default(string name) => Resources.Require<Sprite>("Themes/UI/UI0/" + name);
}
