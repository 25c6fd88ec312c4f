/*
 * Drains SDL's event queue into the input router, then brings SDL's text entry and cursor into
 * line with what the router reports as focused and hovered. Poll drives it all: a request to quit
 * or close goes to the host, other events are translated and posted, and those without a
 * translation are dropped. The focus and cursor steps come after the queue is empty and remember
 * what they last set, so SDL is called only on a change.
 */
using System.Numerics;

namespace Zorblers.Desktop;

/// <summary>Turns the window's events into the engine's, and keeps the cursor and text entry in step with the stage.</summary>
internal sealed unsafe class WindowInput(IHost host, Window window, InputRouter input)
{
    private readonly Dictionary<SDL_SystemCursor, nint> cursors = [];
    private SDL_SystemCursor shownCursor;
    private InputField? typingInto;

    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                host.Quit();
            }
            else if (Translate(next) is { } translated)
            {
                input.Post(translated);
            }
        }

        FollowFocus();
        FollowHover();
    }

    private static Key? Translate(SDL_KeyboardEvent press)
    {
        // Either Ctrl or GUI key makes a shortcut, but not together with Alt: Ctrl+V pastes, while
        // Ctrl+Alt+V gives no key here.
        var command = (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Holding Escape or Enter counts as one press, whereas the editing keys act again with
        // each repeat.
        return press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !press.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            SDL_Keycode.SDLK_C when command => Key.Copy,
            SDL_Keycode.SDLK_V when command => Key.Paste,
            _ => null,
        };
    }

    /// <summary>
    /// Both wheel axes become one number. SDL counts y upwards, so it is subtracted: one notch up
    /// gives -1, one down or to the right gives 1.
    /// </summary>
    private InputEvent? Translate(SDL_Event sent) => sent.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.Moved(ToPixels(sent.motion.x, sent.motion.y)),
        SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.Left(),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when sent.button.Button == SDLButton.SDL_BUTTON_LEFT => new InputEvent.Pressed(ToPixels(sent.button.x, sent.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when sent.button.Button == SDLButton.SDL_BUTTON_LEFT => new InputEvent.Released(ToPixels(sent.button.x, sent.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheeled(sent.wheel.x - sent.wheel.y),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(sent.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when Translate(sent.key) is { } key => new InputEvent.KeyPressed(key),
        _ => null,
    };

    /// <summary>
    /// SDL reports the mouse in window units; at a pixel density of 2, (100, 50) becomes (200,
    /// 100).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);

    private void FollowFocus()
    {
        if (input.Focused == typingInto)
        {
            return;
        }

        // Moving straight from one field to another skips the stop and only sets a new area.
        typingInto = input.Focused;
        if (typingInto is null)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }

        // An input method shows its candidates beside this rectangle.
        var (bounds, scale) = (typingInto.ScreenBounds, window.Viewport.Scale / SDL_GetWindowPixelDensity(window.Handle));
        // Viewport.Scale leads to pixels, and dividing by the density leads back to the window
        // units that SDL expects: with a scale of 1.5 and a density of 2, a left edge of 400
        // becomes 300.
        var area = new SDL_Rect { x = (int)(bounds.Left * scale), y = (int)(bounds.Top * scale), w = (int)(bounds.Width * scale), h = (int)(bounds.Height * scale) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    private void FollowHover()
    {
        var cursor = input.Hovered switch
        {
            InputField => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            Button { Enabled: true } => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
        // The field starts at the enum's zero, SDL's default cursor, so nothing is set until
        // another shape is needed.
        if (cursor == shownCursor)
        {
            return;
        }

        if (!cursors.TryGetValue(cursor, out var handle))
        {
            // Each shape is created once and kept for reuse, as an nint because a pointer cannot
            // be a type argument.
            cursors[cursor] = handle = (nint)SDL_CreateSystemCursor(cursor);
        }

        SDL_SetCursor((SDL_Cursor*)handle);
        shownCursor = cursor;
    }
}
