/*
 * Builds the opening tips of a word group by trial. GetTips starts a whole new try until one
 * places the number of tips that the group's letter total calls for, or the time budget runs out.
 * Within a try, each tip goes to the first kind, in drawn order, that finds a word with room. The
 * growing list is the state that the steps share: the kinds read it to see which positions are
 * taken and which words already have tips. CalculateHintWeight stands apart and rates a word from
 * tips placed earlier.
 */
using TipList = System.Collections.Generic.List<(Tavolin.Engine.IntVector2 pos, Tavolin.Devaz.GameCore.Tips tip)>;

namespace Tavolin.Devaz;

public sealed partial class GameCore
{
    /// <summary>Decides which tips a group of words starts with.</summary>
    public sealed class TipsProvider(List<WordData> wordDatas, EngineContext context)
    {
        private const int LongWordLength = 8;
        private const int MinFreeForRun = 3;
        private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(100);

        private readonly Random random = context.Random;

        /// <summary>How good a word is to hint at: shown letters count most, then marked slots, then shortness.</summary>
        public static int CalculateHintWeight(IReadOnlyList<(IntVector2 pos, Tips tip)> tips, WordData data) =>
            GetWordTipsCount(tips, data.index, Tips.Ice) > 0
                ? int.MinValue
                : 1_000_000 * GetWordTipsCount(tips, data.index, Tips.HintLetter)
                    + 1_000 * GetWordTipsCount(tips, data.index, Tips.HintPos)
                    + 100 - data.content.Length;

        /// <summary>The group's tips; none when no try could place them all within the budget.</summary>
        public TipList GetTips()
        {
            // The budget is checked only between tries, so at least one runs, and a try once begun
            // runs to its end. One word of 15 letters wants three tips but can take only a shown
            // letter and a set of slots, so it uses up the whole budget.
            var start = context.BudgetClock.GetTimestamp();
            do
            {
                if (TryGetTips(out var tips))
                    return tips;
            }
            while (context.BudgetClock.GetElapsedTime(start) < Budget);

            // An empty list is not null, so CheckTips on the sub-level counts the tips as placed
            // and does not search again.
            return [];
        }

        /// <summary>Each shown letter is a tip; a set of marked slots or a frozen stretch is one tip in all.</summary>
        private static int GetWordTipsCount(IReadOnlyList<(IntVector2 pos, Tips tip)> tips, int index, Tips kind)
        {
            var count = tips.Count(entry => entry.pos.x == index && entry.tip == kind);
            return kind == Tips.HintLetter ? count : Math.Min(count, 1);
        }

        /// <summary>
        /// One shown letter and three marked slots make 2, not 4.
        /// </summary>
        private static int GetWordTipsCount(TipList tips, int index) =>
            Enum.GetValues<Tips>().Sum(kind => GetWordTipsCount(tips, index, kind));

        /// <summary>The word's positions without a tip, or only the first longest run of them.</summary>
        private static List<int> GetVaildPos(TipList tips, WordData word, bool continuous)
        {
            var free = Enumerable.Range(0, word.content.Length)
                .Where(pos => !tips.Exists(entry => entry.pos == new IntVector2(word.index, pos)))
                .ToList();
            // The length check also keeps an empty list away from First() below, which would
            // throw.
            if (!continuous || free.Count < MinFreeForRun)
                return free;

            // Within a run, position and rank rise together.
            var runs = free.Index().GroupBy(item => item.Item - item.Index, item => item.Item);
            // Free positions 0, 1, 3, 4, 5 have ranks 0 to 4, so position minus rank gives 0, 0,
            // 1, 1, 1, and the run 3, 4, 5 wins. The sort is stable, which leaves the earlier run
            // first on a tie.
            return [.. runs.OrderByDescending(run => run.Count()).First()];
        }

        private static void Add(TipList tips, WordData word, IEnumerable<int> positions, Tips kind) =>
            tips.AddRange(positions.Select(pos => (new IntVector2(word.index, pos), kind)));

        private bool TryGetTips(out TipList tips)
        {
            // A new list for each try drops whatever a failed one had placed.
            tips = [];
            for (var left = GetTipsCount(); left > 0; left--)
            {
                if (!TryGetRandomTips(tips))
                    return false;
            }

            return true;
        }

        /// <summary>
        /// Under 10 letters no tip is wanted, so the first try succeeds with an empty list.
        /// </summary>
        private int GetTipsCount() => wordDatas.Sum(word => word.content.Length) switch
        {
            >= 19 => 4,
            >= 15 => 3,
            >= 12 => 2,
            >= 10 => 1,
            _ => 0,
        };

        /// <summary>
        /// Any stops at the first kind that succeeds, so one call adds one tip.
        /// </summary>
        private bool TryGetRandomTips(TipList tips) => Enum.GetValues<Tips>().Draw(random).Any(kind => TryGetTip(tips, kind));

        private bool TryGetTip(TipList tips, Tips kind) => kind switch
        {
            Tips.HintLetter => TryGetHintLetter(tips),
            Tips.HintPos => TryGetHintPos(tips),
            _ => TryGetIce(tips),
        };

        private bool TryGetHintLetter(TipList tips)
        {
            foreach (var word in GetRandomWordDatas(tips))
            {
                var free = GetVaildPos(tips, word, continuous: false);
                // A word gets at most one shown letter.
                if (free.Count == 0 || GetWordTipsCount(tips, word.index, Tips.HintLetter) > 0)
                    continue;

                Add(tips, word, free.Draw(random).Take(1), Tips.HintLetter);
                return true;
            }

            return false;
        }

        private bool TryGetHintPos(TipList tips)
        {
            // One set of marked slots serves the whole group.
            if (tips.Exists(entry => entry.tip == Tips.HintPos))
                return false;

            foreach (var word in GetRandomWordDatas(tips))
            {
                var count = word.content.Length >= LongWordLength ? 3 : 2;
                var free = GetVaildPos(tips, word, continuous: false);
                if (free.Count < count)
                    continue;

                Add(tips, word, free.Draw(random).Take(count), Tips.HintPos);
                return true;
            }

            return false;
        }

        private bool TryGetIce(TipList tips)
        {
            if (wordDatas.Count < 2 || tips.Exists(entry => entry.tip == Tips.Ice))
                return false;

            foreach (var word in GetRandomWordDatas(tips))
            {
                // Half the word, rounded down: 3 of 7 letters.
                var count = word.content.Length / 2;
                var free = GetVaildPos(tips, word, continuous: true);
                if (free.Count < count || GetWordTipsCount(tips, word.index, Tips.HintLetter) > 1)
                    continue;

                // The upper bound of Next is exclusive, hence the + 1. With 5 free positions and 3
                // to freeze, the start is 0, 1 or 2; with exactly 3 free it can only be 0.
                Add(tips, word, free.GetRange(random.Next(free.Count - count + 1), count), Tips.Ice);
                return true;
            }

            return false;
        }

        /// <summary>The words with the fewest tips first, then the longest; ties fall at random.</summary>
        private List<WordData> GetRandomWordDatas(TipList tips) =>
        [
            .. wordDatas.Draw(random)
                .OrderBy(word => GetWordTipsCount(tips, word.index))
                .ThenByDescending(word => word.content.Length),
        ];
    }
}
