namespace Tavolin.Devaz;

/// <summary>One level: a stack of sub-levels, played from the top down.</summary>
public sealed partial class GameCore : IDeepCloneable<GameCore>, IDisposable
{
    /// <summary>The neighbour order of every walk over the board. It decides ties.</summary>
    public static readonly IReadOnlyList<Direction> searchDirections =
    [
        Direction.Left,
        Direction.Right,
        Direction.Up,
        Direction.Down,
        Direction.Up | Direction.Left,
        Direction.Down | Direction.Left,
        Direction.Up | Direction.Right,
        Direction.Down | Direction.Right,
    ];

    // The names and the order of the public fields are the stored form.
    public int gameLevel;

    /// <summary>The unfinished sub-levels. The last one is current.</summary>
    public List<SubLevel> subLevelStack = [];

    public GameCore()
    {
    }

    /// <summary>A level whose grids are still to be generated.</summary>
    public GameCore(int level, IEnumerable<List<WordData>> wordDatas)
        : this(level, wordDatas, default)
    {
    }

    /// <summary>A level of empty grids, to be filled by hand.</summary>
    public GameCore(int level, IEnumerable<List<WordData>> wordDatas, IntVector2 size)
    {
        gameLevel = level;
        foreach (var group in wordDatas.Reverse())
            PushSubLevel(new SubLevel(level, group, size));
    }

    [JsonIgnore]
    public SubLevel CurrentSubLevel => PeekSubLevel();

    [JsonIgnore]
    public bool IsWin => GetIsWin();

    public GameCore Clone() => new() { gameLevel = gameLevel, subLevelStack = subLevelStack.Clone() };

    /// <summary>Moves on to the next sub-level. The last one always stays.</summary>
    public void UpdateCurrentSubLevel()
    {
        if (subLevelStack.Count > 1)
            PopSubLevel();
    }

    public void Trim() => subLevelStack.ForEach(subLevel => subLevel.Trim());

    /// <summary>Places the tips of every sub-level that has none yet.</summary>
    public void CheckTips(EngineContext context) => subLevelStack.ForEach(subLevel => subLevel.CheckTips(context));

    /// <summary>Checks a model that came from outside, such as a saved game or a hand-made layout.</summary>
    public BoardCheck Validate() => new(this);

    private bool GetIsWin() => subLevelStack is [{ IsWin: true }];

    private SubLevel PeekSubLevel() => subLevelStack[^1];

    private void PushSubLevel(SubLevel subLevel) => subLevelStack.Add(subLevel);

    private void PopSubLevel() => subLevelStack.RemoveAt(subLevelStack.Count - 1);
}
