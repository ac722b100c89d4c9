namespace Tavolin.Storage;

/// <summary>Compares a saved game with the words that its level has now.</summary>
public sealed class GameDataAnalysis(GameCore saved, List<List<WordData>> groups)
{
    /// <summary>Whether the saved groups, the current one first, differ from the level's groups in their order.</summary>
    public bool IsNeedRestart()
    {
        var savedGroups = saved.subLevelStack.Select(subLevel => subLevel.wordDatas).Reverse().ToList();
        return savedGroups.Count > groups.Count || !savedGroups.Zip(groups, IsSame).All(isSame => isSame);
    }

    private static bool IsSame(List<WordData> savedGroup, List<WordData> group) =>
        savedGroup.Count == group.Count
        && group.All(word => savedGroup.Find(savedWord => savedWord.index == word.index)?.content == word.content);
}
