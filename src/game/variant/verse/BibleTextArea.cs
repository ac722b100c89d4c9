using System.Text;

namespace Tavolin.Variant;

/// <summary>A passage, for a paper panel, in which a level's words are blanks to fill.</summary>
public sealed class BibleTextArea : Node
{
    public const string templateName = "Pre_BibleTextArea";

    private const float HeightLimit = 350;
    private const string Transparent = "<color=#00000000>";

    private readonly Text text =
        new("", TextStyles.Body(54)) { Anchor = Anchor.Fill, Wrap = true, RichText = true, LineSpacing = 1.2f };
    private readonly List<BibleToolTips> toolTips = [];
    private List<Orvella.WordData> words = [];
    private string bible = "";

    public BibleTextArea() : base(920, HeightLimit)
    {
        (Anchor, Pivot) = (Anchor.Top, new Vector2(0.5f, 1));
        Add(text);
    }

    public static Template<BibleTextArea> Template { get; } = Templates.Common<BibleTextArea>(templateName);

    public void Init(string bible, List<Orvella.WordData> words, bool buttonEnable)
    {
        this.words = words;
        this.bible = words.Aggregate(bible, (passage, word) => passage.ReplaceWord(word.content, $" {word.content} ", 1));
        text.Value = this.bible;
        CheckAreaHeight();
        InitToolTips(buttonEnable);
        HideWord();
    }

    public int GetLettersCount() => words.Sum(word => word.content.Length);

    public void SetCanRemove(int no, bool flag) => toolTips[no].SetCanRemove(flag);

    /// <inheritdoc cref="BibleToolTips.ShowHintLetter"/>
    public bool ShowHintLetter(int no, out Vector2 position, out float size) =>
        toolTips[no].ShowHintLetter(out position, out size);

    public void ShowWord(int no) => toolTips[no].ShowWord();

    /// <inheritdoc cref="BibleToolTips.GetCharPositionAndScale"/>
    public float GetCharPositionAndScale(int no, out List<Vector2> positions) =>
        toolTips[no].GetCharPositionAndScale(out positions);

    public bool IsLower(int no, int l) => char.IsLower(words[no].content[l]);

    /// <summary>Places the selection strip, which shares its anchor, under it, and returns where the board may begin.</summary>
    public Vector2 CalculateImagesPosition(Node select, float scale)
    {
        const float SmallestScale = 0.71f, GapAbove = 20, HalfStrip = 45, GapBelow = 71;
        select.Scale = scale = Math.Max(scale, SmallestScale);
        select.Position = new Vector2(0, Y - Height - scale * select.Height / 2 - GapAbove);
        return select.Position - new Vector2(0, scale * HalfStrip + GapBelow);
    }

    public void DestroySelf() => Destroy();

    private void CheckAreaHeight()
    {
        var limit = HeightLimit - ControlAds.Instance.ShownBannerHeight;
        text.BestFit = text.PreferredSize.Y > limit;
        Height = Math.Min(text.PreferredSize.Y, limit);
    }

    private void InitToolTips(bool buttonEnable)
    {
        toolTips.ForEach(box => box.DestroySelf());
        toolTips.Clear();

        // A character's box is a whole line high; a word's is one font size high, about the middle of that line.
        var height = text.FittedFontSize;
        var characters = Array.ConvertAll(text.GetCharacterBoxes(), box => Rect.Around(box.Center, box.Size with { Y = height }));
        foreach (var word in words.Select(word => word.content))
        {
            toolTips.Add(Add(new BibleToolTips()));
            toolTips[^1].Init(word, GetUICharInfos(characters, word), height, buttonEnable);
        }
    }

    private ReadOnlySpan<Rect> GetUICharInfos(Rect[] characters, string word) =>
        characters.AsSpan(bible.IndexOfWord(word), word.Length);

    /// <summary>The words are found before any tag goes in, or the word "color" would be found inside one.</summary>
    private void HideWord()
    {
        var hidden = new bool[bible.Length];
        foreach (var word in words)
        {
            // A word that the passage holds has a space before it, so 0 can only mean that it is missing.
            if (bible.IndexOfWord(word.content) is > 0 and var start)
                Array.Fill(hidden, true, start, word.content.Length);
        }

        var tagged = new StringBuilder();
        for (var i = 0; i < bible.Length; i++)
        {
            if (i > 0 && hidden[i] != hidden[i - 1])
                tagged.Append(hidden[i] ? Transparent : "</color>");
            tagged.Append(bible[i]);
        }

        text.Value = tagged.ToString();
    }
}
