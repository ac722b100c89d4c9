/*
 * Plays an endless demonstration on a grid of letters. Initialize builds the tiles, and
 * ShowLetters pops them in one by one, freezes some and sends a hand along the first word. The
 * hand's reset callback carries the sequence on: Thaw after the first word, StartOver after the
 * second, and then ShowLetters again on the same tiles.
 */
namespace Tavolin.Screens.Game;

/// <summary>A small board that plays itself, to show how frozen letters thaw.</summary>
public sealed class GuideHintIce : Node
{
    private const float CellSide = 124;
    private const float StartDelay = 0.2f;
    private const float PopInterval = 0.1f;
    private const float RestartDelay = 1;
    private const float HandSpeed = 300;

    private readonly GridLayout layoutGroup = new() { CellSize = new Vector2(CellSide), Spacing = new Vector2(12) };
    private readonly OrderedDictionary<IntVector2, Letter> letterMap = [];
    private Data? hintData;

    public GuideHintIce() => (Layout, Fit) = (layoutGroup, Axes.Both);

    public void Initialize(Data data)
    {
        hintData = data;
        letterMap.Clear();
        DestroyChildren();
        // Cells are (row, column), so size.y is the number of columns.
        layoutGroup.Columns = data.size.y;
        for (var i = 0; i < data.size.x * data.size.y; i++)
        {
            var holder = Add(new Node(CellSide, CellSide) { Scale = CellSide / Letter.Side });
            var tile = holder.Add(new Letter());
            tile.InitPop(data.letters[i]);
            // Row by row: with three columns, index 5 becomes cell (1, 2). The data must hold at
            // least rows times columns letters.
            letterMap[new IntVector2(i / data.size.y, i % data.size.y)] = tile;
        }

        RebuildLayout();
        PlayShowLetters(StartDelay);
    }

    public void PlayShowLetters(float delay)
    {
        if (hintData is not null)
            this.StartWaitAndDo(delay, ShowLetters(hintData));
    }

    private IEnumerator<Wait> ShowLetters(Data data)
    {
        foreach (var (cell, tile) in letterMap)
        {
            yield return Wait.Seconds(PopInterval);
            tile.Pop(false);
            if (data.ice.Contains(cell))
                tile.SetIce(true);
        }

        var hand = Add(new GuideHand());
        hand.SetPoints(PointsOf(data.path1)).SetSpeed(HandSpeed).SetOnReset(() => Thaw(data, hand)).Play();
    }

    private void Thaw(Data data, GuideHand hand)
    {
        foreach (var tile in letterMap.Values)
            tile.SetIce(false);
        Collect(data.path1);
        // This runs inside the hand's reset, which reads the points afterwards, so the next pass
        // already traces the second word.
        hand.SetPoints(PointsOf(data.path2)).SetOnReset(() => StartOver(data, hand));
    }

    private void StartOver(Data data, GuideHand hand)
    {
        Collect(data.path2);
        // Stopping inside the callback keeps the hand from starting another pass. It is destroyed
        // after the same delay that precedes the next round, which adds a new hand.
        hand.StopAndHide();
        hand.Destroy(RestartDelay);
        PlayShowLetters(RestartDelay);
    }

    private void Collect(IntVector2[] path)
    {
        foreach (var cell in path)
            letterMap[cell].Hide();
    }

    private Vector2[] PointsOf(IntVector2[] path) => [.. path.Select(cell => letterMap[cell].WorldPosition)];

    /// <summary>A demonstration: its letters row by row, its two words and its frozen cells. A cell is (row, column).</summary>
    public sealed record Data(IntVector2 size, string[] letters, IntVector2[] path1, IntVector2[] path2, IntVector2[] ice);
}
