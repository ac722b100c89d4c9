namespace Tavolin.Devaz;

/// <summary>A remaining word that cannot be traced: letters of it are missing, or they do not form a path.</summary>
/// <param name="SubLevelIndex">The position of its sub-level in <see cref="GameCore.subLevelStack"/>.</param>
public sealed record UnfinishedWord(int SubLevelIndex, WordData Word, int MissingLetters)
{
    public override string ToString() =>
        MissingLetters > 0 ? $"{Word.content} lacks {MissingLetters} of its letters" : $"{Word.content} does not form a path";
}
