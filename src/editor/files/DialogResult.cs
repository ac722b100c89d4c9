namespace Tavolin.LevelEditor;

/// <summary>The answer to a question with three buttons.</summary>
public enum DialogResult
{
    Yes = 0,
    No = 1,
    Cancel = 2,
}
