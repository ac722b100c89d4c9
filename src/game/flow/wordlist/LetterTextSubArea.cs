namespace Tavolin.Devaz;

/// <summary>The words of one sub-level. The panel enters from the left and leaves to the right.</summary>
public sealed class LetterTextSubArea : Node
{
    /// <summary>The part of the word card that the words may fill.</summary>
    public static readonly Vector2 Room = new(960, 230);

    private const float duration = 0.5f;
    private const float offset = 1080;

    private readonly Node buttons = new(Room.X, Room.Y) { Anchor = Anchor.Top, Pivot = new(0.5f, 1), X = -offset };
    private readonly OrderedDictionary<int, LetterTextButton> letterTextButtons = [];

    public LetterTextSubArea()
    {
        (Active, Alpha, BlocksRaycasts) = (false, 0, false);
        Add(buttons);
    }

    public void Initialize(List<WordData> datas, Dictionary<IntVector2, GameCore.Tips> tips)
    {
        foreach (var data in datas)
        {
            letterTextButtons[data.index] = buttons.Add(new LetterTextButton());
            letterTextButtons[data.index].Initialize(data.content);
        }

        WordRows.Arrange([.. letterTextButtons.Values], Room);
        foreach (var ((index, pos), tip) in tips)
        {
            var button = letterTextButtons[index];
            if (tip == GameCore.Tips.HintLetter)
                button.ShowHintLetter(pos);
            else if (tip == GameCore.Tips.HintPos)
                button.ShowHintPos(pos);
            else
                button.ShowIce(pos, true);
        }
    }

    public void Show()
    {
        Active = true;
        Slide(0, 1).OnComplete(() => BlocksRaycasts = true);
    }

    public void Hide(Action? onComplete)
    {
        BlocksRaycasts = false;
        Slide(offset, 0).OnComplete(() => Active = false).OnComplete(onComplete);
    }

    public void ShowWordButton(int index, bool playAnim) => letterTextButtons[index].ShowButton(playAnim);

    /// <summary>Where a word's tiles land, and the height of its letters in world units.</summary>
    public (List<Node> Targets, float Height) GetLetterPositionAndHeight(int index) =>
        letterTextButtons[index].GetLetterPositionAndHeight();

    public void ShowHint(int index, int pos, bool playAnim) => letterTextButtons[index].ShowHint(pos, playAnim);

    public void UpdateHintLetter(int index, int pos, bool force) => letterTextButtons[index].UpdateHintLetter(pos, force);

    public void ClearIce(List<IntVector2> posList)
    {
        foreach (var (index, pos) in posList)
            letterTextButtons[index].ShowIce(pos, false);
    }

    /// <summary>The first found word, if there is one.</summary>
    public Node? GetShowButtonRectTransform() => letterTextButtons.Values.FirstOrDefault(button => button.IsComplete);

    private Tween Slide(float x, float alpha)
    {
        // The words slide within the card, but at rest the mask must not cut off the tiles that fly in.
        KillTweens();
        ClipsChildren = true;
        return this.Sequence()
            .Append(buttons.TweenX(x, duration))
            .Join(this.TweenAlpha(alpha, duration))
            .OnComplete(() => ClipsChildren = false);
    }
}
