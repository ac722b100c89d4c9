namespace Tavolin.Flow;

public sealed partial class ControlGame
{
    private const int NoLevel = -1;

    private Dictionary<Point, bool> goldQuadList = [];

    /// <summary>Stores the running game. A won one is marked so that it never resumes.</summary>
    public void GameSave()
    {
        if (game is null)
            return;

        DataManager.SaveGameData(game);
        DataManager.SaveGameLevel(isWin ? NoLevel : Level);
        DataManager.SaveGoldQuadPoint(goldQuadList);
    }

    /// <summary>Drops the saved game of this level when its words are no longer the level's.</summary>
    public void GameDataCheck(List<List<WordData>> list)
    {
        if (LoadSavedGame() is not { } gameSave || !new GameDataAnalysis(gameSave, list).IsNeedRestart())
            return;

        GuideStrategy.ClearRemoveWordGuide(Mode);
        DataManager.SaveGameLevel(NoLevel);
        DataManager.SaveListBonusWords(listBonusWords, isClear: true);
    }

    /// <summary>The saved game, if it is this level's and not yet won. The board and its number are separate files.</summary>
    private static GameCore? LoadSavedGame()
    {
        // Should the number be lost, the board knows its own.
        var levelSave = DataManager.LoadGameLevel(defaultValue: Level);
        var gameSave = levelSave == Level ? DataManager.LoadGameData() : null;
        return gameSave is { IsWin: false } && gameSave.gameLevel == levelSave ? gameSave : null;
    }

    private void GameRecover(GameCore gameSave)
    {
        listBonusWords = DataManager.LoadListBonusWords();
        LoadBonusMeter();

        // The game is saved right after a word, before a finished group gives way or a blocked board is laid out anew.
        game = gameSave;
        if (game.CurrentSubLevel.IsWin)
            game.UpdateCurrentSubLevel();
        foreach (var blocked in game.subLevelStack.Where(subLevel => !subLevel.CheckGameVaild()))
            blocked.Shuffle(Chance.Random);
        CreateViews(game);

        var current = game.CurrentSubLevel;
        // A word that is no longer on the board has been found, and shows in the list.
        var onBoard = new HashSet<int>(current.wordDatas.Count);
        foreach (var word in current.wordExists)
            onBoard.Add(word.index);
        foreach (var word in current.wordDatas)
        {
            if (onBoard.Add(word.index))
                canvasGameText.ShowWordButton(word.index, false);
        }

        foreach (var pos in current.hintPos)
            ShowHint(current, pos, anim: false);
        foreach (var pos in current.magnifiterPos)
            ShowMagnifier(current, pos, anim: false);
    }
}
