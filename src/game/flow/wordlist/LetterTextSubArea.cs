namespace Tavolin.Devaz;

/// <summary>The words of one sub-level.</summary>
public sealed class LetterTextSubArea : Node
{
    public void ShowWordButton(int index, bool playAnim) { }
    public (List<Node> Targets, float Height) GetLetterPositionAndHeight(int index) => ([], 0);
    public void ShowHint(int index, int pos, bool playAnim) { }
    public void UpdateHintLetter(int index, int pos, bool force) { }
    public void ClearIce(List<IntVector2> posList) { }
    public Node? GetShowButtonRectTransform() => null;
}
