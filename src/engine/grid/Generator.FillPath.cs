/*
 * Searches the grid for a chain of neighbouring cells, one for each letter of a word. The
 * constructor links the cells once; SetWord then loads a word and its weights, TryFindFillPath
 * searches from one start, and GetPoints and Weight describe the path. Push and Pop keep NodeList,
 * Weight, the IsOnPath marks and the overlap allowance in step. A finished path stays in place
 * until the next search unwinds it.
 */
namespace Tavolin.Devaz.Core;

public sealed partial class Generator
{
    /// <summary>Grows a word's path by a weighted depth-first search. One instance serves every start and every word.</summary>
    private sealed class FillPath
    {
        /// <summary>
        /// Makes an overlap far likelier than an empty cell: beside a single empty cell of weight
        /// 4, its chance is 1000 in 1004.
        /// </summary>
        private const int OverlapWeight = 1000;

        private readonly Generator generator;
        private readonly GenerateSettings generateSettings;
        private readonly Cell[,] cells;
        /// <summary>
        /// One reusable list of candidates per letter position. A node borrows the list of its
        /// depth, and the next Push at that depth clears it.
        /// </summary>
        private readonly List<List<WeightNode<Cell>>> nextPointsByLetter = [];
        private readonly List<Cell> reached = [];
        private string word = "";
        /// <summary>
        /// The overlaps still allowed at this moment of the search, not a fixed limit: Push lowers
        /// it and Pop raises it.
        /// </summary>
        private int maxOverlapCount;
        /// <summary>
        /// Switches on the HasRoom test after the first dead end of a search.
        /// </summary>
        private bool hasBacktracked;

        public FillPath(Generator generator)
        {
            this.generator = generator;
            generateSettings = generator.generateSettings;

            var size = generator.letterDatas.GetSize();
            cells = new Cell[size.x, size.y];
            foreach (var point in cells.GetPoints())
                cells.SetValueAtIndex(new Cell(point, generator.GetPile(point)), point);
            // A second pass is needed because a cell can link only to neighbours that already
            // exist.
            foreach (var cell in cells)
            {
                var points = CommonMethod.GetNextPoints(size, cell.Point, generateSettings.Directions);
                cell.Neighbours = new Cell[points.Count];
                for (var i = 0; i < points.Count; i++)
                    cell.Neighbours[i] = cells.GetValueAtIndex(points[i]);
            }
        }

        /// <summary>The sum of the weights on the path.</summary>
        public int Weight { get; private set; }

        private List<FillPathNode> NodeList { get; } = [];

        private FillPathNode lastNode => NodeList[^1];

        /// <summary>Weighs every cell for the word; the grid does not change until the word is placed.</summary>
        public void SetWord(WordData wordData)
        {
            word = wordData.content;
            while (nextPointsByLetter.Count < word.Length)
                nextPointsByLetter.Add(new(generateSettings.Directions.Count));
            foreach (var cell in cells)
                cell.Weight = generator.CalculateWeightPoint(cell.Point, wordData.index);
        }

        public bool TryFindFillPath(IntVector2 start)
        {
            // Popping, unlike clearing the list, also removes the marks and brings Weight back to
            // 0. It must come before the allowance is read, because Pop raises that count.
            while (NodeList.Count > 0)
                Pop();
            maxOverlapCount = generator.GetMaxOverlapCount();
            hasBacktracked = false;

            var cell = cells.GetValueAtIndex(start);
            // An occupied start has to meet the same conditions as a later overlap, here against
            // the first letter.
            if (cell.Pile.Count > 0 && (maxOverlapCount == 0 || !CanStack(cell, 0)))
                return false;

            Push(new(cell, cell.Weight));
            return FindPath();
        }

        public IntVector2[] GetPoints() => [.. NodeList.Select(node => node.point.value.Point)];

