/*
 * Turns the SDL events that the main loop does not handle itself into calls on the engine's
 * Touches and Keys. Read picks the case by event type, and an event that matches none is dropped.
 * Mouse and finger events share the last Report, which converts window coordinates to the
 * screen's; fingers first pass the overload that filters and scales them.
 */
using Sudoku.Engine.Input;
using static SDL.SDL_EventType;

namespace Sudoku.Desktop;

/// <summary>Reports SDL's mouse, finger, wheel and keyboard events to the engine.</summary>
internal sealed class InputReader(Window window)
{
    public void Read(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Report(Touches.MouseId, e.button.down ? TouchPhase.Began : TouchPhase.Ended, new(e.button.x, e.button.y));
                break;
            // The state holds the buttons down during the move, so hovering without the left one
            // reports nothing.
            case SDL_EVENT_MOUSE_MOTION when e.motion.state.HasFlag(SDL_MouseButtonFlags.SDL_BUTTON_LMASK):
                Report(Touches.MouseId, TouchPhase.Moved, new(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // The wheel bypasses Report, having neither id nor phase, so its position is
                // converted here.
                Touches.ReportWheel(e.wheel.y, window.ToScreen(new(e.wheel.mouse_x, e.wheel.mouse_y)));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Report(e.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Report(e.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Report(e.tfinger, TouchPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Report(e.tfinger, TouchPhase.Cancelled);
                break;
            // A null from KeyOf fails the guard and the press is ignored; typed characters come
            // separately, as text input.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Keys.Report(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keys.ReportText(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Only the editing keys repeat: a held Escape must not back out of one screen after another.</summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        _ when press.repeat => null,
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    private void Report(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // Fingers on a trackpad are not on the screen: they move the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            // SDL gives finger positions as fractions of the window, so they are scaled to its
            // size first: x 0.5 in a window 800 wide becomes 400.
            Report((long)finger.fingerID, phase, new Vector2(finger.x, finger.y) * window.Size);
        }
    }

    private void Report(long id, TouchPhase phase, Vector2 position) => Touches.Report(id, phase, window.ToScreen(position));
}
