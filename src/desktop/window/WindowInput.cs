/*
 * Translates SDL's events into calls on the engine's input queue, and carries the engine's state
 * back to SDL. Handle takes one event at a time, turning positions into pixels and key codes into
 * engine keys; an event that matches no case is dropped. Follow works the other way: it compares
 * the hover state and the focus with what it last applied, and calls SDL only where they differ.
 */
using SDL;
using static SDL.SDL3;

namespace Tovrin.Desktop;

/// <summary>Passes mouse, touch and keys to the engine, and shows the cursor and input method it wants.</summary>
internal sealed unsafe class WindowInput(NativeWindow window, InputQueue input) : IDisposable
{
    private SDL_Cursor* _hand;
    private bool _showsHand;
    private ITextInputHandler? _typingInto;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // SDL reports the first finger on a touch screen as a mouse of its own.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(ToPixels(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToPixels(e.button.x, e.button.y));
                // A lifted finger hovers over nothing, so the pointer leaves, but only after the
                // release has been queued at its position.
                if (e.button.which == SDL_TOUCH_MOUSEID)
                    input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToPixels(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // A wheel that moves only sideways scrolls too, with its sign turned: x = 2 with y
                // = 0 passes on -2. Any vertical movement takes precedence.
                input.Wheel(ToPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y != 0 ? e.wheel.y : -e.wheel.x);
                break;

            // A held key repeats only in a text field: a held Escape must not back out of the whole game.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when ToKey(e.key.key) is { } key:
                if (!e.key.repeat || (input.Focus != null && key != Key.Escape))
                    input.KeyDown(key, ToModifiers(e.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Text(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Composition(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Brings the cursor and the input method in line with what the last step left.</summary>
    public void Follow()
    {
        if (_showsHand != input.IsOverSomethingToPress)
        {
            _showsHand = !_showsHand;
            // Made at first need and kept for later hovers, until Dispose.
            if (_hand is null)
                _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }

        // Moving straight from one field to another skips the stop and starts again with the new
        // field's area.
        if (_typingInto == input.Focus)
            return;
        _typingInto = input.Focus;
        if (_typingInto == null)
            SDL_StopTextInput(window.Handle);
        else
            StartTyping(_typingInto.Node);
    }

    public void Dispose() => SDL_DestroyCursor(_hand);

    /// <summary>Tells the input method where the field is, so that it lists its candidates beside it.</summary>
    private void StartTyping(Node field)
    {
        var bounds = field.WorldRect;
        // World y grows upwards and window y downwards, so the top left pairs the smallest x with
        // the largest y. The division undoes what ToPixels does, as SDL expects window
        // coordinates.
        var topLeft = Viewport.Main.ToWindow(new Vector2(bounds.Min.X, bounds.Max.Y)) / window.PixelDensity;
        var size = Viewport.Main.ToWindow(new Vector2(bounds.Max.X, bounds.Min.Y)) / window.PixelDensity - topLeft;
        var area = new SDL_Rect { x = (int)topLeft.X, y = (int)topLeft.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// At a pixel density of 2, the window position (100, 50) becomes the pixel (200, 100).
    /// </summary>
    private Vector2 ToPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// Null makes Handle skip the key. Letters go by their distance from A, so SDLK_C gives Key.A +
    /// 2, which needs the engine's letter keys to be consecutive.
    /// </summary>
    private static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        _ => null,
    };

    private static KeyModifiers ToModifiers(SDL_Keymod held)
    {
        // Each mask covers the left and the right key, hence the tests for any shared bit and not
        // for equality.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | ((held & command) != 0 ? KeyModifiers.Command : KeyModifiers.None);
    }
}
