namespace Tavolin.Screens.Menus;

/// <summary>Shows the meanings of a word, without giving away the letters that are still hidden.</summary>
public sealed class PopBoxDictionary
{
    public static event Action OnShow { add { } remove { } }

    public static event Action OnHideComplete { add { } remove { } }
}
