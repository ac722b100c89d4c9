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
            if (SelectPoints is [.., var last] && !IsNext(last, point))
                return false;

            if (SelectPoints is [.., var previous, _] && previous == point)
                RemoveSelectPoint();
            else
                AddSelectPoint(point);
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

            var swapMap = GetSwapMap(word);
            foreach (var pile in GetSelectPiles())
                pile.RemoveAt(pile.Count - 1);
            return swapMap;
        }

        private static bool IsNext(IntVector2 point, IntVector2 next) => CommonMethod.IsNext(point, next, searchDirections);

        private void AddSelectPoint(IntVector2 point) =>
            Select(SelectPoints.Contains(point) ? SelectPoints : [.. SelectPoints, point]);

        private void RemoveSelectPoint() => Select([.. SelectPoints.SkipLast(1)]);

        private void Select(IReadOnlyList<IntVector2> points)
        {
            SelectPoints = points;
            UpdateSelectWord();
        }

        private void UpdateSelectWord()
        {
            SelectWord = string.Concat(GetSelectPiles().Select(pile => pile[0].content));
            selectWordData = wordExists.Find(word => word.content == SelectWord);
        }

        /// <summary>The piles that spell <see cref="SelectWord"/>.</summary>
        private IEnumerable<List<LetterData>> GetSelectPiles()
        {
            foreach (var point in SelectPoints)
            {
                if (!CommonMethod.TryGetPile(letterDatas, point, out var pile))
                    yield break;
                yield return pile;
            }
        }

        private OrderedDictionary<IntVector3, IntVector3> GetSwapMap(WordData word)
        {
            var swapMap = new OrderedDictionary<IntVector3, IntVector3>();
            var searcher = CreateSearcher();
            for (var pos = 0; pos < word.content.Length; pos++)
            {
                if (!IsVaildSelectPoint(word.index, pos, out var top)
                    && searcher.SeachLetterDataPos(word.index, pos, out var own))
                {
                    SwapData(top, own);
                    swapMap.Add(top, own);
                }
            }

            return swapMap;
        }

        /// <summary>Whether the word's own letter lies on top at that step of the path.</summary>
        private bool IsVaildSelectPoint(int index, int pos, out IntVector3 top)
        {
            var (x, y) = SelectPoints[pos];
            top = letterDatas[x, y] is { Count: > 0 } pile ? new IntVector3(x, y, pile.Count - 1) : default;
            return GetLetterData(top) is { } letter && letter.index == index && letter.pos == pos;
        }

        private void SwapData(IntVector3 a, IntVector3 b)
        {
            if (GetLetterData(a) is not { } first || GetLetterData(b) is not { } second)
                return;

            SetLetterData(a, second);
            SetLetterData(b, first);
        }

        private LetterData? GetLetterData(IntVector3 place) => letterDatas[place.x, place.y]?.ElementAtOrDefault(place.z);

        private void SetLetterData(IntVector3 place, LetterData letter) => letterDatas[place.x, place.y]?[place.z] = letter;
    }
}
