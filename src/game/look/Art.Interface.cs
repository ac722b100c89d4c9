namespace Tavolin;

public static partial class Art
{
    // Buttons. The lit face is centred in the box, so a label or icon needs no offset; the rest is edge and shadow.

    /// <summary>660 × 224, the face 176 high; green, sliced.</summary>
    public static Sprite ButtonPlay => Get("Buttons/Play");

    /// <summary>190 high, the face 150; sliced.</summary>
    public static Sprite ButtonLargeGreen => Get("Buttons/LargeGreen");

    public static Sprite ButtonLargeBlue => Get("Buttons/LargeBlue");

    /// <summary>176 × 176, the face 144 across, like every round button.</summary>
    public static Sprite RoundGreen => Get("Buttons/RoundGreen");

    /// <summary>The bonus button: a dark disc with a groove for <see cref="BonusRing"/>.</summary>
    public static Sprite RoundNight => Get("Buttons/RoundNight");

    /// <summary>124 × 124, red, the face 92 across, with its cross.</summary>
    public static Sprite ButtonClose => Get("Buttons/Close");

    /// <summary>68 × 68, green, with its plus: the end of the coin counter.</summary>
    public static Sprite ButtonPlus => Get("Buttons/Plus");

    // Panels and plates, all sliced

    /// <summary>A pop-up's paper. The lowest 24 units are edge and shadow.</summary>
    public static Sprite Panel => Get("Panels/Panel");

    /// <summary>Paper with tighter corners, as under the word list. The lowest 20 units are edge and shadow.</summary>
    public static Sprite Card => Get("Panels/Card");

    /// <summary>196 high, with a face of 156 centred in it.</summary>
    public static Sprite Chapter => Get("Panels/Chapter");

    public static Sprite ChapterLocked => Get("Panels/ChapterLocked");

    /// <summary>A flat row on paper, best 116 high.</summary>
    public static Sprite Row => Get("Panels/Row");

    /// <summary>The yellow mark of the current level, best 84 high.</summary>
    public static Sprite RowHighlight => Get("Panels/RowHighlight");

    /// <summary>A sunken area on paper.</summary>
    public static Sprite Well => Get("Panels/Well");

    /// <summary>Night at 30 %.</summary>
    public static Sprite BoardPlate => Get("Panels/BoardPlate");

    /// <summary>Night at 60 %, 84 high: behind white text.</summary>
    public static Sprite NightPill => Get("Panels/NightPill");

    /// <summary>Night at 90 %, 52 high.</summary>
    public static Sprite PriceTag => Get("Panels/PriceTag");

    /// <summary>60 × 60, red in a white ring, for a count.</summary>
    public static Sprite Badge => Get("Panels/Badge");

    /// <summary>The lowest 20 units are edge and shadow.</summary>
    public static Sprite SpeechBubble => Get("Panels/SpeechBubble");

    // White shapes for tinting and masking

    /// <summary>Sliced, radius 30.</summary>
    public static Sprite Rounded => Get("Shapes/Rounded");

    /// <summary>Sliced, radius 56.</summary>
    public static Sprite RoundedLarge => Get("Shapes/RoundedLarge");

    /// <summary>A sliced frame, 6 thick.</summary>
    public static Sprite Outline => Get("Shapes/Outline");

    public static Sprite Circle => Get("Shapes/Circle");

    /// <summary>142 × 142, 13 thick.</summary>
    public static Sprite Ring => Get("Shapes/Ring");

    // Controls

    /// <summary>150 × 76; the knob rests 37 to either side of the centre.</summary>
    public static Sprite ToggleTrackOn => Get("Controls/ToggleTrackOn");

    public static Sprite ToggleTrackOff => Get("Controls/ToggleTrackOff");

    /// <summary>68 × 68.</summary>
    public static Sprite ToggleKnob => Get("Controls/ToggleKnob");

    /// <summary>700 × 76, night, sliced.</summary>
    public static Sprite ProgressTrack => Get("Controls/ProgressTrack");

    public static Sprite ProgressTrackPaper => Get("Controls/ProgressTrackPaper");

    /// <summary>684 × 60, green, sliced; lies 8 inside the track.</summary>
    public static Sprite ProgressFill => Get("Controls/ProgressFill");

    public static Sprite ProgressFillGold => Get("Controls/ProgressFillGold");

    /// <summary>142 × 142, gold, for a radial fill.</summary>
    public static Sprite BonusRing => Get("Controls/BonusRing");

    /// <summary>128 × 128, white; turns clockwise.</summary>
    public static Sprite Spinner => Get("Controls/Spinner");

    /// <summary>88 × 88, a tick on a green disc.</summary>
    public static Sprite Ticked => Get("Controls/Ticked");

    /// <summary>260 × 260; the fingertip is at the pivot (0.17, 0.89).</summary>
    public static Sprite Hand => Get("Controls/Hand");

    /// <summary>140 × 164, pointing up; the tip is at the pivot (0.5, 1).</summary>
    public static Sprite Arrow => Get("Controls/Arrow");
}
