namespace Tavolin.Devaz;

/// <summary>One letter slot of the word list: blank, marked, frozen, revealed, or filled by a found word's tile.</summary>
public sealed class LetterTextButtonItem : Image
{
    public const float SlotWidth = 70;
    public const float SlotHeight = 74;

    private static readonly Color colorNormal = Palette.Ink;
    private static readonly Color colorHintLetter = Palette.RevealedInk;
    private static readonly Color colorHintPos = Palette.MarkedInk;

    private readonly Image content = new(spriteNormal) { Active = false };
    private readonly Text text = new("", TextStyles.Heading(46)) { Y = 2, Active = false };

    // Scaled so that a whole tile in it covers the slot.
    private readonly Node letterContent = new() { ScaleXY = new Vector2(SlotWidth + 1, SlotHeight + 1) / Letter.Side };

    private Letter? letter;
    private bool isHintLetter;

    public LetterTextButtonItem() : base(spriteNormal) => Add(content.With(text), letterContent);

    /// <summary>What lies on the blank slot, if anything.</summary>
    public Sprite? Face => content.Active ? content.Sprite : null;

    /// <summary>Whether a hint or a tip shows its letter.</summary>
    public bool IsRevealed => content.Active && text.Active;

    private static Sprite spriteNormal => Art.Slot;

    private static Sprite spriteHintLetter => Art.SlotRevealed;

    private static Sprite spriteHintPos => Art.SlotMarked;

    private static Sprite spriteIce => Art.SlotIce;

    public void Initialize(string letter) => text.Value = letter;

    public void ShowHint(bool playAnim)
    {
        if (content.Active)
            text.Active = true;
        else if (isHintLetter)
            ShowHintLetter(showText: true);
        else
            ShowFace(spriteNormal, colorNormal, showText: true);

        if (playAnim)
            ControlGame.Instance.PlayItemAnimation(content.WorldPosition, GetTextGlobalHeight(calculateCanvasScale: true));
    }

    public void ShowHintLetter(bool showText)
    {
        isHintLetter = true;
        ShowFace(spriteHintLetter, colorHintLetter, showText);
    }

    /// <summary>Notes that the letter is marked on the board. Unless forced, a blank slot shows it only once revealed.</summary>
    public void UpdateHintLetter(bool force)
    {
        isHintLetter = true;
        if (force || content.Active)
            ShowHintLetter(force || text.Active);
    }

    public void ShowHintPos() => ShowFace(spriteHintPos, colorHintPos, showText: false);

    public void ShowIce(bool ice) => (content.Sprite, content.Active, text.Active) = (spriteIce, ice, false);

    /// <summary>Fills the slot with a copy of a tile.</summary>
    public void ShowLetter()
    {
        if (letter is not null)
            return;

        letter = letterContent.Add(new Letter());
        letter.Initialize(text.Value);
    }

    /// <summary>The height of its letter in world units, or in canvas units when asked.</summary>
    public float GetTextGlobalHeight(bool calculateCanvasScale) =>
        (calculateCanvasScale ? TotalScale : WorldScale).Y * text.PreferredSize.Y;

    public Node GetLetterContent() => letterContent;

    private void ShowFace(Sprite sprite, Color ink, bool showText) =>
        (content.Active, content.Sprite, text.Color, text.Active) = (true, sprite, ink, showText);
}
