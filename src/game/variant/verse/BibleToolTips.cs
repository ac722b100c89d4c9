/*
 * Builds one invisible letter per character over a gap in the passage, then reveals them singly as
 * hints or together when the word is found. Init must come first, because it creates the letters
 * and sizes the box and its button. SetCanRemove changes the look and the button until ShowWord
 * marks the word complete, after which it has no effect. Taps are passed on with the word and that
 * completion state.
 */
namespace Tavolin.Variant;

/// <summary>The blank over one hidden word of a passage, which fills letter by letter or all at once.</summary>
public sealed class BibleToolTips : Node
{
    private const float BoxHeight = 50;
    private const float TapHeight = 72;
    private const float PressedScale = 0.94f;
    private const float PressTime = 0.08f;

    private static readonly Color tipsColor = Color.Lerp(Palette.Gold, Palette.Paper, 0.4f);
    private static readonly Color normalColor = Palette.Slot;
    private static readonly Color hideColor = Palette.Slot.WithAlpha(0);

    private readonly Box imageCanRemove =
        new(normalColor) { Anchor = Anchor.Fill, Insets = new(-8, -4, -8, -4), CornerRadius = 14 };
    private readonly Node rectTexts = new() { Anchor = Anchor.Left };
    private readonly Text textLength = new("", TextStyles.Plate(30));
    private readonly Box imageLengthGroup = new(Palette.Blue) { Anchor = Anchor.TopRight, Size = new(42, 38), CornerRadius = 19 };
    private readonly Button button = new() { Interactable = false };
    private readonly List<BibleTextTips> textTips = [];
    private string word = "";
    /// <summary>
    /// Letters hinted so far, and so also the index of the next one to hint.
    /// </summary>
    private int showCount;

    public BibleToolTips()
    {
        (Alpha, imageLengthGroup.Alpha, imageLengthGroup.Position) = (0, 0, new Vector2(10, 8));
        Add(imageCanRemove, rectTexts, imageLengthGroup.With(textLength), button);
        button.Clicked += OnButtonClick;
        button.PressChanged += pressed => this.TweenScale(pressed ? PressedScale : 1, PressTime);
    }

    public event Action<string>? OnShow;

    public event Action<string>? OnClick;

    public bool IsComplete { get; private set; }

    /// <summary>
    /// Y grows upwards, so the centre is right of and below the corner: (100, 50) with size (80,
    /// 40) gives (140, 30).
    /// </summary>
    public static Vector2 LeftTopToCenter(Vector2 position, Vector2 size) => position + new Vector2(size.X, -size.Y) / 2;

    /// <summary>Lies over the boxes of the word's characters, which are measured from the middle of its parent.</summary>
    public void Init(string word, ReadOnlySpan<Rect> infos, float height, bool buttonEnable)
    {
        (this.word, textLength.Value, Interactable) = (word, $"{word.Length}", buttonEnable);
        var width = 0f;
        for (var i = 0; i < word.Length; i++)
        {
            var advance = infos[i].Size.X;
            textTips.Add(rectTexts.Add(new BibleTextTips()));
            // The index matches the letter just added only if the list began empty, so Init runs
            // once per instance. Advances of 30 and 20 put the centres at 15 and 40 from the left
            // edge.
            textTips[i].Init(word[i].ToString(), new Vector2(width + advance / 2, 0), new Vector2(advance, height));
            width += advance;
        }

        Size = new Vector2(width, height);
        // The first character's box fixes the corner, so the word needs at least one letter.
        Position = LeftTopToCenter(new Vector2(infos[0].Min.X, infos[0].Max.Y), Size);
        button.Scale = height / BoxHeight;
        // The width is divided by the scale because the scale multiplies it again. At height 75
        // and width 150 the scale is 1.5 and the size 22 + 100 = 122, which shows as 183.
        button.Size = new Vector2(TapHeight - BoxHeight + width / button.Scale, TapHeight);
        Show();
    }

    /// <summary>Lights it up, with its letter count, while the word can be taken.</summary>
    public void SetCanRemove(bool flag)
    {
        // Without this, a late call would tint the box of a found word again and could switch its
        // button off.
        if (IsComplete)
            return;

        Tint(flag ? tipsColor : normalColor, showsLength: flag);
        button.Interactable = flag;
    }

    /// <summary>Reveals the next letter, gives its world position and font size, and says whether it was the last.</summary>
    public bool ShowHintLetter(out Vector2 position, out float size)
    {
        if (showCount == textTips.Count)
            throw new InvalidOperationException($"Every letter of \"{word}\" has been hinted.");

        position = textTips[showCount++].Hint(out size);
        // For a three-letter word, the third call returns true and a fourth throws.
        return showCount == textTips.Count;
    }

    public void ShowWord()
    {
        // Set before OnShow is raised, so its handlers already see the word as complete.
        IsComplete = true;
        textTips.ForEach(letter => letter.Complete());
        Tint(hideColor, showsLength: false);
        // A found word stays tappable, and its click then reports IsComplete as true.
        button.Interactable = true;
        OnShow?.Invoke(word);
    }

    /// <summary>Gives the world position of every letter, and returns their font size.</summary>
    public float GetCharPositionAndScale(out List<Vector2> positions)
    {
        positions = textTips.ConvertAll(letter => letter.GetWorldPoint());
        return Height;
    }

    public void Show() => this.FadeTo(1);

    public void Hide() => this.FadeTo(0);

    public void OnButtonClick()
    {
        ControlMain.Instance.PlaySoundClick();
        OnClick?.Invoke(word);
        CanvasGameText.Instance.ClickWordButton(word, IsComplete);
    }

    public void DestroySelf() => Destroy();

    private void Tint(Color color, bool showsLength)
    {
        imageLengthGroup.FadeTo(showsLength ? 1 : 0);
        // Ends a tint still under way, so that two tweens don't compete for the colour.
        imageCanRemove.KillTweens();
        imageCanRemove.TweenColor(color, Motions.FadeTime);
    }
}
