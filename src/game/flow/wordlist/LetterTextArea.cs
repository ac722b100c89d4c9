namespace Tavolin.Devaz;

/// <summary>The word list of a level. It places itself in a parent that fills the canvas.</summary>
public sealed class LetterTextArea : Node
{
    public LetterTextSubArea? CurrentTextSubArea { get; private set; }

    public void Initialize(List<GameCore.SubLevel> subLevels, List<List<WordData>> wordDataList) { }
    public void Show() { }
    public void Hide() { }
    public void UpdateCurrentSubArea() { }
}
