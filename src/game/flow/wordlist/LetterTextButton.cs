/*
 * Lays out a word as a centred row of slots and passes per-letter calls on to the slot at that
 * index. Initialize must run once before anything else, since it creates the slots and a second
 * run would append more. Hints and ice change single slots, while ShowButton completes the whole
 * word and a tap reports the word with that state.
 */
namespace Tavolin.Devaz;

/// <summary>One word of the word list, a slot for each letter. A tap asks for its meaning.</summary>
public sealed class LetterTextButton : Button
{
    private const float Pitch = 78;

    private readonly List<LetterTextButtonItem> letterTextButtonItems = [];

    public LetterTextButton() => Clicked += OnClick;

    public string word { get; private set; } = "";

    /// <summary>Whether the word has been shown as found.</summary>
    public bool IsComplete { get; private set; }

    public void Initialize(string word)
    {
        this.word = word;
        // The last slot adds its own width, not a full pitch: five letters give 4 × 78 + 70 = 382.
        Size = new Vector2((word.Length - 1) * Pitch + LetterTextButtonItem.SlotWidth, LetterTextButtonItem.SlotHeight);
        foreach (var (pos, letter) in word.Index())
        {
            // Offsets run evenly about the middle: five letters give -156, -78, 0, 78 and 156.
            var item = Add(new LetterTextButtonItem { X = (pos - (word.Length - 1) / 2f) * Pitch });
            item.Initialize(letter.ToString());
            letterTextButtonItems.Add(item);
        }
    }

    /// <summary>Shows the word as found. When animated, the board's own tiles fly in; else copies appear.</summary>
    public void ShowButton(bool playAnim)
    {
        if (IsComplete)
            return;

        if (!playAnim)
            letterTextButtonItems.ForEach(item => item.ShowLetter());
        // Set at once, even while tiles are still flying, so a repeated call returns early.
        IsComplete = true;
        CheckGuide();
    }

    public void ShowHint(int pos, bool playAnim) => letterTextButtonItems[pos].ShowHint(playAnim);

    public void ShowHintLetter(int pos) => letterTextButtonItems[pos].ShowHintLetter(showText: true);

    public void UpdateHintLetter(int pos, bool force) => letterTextButtonItems[pos].UpdateHintLetter(force);

    public void ShowHintPos(int pos) => letterTextButtonItems[pos].ShowHintPos();

    public void ShowIce(int pos, bool ice) => letterTextButtonItems[pos].ShowIce(ice);

    public (List<Node> Targets, float Height) GetLetterPositionAndHeight() => (
        letterTextButtonItems.ConvertAll(item => item.GetLetterContent()),
        letterTextButtonItems.LastOrDefault()?.GetTextGlobalHeight(calculateCanvasScale: false) ?? 0);

    private void CheckGuide() => CanvasGameText.Instance.CheckGuideRemoveWord(word);

    private void OnClick()
    {
        // Only the guide that asks for this tap is closed; another one stays open.
        if (CanvasGuide.Instance.PeekCurrentGuide() == GuideType.WordDefinition)
            CanvasGuide.Instance.QuitGuide();
        ControlSound.Instance.PlayClick();
        CanvasGameText.Instance.ClickWordButton(word, IsComplete);
    }
}
