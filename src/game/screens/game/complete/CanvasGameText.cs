namespace Tavolin.Screens.Game;

/// <summary>The game screen's text layer: header, clue and word panel in play, and the level-complete panel after it.</summary>
public sealed partial class CanvasGameText : Singleton<CanvasGameText>
{
    private const float SelectLingerTime = 0.5f;
    private const float HeaderToRightEdge = 600;

    private readonly CanvasAlpha fader = new();
    private readonly UIAlphaNew imageLevel = new();

    private readonly Label textLevel = new(TextStyles.Label(58), 540, 90) { Anchor = Anchor.Top, Y = -90 };
    private readonly ImageSelect imageSelect = new();
    private readonly Node wordArea = new() { Anchor = Anchor.Fill };
    private LetterTextArea? letterTextArea;

    public CanvasGameText()
    {
        (Anchor, SortingOrder, Alpha) = (Anchor.Fill, Layers.GameText, 0);

        // Centred where there is room; on a narrow canvas it makes way for the coin counter, which is wider than Back.
        textLevel.X = Math.Min(0, PlatformUtility.CanvasSize.X / 2 - HeaderToRightEdge);

        var card = new Image(Art.Card) { Anchor = Anchor.Top, Size = new Vector2(1000, 324), Y = -402 };
        Add(fader, textLevel.With(imageLevel), card, wordArea, textGameTipsText, imageSelect, rectUnbelievable);
        imageProgress2 = new ImageProgress(progressFill);
        BuildPanel();
    }

    public event Action<string>? OnWordButtonClick;

    /// <summary>The word whose meaning is on offer.</summary>
    public string AskMeanWord { get; set; } = "";

    public ClueRibbon textGameTipsText { get; } = new() { Anchor = Anchor.Top, Y = -236 };

    /// <summary>Where the praise sits.</summary>
    public Node rectUnbelievable { get; } = new() { Y = 300 };

    /// <summary>Where the daily challenge's star flies: above the calendar, and not fading with this layer.</summary>
    public Node canvasAnimation1 => controlGame.canvasAnimation2;

    private static ControlMain control => ControlMain.Instance;

    private static ControlGame controlGame => ControlGame.Instance;

    private static GameMode Mode => control.GameModeInfo;

    private LetterTextSubArea? CurrentPanel => letterTextArea?.CurrentTextSubArea;

    public static string GetChallengeTips(string tips) => string.Concat(tips.Select(letter => letter == ' ' ? ' ' : '?'));

    public void Display()
    {
        fader.Display();
        canvasGameTextButton.Display();
        imageLevel.Show();
    }

    public void Disappear()
    {
        fader.Disappear();
        canvasGameTextButton.Disappear();
    }

    public void SetText(int level, string tips)
    {
        textLevel.SetKey(IsDaily ? "Daily Challenge" : "Level", [$"{level + 1}"]);
        textGameTipsText.KillTweens();
        textGameTipsText.Alpha = 1;
        textGameTipsText.SetClue(IsDaily ? GetChallengeTips(tips) : tips);
    }

    public void HideTextLevel() => imageLevel.Hide();

    public void SetSelect(IReadOnlyList<Letter> letters)
    {
        if (letters.Count == 0)
        {
            HideSelectTextNow();
            return;
        }

        imageSelect.SetSelect(letters).Show();
        CancelInvoke(nameof(HideSelectTextNow));
    }

    public void HideSelectText() => Invoke(nameof(HideSelectTextNow), SelectLingerTime, HideSelectTextNow);

    public void HideSelectTextNow() => imageSelect.Hide();

    public void PlayAnimationVibration() => imageSelect.PlayAnimationVibration();

    public void PlayAnimationShake() => imageSelect.PlayAnimationShake();

    public Vector2 GetImageSelectPosition() => imageSelect.Position;

    public float GetImageSelectHeight() => imageSelect.Height;

    public void CreateLetterTextArea(GameCore game, List<List<WordData>> wordDataList)
    {
        letterTextArea = wordArea.Add(new LetterTextArea());
        letterTextArea.Initialize(game.subLevelStack, wordDataList);
    }

    public void ShowLetterTextArea() => letterTextArea?.Show();

    public void UpdateCurrentLetterTextSubArea() => letterTextArea?.UpdateCurrentSubArea();

    public void ClearCompleteText()
    {
        letterTextArea?.Hide();
        letterTextArea = null;
    }

    /// <summary>Gives the slots of a word in the current panel and returns the height of their text.</summary>
    public float GetLetterPositionAndSize(int no, out IReadOnlyList<Node> targets)
    {
        (targets, var height) = CurrentPanel?.GetLetterPositionAndHeight(no) ?? ([], 0);
        return height;
    }

    public void ShowWordHint(int hintIndex, int pos, bool playAnim) => CurrentPanel?.ShowHint(hintIndex, pos, playAnim);

    public void UpdateHintLetter(int index, int pos, bool force) => CurrentPanel?.UpdateHintLetter(index, pos, force);

    public void ClearIce(List<IntVector2> posList) => CurrentPanel?.ClearIce(posList);

    public void ShowWordButton(int index, bool playAnim) => CurrentPanel?.ShowWordButton(index, playAnim);

    public Node? GetShowWordButtonRectTransform() => CurrentPanel?.GetShowButtonRectTransform();

    public void ClickWordButton(string word, bool isCompleted)
    {
        if (isCompleted || controlGame.IsBoughtWordMean(word))
        {
            CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.Dictionary, word);
            return;
        }

        AskMeanWord = word;
        CanvasPopBox.Instance.ShowPopBox(PopBoxEnum.AskMean, null);
    }

    public void WordButtonClick(string word) => OnWordButtonClick?.Invoke(word);

    public void CheckGuideRemoveWord(string word)
    {
        if (controlGame.GetRemovedCount() != 1)
            return;

        // The lesson points at the word's slots, so it waits, with play held, for the word's tiles to land there.
        var landing = Letter.GetRemoveWordDuration(word.Length - 1);
        GuideStrategy.CheckGuideShowWordDefinition(Mode, control.GetLevel(Mode), step => ShowGuide(step, landing));
    }

    public void ShowGuide(GuideType type, float delay = 0)
    {
        if (type == GuideType.WordDefinition && controlGame.IsStart() && GetShowWordButtonRectTransform() is { } word)
            CanvasGuide.Instance.AddGuide(type, [word], null, canPlay: false, delay);
    }

    /// <summary>Moves the clue under another parent, until <see cref="ClearGuide"/>.</summary>
    public void Guide(Node parent) => textGameTipsText.SetParent(parent, keepWorldPosition: true);

    public void ClearGuide() => Guide(this);

    // Nothing in this layer reaches down to the banner, so nothing has to move.

    public void OnBannerVisibility(float height) { }

    public void OnBannerInvisibility(float height) { }
}
