using SDL;

namespace Tavolin.Desktop;

/// <summary>Hands the mouse and the keyboard to the stage. SDL reports the first finger of a touch as the left button.</summary>
internal sealed class InputTranslator(Input input)
{
    /// <param name="e">Any event; those that are not input are ignored.</param>
    /// <param name="density">Pixels to one window unit.</param>
    public void Pass(in SDL_Event e, float density)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(new Vector2(e.button.x, e.button.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(new Vector2(e.button.x, e.button.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(new Vector2(e.motion.x, e.motion.y) * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                input.Wheel(new Vector2(e.wheel.mouse_x, e.wheel.mouse_y) * density, e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.TextTyped(text);
                break;
        }
    }

    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        // A held Escape must not back out of one screen after another.
        SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };
}
