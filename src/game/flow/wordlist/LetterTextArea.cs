namespace Tavolin.Devaz;

/// <summary>The word list of a level, one panel for each sub-level. It places itself in a parent that fills the canvas.</summary>
public sealed class LetterTextArea : Node
{
    private const float AllWordsHeight = 350;

    private readonly Stack<LetterTextSubArea> letterTextSubAreas = [];
    private LetterTextSubArea? allWordSubArea;

    public LetterTextArea() : base(1000, LetterTextSubArea.Room.Y) => (Anchor, Y) = (Anchor.Top, -414);

    public LetterTextSubArea? CurrentTextSubArea { get; private set; }

    /// <summary>Builds the panels of a model's stack, whose last entry is played first, and one of all the words.</summary>
    public void Initialize(List<GameCore.SubLevel> subLevels, List<List<WordData>> wordDataList)
    {
        var allWords = wordDataList.SelectMany(group => group)
            .Select((word, index) => new WordData(word.content, index)).ToList();
        allWordSubArea = Add(new LetterTextSubArea { Anchor = Anchor.TopEdge, Pivot = new(0.5f, 1), Height = AllWordsHeight });
        allWordSubArea.Initialize(allWords, []);
        foreach (var word in allWords)
            allWordSubArea.ShowWordButton(word.index, playAnim: false);

        foreach (var subLevel in subLevels)
        {
            var panel = Add(new LetterTextSubArea { Anchor = Anchor.Fill });
            panel.Initialize(subLevel.wordDatas, subLevel.GetTipsMap());
            letterTextSubAreas.Push(panel);
        }

        TakeNext();
    }

    public void Show() => CurrentTextSubArea?.Show();

    /// <summary>Slides out and destroys itself.</summary>
    public void Hide()
    {
        if (CurrentTextSubArea is null)
            Destroy();
        else
            CurrentTextSubArea.Hide(Destroy);
    }

    public void UpdateCurrentSubArea()
    {
        CurrentTextSubArea?.Hide(null);
        TakeNext();
        Show();
    }

    private void TakeNext() => CurrentTextSubArea = letterTextSubAreas.TryPop(out var next) ? next : allWordSubArea;
}
