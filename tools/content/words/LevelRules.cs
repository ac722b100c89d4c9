/*
 * Holds the limits for authored levels and reports a breach as an error on the level's line.
 * ShapeFaults, ClueFaults and TutorialFaults look at one level by itself, while Repeats and
 * ChallengeFaults need the whole set. They yield their reasons and leave the reporting to Check,
 * so a level with several faults gets them all in one run. The levels must come in file order,
 * because the earliest uses of a clue or word are the ones that stand.
 */
namespace Tavolin.Content;

/// <summary>What a set of levels must keep to, so that each fits the screen and the tutorial finds what it explains.</summary>
public static class LevelRules
{
    private const int MostGroups = 4;
    private const int FewestWords = 2;
    private const int MostWords = 5;
    /// <summary>
    /// The sum over a group's words; the limit for a single word is in Spelling.
    /// </summary>
    private const int MostLetters = 22;
    private const int LongestClue = 28;
    private const int MostUses = 3;
    private const int FirstLevelGroups = 2;
    /// <summary>
    /// With words of at least 3 letters, 9 leaves room for three words at most, as 3 + 3 + 3.
    /// </summary>
    private const int MostLettersWithoutTips = 9;
    /// <summary>The level whose first board teaches ice.</summary>
    public const int IceLevel = 7;
    private const int FewestLettersWithIce = 15;
    private const int FirstChallengeLevel = 101;

    /// <summary>The daily challenge draws from the later levels by their number of words.</summary>
    private static readonly (string Name, int Fewest, int Most)[] ChallengeSizes =
        [("7 to 8", 7, 8), ("9 to 10", 9, 10), ("more than 10", 11, int.MaxValue)];

    public static void Check(LevelSet set)
    {
        foreach (var level in set.Levels)
        {
            foreach (var reason in ShapeFaults(level).Concat(ClueFaults(level)).Concat(TutorialFaults(level)))
                set.File.Error(level.Line, reason);
        }

        foreach (var (level, reason) in Repeats(set.Levels).Concat(ChallengeFaults(set.Levels)))
            set.File.Error(level.Line, reason);
    }

    private static int Letters(string[] group) => group.Sum(word => word.Length);

    private static IEnumerable<string> ShapeFaults(Level level)
    {
        if (level.Groups.Length is 0 or > MostGroups)
            yield return $"A level has 1 to {MostGroups} groups, not {level.Groups.Length}.";

        foreach (var (index, group) in level.Groups.Index())
        {
            if (group.Length is < FewestWords or > MostWords)
                yield return $"Group {index + 1} must have {FewestWords} to {MostWords} words, not {group.Length}.";
            if (Letters(group) > MostLetters)
                yield return $"Group {index + 1} has {Letters(group)} letters; the most is {MostLetters}.";
        }

        foreach (var word in level.Words.Where(word => !Spelling.IsLevelWord(word)))
            yield return $"\"{word}\" must be {Spelling.Shortest} to {Spelling.Longest} upper-case letters without accents.";
        // CountBy gives one pair per distinct word, so a word used three times is still reported
        // once.
        foreach (var (word, _) in level.Words.CountBy(word => word).Where(uses => uses.Value > 1))
            yield return $"{word} is in the level twice.";
    }

    private static IEnumerable<string> ClueFaults(Level level)
    {
        if (level.Clue != level.Clue.Trim())
            yield return "The clue starts or ends with a blank.";
        if (level.Clue.Length > LongestClue)
            yield return $"The clue has {level.Clue.Length} characters; the most is {LongestClue}.";
        foreach (var word in level.Words.Where(word => Spelling.GivesAway(level.Clue, word)))
            yield return $"The clue gives away {word}.";
    }

    private static IEnumerable<string> TutorialFaults(Level level)
    {
        if (level.Number == 1 && level.Groups.Length != FirstLevelGroups)
            yield return $"Level 1 must have {FirstLevelGroups} groups.";
        if (level.Number < IceLevel && level.Groups.Any(group => Letters(group) > MostLettersWithoutTips))
            yield return $"Before level {IceLevel} no group may pass {MostLettersWithoutTips} letters, or it gets tips.";
        // The list pattern passes over a level without groups, which ShapeFaults reports. Five
        // words of 3 letters just reach the 15.
        if (level is { Number: IceLevel, Groups: [var first, ..] } && Letters(first) < FewestLettersWithIce)
            yield return $"Level {IceLevel} explains ice, so its first group needs {FewestLettersWithIce} letters or more.";
    }

    private static IEnumerable<(Level, string)> Repeats(IReadOnlyList<Level> levels)
    {
        // Clues are compared as spelt on the tiles, so "Été" and "ETE" are the same clue.
        foreach (var alike in levels.GroupBy(level => Spelling.OnTiles(level.Clue)))
        {
            foreach (var level in alike.Skip(1))
                yield return (level, $"The clue is already used on line {alike.First().Line}.");
        }

        // Distinct makes a word repeated within one level count as one use, since ShapeFaults
        // reports that case. The first three levels with a word stand; from the fourth on they get
        // the error, which lists the lines of those three.
        foreach (var uses in from level in levels from word in level.Words.Distinct() group level by word)
        {
            var earlier = string.Join(", ", uses.Take(MostUses).Select(level => level.Line));
            foreach (var level in uses.Skip(MostUses))
                yield return (level, $"{uses.Key} is already used {MostUses} times, on lines {earlier}.");
        }
    }

    private static IEnumerable<(Level, string)> ChallengeFaults(IReadOnlyList<Level> levels)
    {
        var later = levels.Where(level => level.Number >= FirstChallengeLevel).ToList();
        var counts = later.ConvertAll(level => level.Words.Count());
        // A missing size belongs to no single level, so it is put on the first of the later ones,
        // and without later levels there is nothing to report. If their word counts are 8 and 12,
        // the size 9 to 10 is reported.
        return
            from size in ChallengeSizes
            where later.Count > 0 && !counts.Exists(count => count >= size.Fewest && count <= size.Most)
            select (later[0], $"From level {FirstChallengeLevel} on, the daily challenge needs a level of {size.Name} words.");
    }
}
