namespace Tavolin.Devaz;

public sealed partial class GameCore
{
    /// <summary>The kinds of tip that a level starts with. They are stored by number.</summary>
    public enum Tips
    {
        /// <summary>The letter is shown in the word list.</summary>
        HintLetter = 0,

        /// <summary>The letter's slot is marked, but the letter stays hidden.</summary>
        HintPos = 1,

        /// <summary>The letter is frozen on the board until at most two words remain.</summary>
        Ice = 2,
    }
}
