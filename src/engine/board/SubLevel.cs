namespace Tavolin.Devaz;

public sealed partial class GameCore
{
    /// <summary>One group of words on one grid, and the rules of playing it.</summary>
    public sealed partial class SubLevel : IDeepCloneable<SubLevel>
    {
        private const int NoWord = -1;

        // The names and the order of the public fields are the stored form.
        public int gameLevel;

        /// <summary>Every word of the group. Play never changes it.</summary>
        public List<WordData> wordDatas = [];

        /// <summary>Copies of the words that are still to be found.</summary>
        public List<WordData> wordExists = [];

        /// <summary>[row, column] piles, bottom letter first. A missing pile is an empty cell.</summary>
        [JsonConverter(typeof(LetterGridConverter))]
        public List<LetterData>?[,] letterDatas = new List<LetterData>?[0, 0];

        /// <summary>The word that hints and magnifiers work on; -1 until one is chosen.</summary>
        public int hintIndex;

        /// <summary>The hint word's positions that are revealed in the word list.</summary>
        public List<int> hintPos = [];

        /// <summary>The hint word's positions that are marked on the board.</summary>
        public List<int> magnifiterPos = [];

        /// <summary>The tips by (word index, letter position); null until they are placed.</summary>
        public List<(IntVector2 pos, Tips tip)>? tips;

        public SubLevel()
        {
        }

        public SubLevel(int gameLevel, List<WordData> wordDatas)
            : this(gameLevel, wordDatas, default)
        {
        }

        public SubLevel(int gameLevel, List<WordData> wordDatas, IntVector2 size)
        {
            this.gameLevel = gameLevel;
            this.wordDatas = wordDatas;
            wordExists = wordDatas.Clone();
            letterDatas = CommonMethod.CreateGrid<LetterData>(size);
            hintIndex = NoWord;
        }

        [JsonIgnore]
        public bool IsWin => wordExists.Count == 0;

        /// <summary>A deep copy of what is stored, so without the selection.</summary>
        public SubLevel Clone()
        {
            var grid = new List<LetterData>?[letterDatas.GetLength(0), letterDatas.GetLength(1)];
            letterDatas.Enumerate((x, y, pile) => grid[x, y] = pile?.Clone());
            return new SubLevel
            {
                gameLevel = gameLevel,
                wordDatas = wordDatas.Clone(),
                wordExists = wordExists.Clone(),
                letterDatas = grid,
                hintIndex = hintIndex,
                hintPos = hintPos.Clone(),
                magnifiterPos = magnifiterPos.Clone(),
                tips = tips?.Clone(),
            };
        }

        /// <summary>The word's text; empty when the group has no such word.</summary>
        public string GetWord(int index) => FindWord(index)?.content ?? "";

        /// <summary>The word's index; -1 when the group has no such word.</summary>
        public int GetWordIndex(string word) => wordDatas.Find(data => data.content == word)?.index ?? NoWord;

        public bool IsRemoved(string word) => !wordExists.Exists(data => data.content == word);

        /// <summary>The word's cells in letter order; none when it cannot be traced.</summary>
        public List<IntVector2> GetWordPoints(int index) =>
            FindWord(index) is { } word && CreateSearcher().SearchWordData(word, out var points) ? points : [];

        /// <summary>Whether every remaining word can still be traced over its own letters.</summary>
        public bool CheckGameVaild()
        {
            var searcher = CreateSearcher();
            return wordExists.TrueForAll(word => searcher.SearchWordData(word, out _));
        }

        private static SearchSettings GetSearchSettings() => new() { Directions = searchDirections };

        private Searcher CreateSearcher() => new(letterDatas, GetSearchSettings());

        private WordData? FindWord(int index) => wordDatas.Find(word => word.index == index);
    }
}