        /// <summary>
        /// Each turn tries one candidate for the next letter or gives up the last cell. A candidate
        /// leaves its list when it is tried, so the search ends with a full path or, once nothing
        /// is left to try, with an empty NodeList.
        /// </summary>
        private bool FindPath()
        {
            while (NodeList.Count > 0 && NodeList.Count < word.Length)
            {
                var nextPoints = lastNode.nextPoints;
                if (nextPoints.Count == 0)
                {
                    hasBacktracked = true;
                    Pop();
                    continue;
                }

                CommonMethod.GetRandomValueWithWeight(nextPoints, generateSettings.Random, out var index);
                var next = nextPoints[index];
                nextPoints.RemoveAt(index);
                Push(next);
            }

            return NodeList.Count > 0;
        }

        private void Push(WeightNode<Cell> point)
        {
            var cell = point.value;
            // A letter on a pile of exactly one uses up one overlap. The node remembers this, so
            // that Pop gives back just what Push took.
            var node = new FillPathNode(cell.Pile.Count == 1, point, nextPointsByLetter[NodeList.Count]);
            if (node.newOverlap)
                maxOverlapCount--;
            NodeList.Add(node);
            cell.IsOnPath = true;
            Weight += point.weight;

            // Emptied before the early return, so that a branch without room has no candidates and
            // FindPath pops it on its next turn.
            node.nextPoints.Clear();
            var lettersLeft = word.Length - NodeList.Count;

            // Skipping a branch that must fail changes no path's chance. Most searches never need the test.
            if (lettersLeft == 0 || (hasBacktracked && !HasRoom(cell, lettersLeft)))
                return;

            foreach (var next in cell.Neighbours)
            {
                if (next.IsOnPath)
                    continue;
                if (next.Pile.Count == 0)
                    node.nextPoints.Add(new(next, next.Weight));
                else if (CheckOverlap(next))
                    node.nextPoints.Add(new(next, OverlapWeight));
            }
        }

        private void Pop()
        {
            var node = lastNode;
            NodeList.RemoveAt(NodeList.Count - 1);
            node.point.value.IsOnPath = false;
            Weight -= node.point.weight;
            if (node.newOverlap)
                maxOverlapCount++;
        }

        /// <summary>
        /// Push adds its node before asking, so the node count is the index of the next letter:
        /// with one node placed for CAT, the pile's bottom letter must be A.
        /// </summary>
        private bool CheckOverlap(Cell cell) => maxOverlapCount > 0 && CanStack(cell, NodeList.Count);

        /// <summary>
        /// The pile must hold at least one letter; both callers see to that first.
        /// </summary>
        private bool CanStack(Cell cell, int pos) =>
            cell.Pile.Count < generateSettings.OverlapDepth && cell.Pile[0].content == word[pos];

        /// <summary>Whether that many cells can still be reached from the end of the path.</summary>
        private bool HasRoom(Cell from, int count)
        {
            reached.Clear();
            reached.Add(from);
            // The list doubles as the queue of a breadth-first walk. Letters and the order of
            // steps are ignored, so true is no promise of a path, but false rules the branch out.
            for (var i = 0; i < reached.Count && reached.Count <= count; i++)
            {
                foreach (var next in reached[i].Neighbours)
                {
                    if (next.IsOnPath || next.IsReached || next.Pile.Count >= Math.Max(1, generateSettings.OverlapDepth))
                        continue;
                    next.IsReached = true;
                    reached.Add(next);
                }
            }

            // Marks left standing would hide these cells from the next call.
            foreach (var cell in reached)
                cell.IsReached = false;
            // The list also holds the starting cell, so 3 letters left need 4 entries.
            return reached.Count > count;
        }

        /// <summary>One letter on the path, and the cells not yet tried for the letter after it.</summary>
        private readonly record struct FillPathNode(bool newOverlap, WeightNode<Cell> point, List<WeightNode<Cell>> nextPoints);

        /// <summary>What the search knows about one cell.</summary>
        private sealed class Cell(IntVector2 point, List<LetterData> pile)
        {
            public IntVector2 Point => point;

            public List<LetterData> Pile => pile;

            public Cell[] Neighbours { get; set; } = [];

            public int Weight { get; set; }

            public bool IsOnPath { get; set; }

            public bool IsReached { get; set; }
        }
    }
}
