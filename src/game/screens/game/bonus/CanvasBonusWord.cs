namespace Tavolin.Screens.Game;

/// <summary>The panel that lists the bonus words found in this level.</summary>
public sealed class CanvasBonusWord : Singleton<CanvasBonusWord>
{
    public void Show() { }
    public void Hide() { }
    public void AddTextBonusWords(string word) { }
    public void ClearTextBonusWords() { }
    public void MovePlane() { }
    public void SetTextProgress(int counted, int goal) { }
    public void SetTextBonusGold(int count) { }
}
