namespace Tavolin.Devaz;

public sealed partial class GameCore
{
    public sealed partial class SubLevel
    {
        /// <summary>The selected cells in path order. Every change makes a new list, so a view may keep one.</summary>
        [JsonIgnore]
        public IReadOnlyList<IntVector2> SelectPoints { get; private set; } = [];

        /// <summary>What the selection spells, up to its first empty cell.</summary>
        [JsonIgnore]
        public string SelectWord { get; private set; } = "";

        /// <summary>The remaining word that the selection spells.</summary>
        [JsonIgnore]
        public WordData? selectWordData { get; private set; }

        /// <summary>One drag step: onto a neighbour to go on, onto the previous cell to go back. False when refused.</summary>
        public bool UpdateSelectPoints(IntVector2 point)
        {
            if (SelectPoints is [.., var last] && !CommonMethod.IsNext(last, point, searchDirections))
                return false;

            if (SelectPoints is [.., var previous, _] && previous == point)
                Select([.. SelectPoints.SkipLast(1)]);
            else
                Select(SelectPoints.Contains(point) ? SelectPoints : [.. SelectPoints, point]);
            return true;
        }

        /// <summary>Selects a word's own cells, as if the player had traced it.</summary>
        public void SetSelectPoints(int index) => Select(GetWordPoints(index));

        /// <summary>Empties the selection; false when it was empty already.</summary>
        public bool ClearSelectPoints()
        {
            var hadSelection = SelectPoints.Count > 0;
            Select([]);
            return hadSelection;
        }

        public bool CheckSelectWord() => selectWordData is not null;

        /// <summary>
        /// Takes the selected word off the board. Where the path ran over another word's letter, that letter first changes
        /// places with the word's own. The result lists those exchanges, to be repeated by a view in the same order.
        /// </summary>
        public OrderedDictionary<IntVector3, IntVector3> RemoveSelectWord()
        {
            if (selectWordData is not { } word || !wordExists.Remove(word))
                return [];

            var path = GetSelectPiles().ToList();
            var swapMap = GetSwapMap(word, path);
            foreach (var (_, pile) in path)
                pile.RemoveAt(pile.Count - 1);
            return swapMap;
        }

        private void Select(IReadOnlyList<IntVector2> points)
        {
            SelectPoints = points;
            UpdateSelectWord();
        }

        private void UpdateSelectWord()
        {
            SelectWord = string.Concat(GetSelectPiles().Select(step => step.pile[0].content));
            selectWordData = wordExists.Find(word => word.content == SelectWord);
        }

        /// <summary>The part of the path that spells <see cref="SelectWord"/>.</summary>
        private IEnumerable<(IntVector2 point, List<LetterData> pile)> GetSelectPiles()
        {
            foreach (var point in SelectPoints)
            {
                if (!CommonMethod.TryGetPile(letterDatas, point, out var pile))
                    yield break;
                yield return (point, pile);
            }
        }

        private OrderedDictionary<IntVector3, IntVector3> GetSwapMap(
            WordData word, List<(IntVector2 point, List<LetterData> pile)> path)
        {
            var swapMap = new OrderedDictionary<IntVector3, IntVector3>();
            var searcher = CreateSearcher();
            foreach (var (pos, (point, pile)) in path.Index())
            {
                var top = new IntVector3(point.x, point.y, pile.Count - 1);
                if (searcher.SeachLetterDataPos(word.index, pos, out var own) && own != top)
                {
                    SwapData(top, own);
                    swapMap.Add(top, own);
                }
            }

            return swapMap;
        }

        private void SwapData(IntVector3 a, IntVector3 b)
        {
            if (letterDatas[a.x, a.y] is { } pileA && letterDatas[b.x, b.y] is { } pileB)
                (pileA[a.z], pileB[b.z]) = (pileB[b.z], pileA[a.z]);
        }
    }
}
