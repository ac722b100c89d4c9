namespace Tavolin.Screens.Game;

/// <summary>The game screen's text layer: header, clue, word panel, and the level-complete panel.</summary>
public sealed class CanvasGameText : Singleton<CanvasGameText>
{
    public event Action<string>? OnWordButtonClick;

    public string AskMeanWord { get; set; } = "";

    /// <summary>The clue on its ribbon.</summary>
    public Node textGameTipsText { get; } = new();

    /// <summary>Where the praise sits.</summary>
    public Node rectUnbelievable { get; } = new();

    public Node canvasAnimation1 { get; } = new();

    public void Display() { }
    public void Disappear() { }
    public void SetText(int level, string tips) { }
    public void HideTextLevel() { }
    public void SetSelect(IReadOnlyList<Letter> letters) { }
    public void HideSelectText() { }
    public void HideSelectTextNow() { }
    public void PlayAnimationVibration() { }
    public void PlayAnimationShake() { }
    public void CreateLetterTextArea(GameCore game, List<List<WordData>> wordDataList) { }
    public void ShowLetterTextArea() { }
    public void UpdateCurrentLetterTextSubArea() { }
    public void ClearCompleteText() { }

    public float GetLetterPositionAndSize(int no, out IReadOnlyList<Node> targets)
    {
        targets = [];
        return 0;
    }

    public void ShowWordHint(int hintIndex, int pos, bool playAnim) { }
    public void UpdateHintLetter(int index, int pos, bool force) { }
    public void ClearIce(List<IntVector2> posList) { }
    public void ShowWordButton(int index, bool playAnim) { }
    public Node? GetShowWordButtonRectTransform() => null;
    public void ClickWordButton(string word, bool isCompleted) { }
    public void WordButtonClick(string word) => OnWordButtonClick?.Invoke(word);
    public void CheckGuideRemoveWord(string word) { }
    public void SetLevelUp(bool flag) { }
    public void ShowNext(int level) { }
    public void PressButtonNext() { }
    public bool GetButtonNextEnable() => false;
}
