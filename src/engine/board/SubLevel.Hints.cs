namespace Tavolin.Devaz;

public sealed partial class GameCore
{
    public sealed partial class SubLevel
    {
        private const int WordsLeftWhenIceMelts = 2;

        private IReadOnlyList<(IntVector2 pos, Tips tip)> PlacedTips => tips ?? [];

        /// <summary>Places the tips, unless that was done before.</summary>
        public void CheckTips(EngineContext context) => tips ??= new TipsProvider(wordDatas, context).GetTips();

        /// <summary>The tip on each (word index, letter position); the first one wins.</summary>
        public Dictionary<IntVector2, Tips> GetTipsMap() => PlacedTips.DistinctBy(entry => entry.pos).ToDictionary();

        /// <summary>Melts all ice once few words remain, and gives each freed (word index, letter position).</summary>
        public List<IntVector2> CheckClearIce()
        {
            if (tips is null || wordExists.Count > WordsLeftWhenIceMelts)
                return [];

            var melted = tips.Where(entry => entry.tip == Tips.Ice).Select(entry => entry.pos).ToList();
            tips.RemoveAll(entry => entry.tip == Tips.Ice);
            return melted;
        }

        /// <summary>The remaining word that is best to hint at; -1 when none remains.</summary>
        public int GetHintIndex() =>
            wordExists.MaxBy(word => TipsProvider.CalculateHintWeight(PlacedTips, word))?.index ?? NoWord;

        /// <summary>The text of the hint word, or of the word that the next hint would choose.</summary>
        public string GetHint() => GetWord(GetHintIndexOrBest());

        /// <summary>Reveals the hint word's next letter. Nothing is added when tips and hints already cover the word.</summary>
        public void AddHint()
        {
            hintIndex = GetHintIndexOrBest();
            if (GetNextHintPos(hintPos) is { } pos)
                hintPos.Add(pos);
        }

        /// <summary>Marks the hint word's next letter, if one is left. True when it is to show in the word list too.</summary>
        public bool AddMagnifiter()
        {
            hintIndex = GetHintIndexOrBest();
            if (GetNextHintPos(magnifiterPos) is not { } pos)
                return false;

            magnifiterPos.Add(pos);
            if (!GetHintPos().Any())
                return false;

            if (hintPos.Count < magnifiterPos.Count)
                hintPos.Add(pos);
            return true;
        }

        public bool IsHintComplete() => IsTipsComplete(hintPos);

        public bool IsMagnifiterComplete() => IsTipsComplete(magnifiterPos);

        public void ClearHint()
        {
            hintIndex = NoWord;
            hintPos.Clear();
            magnifiterPos.Clear();
        }

        /// <summary>The positions of a word's letters that the player may see.</summary>
        public HashSet<int> GetHintLetterPos(string word)
        {
            var index = GetWordIndex(word);
            if (index == NoWord)
                return [];

            return [.. Enumerable.Range(0, word.Length).Where(pos => IsRemoved(word) || IsShowHintLetter(index, pos))];
        }

        private int GetHintIndexOrBest() => hintIndex == NoWord ? GetHintIndex() : hintIndex;

        private bool IsShowHintLetter(int index, int pos) =>
            (index == hintIndex && (hintPos.Contains(pos) || magnifiterPos.Contains(pos)))
            || PlacedTips.Contains((new IntVector2(index, pos), Tips.HintLetter));

        /// <summary>The hint word's positions that tips have given away. Ice gives nothing away.</summary>
        private IEnumerable<int> GetHintPos() =>
            PlacedTips.Where(entry => entry.pos.x == hintIndex && entry.tip != Tips.Ice).Select(entry => entry.pos.y);

        private int? GetNextHintPos(List<int> taken) =>
            Enumerable.Range(0, GetWord(hintIndex).Length).Except(GetHintPos()).Except(taken).Min(pos => (int?)pos);

        private bool IsTipsComplete(List<int> taken) => hintIndex != NoWord && GetNextHintPos(taken) is null;
    }
}
