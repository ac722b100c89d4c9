namespace Tavolin.Platform;

/// <summary>Hears the keyboard while it is <see cref="Input.Focus"/>.</summary>
public interface IKeyboardHandler
{
    void OnKey(Key key);

    void OnText(string text);

    void OnFocusLost();
}
