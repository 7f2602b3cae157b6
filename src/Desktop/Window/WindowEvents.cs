/*
 * Turns each SDL event into at most one call on the App or its Input. Pointer positions first pass
 * through toScreen, because SDL reports them from the window's top left. Events without a matching
 * case are ignored.
 */
using SDL;

namespace CoinFrenzil.Desktop;

/// <summary>Tells the application what the desktop's events mean to it.</summary>
/// <param name="toScreen">Takes a point in the window to the game's screen.</param>
internal sealed class WindowEvents(App app, Func<Vector2, Vector2> toScreen)
{
    public void Deliver(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                app.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                app.Pause();
                break;
            // A maximised window comes back from the task bar without being "restored".
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                app.Resume();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Input.Move(toScreen(new Vector2(happening.motion.x, happening.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                // This event brings no position of its own, so the pointer is sent to a point off
                // the game's screen.
                app.Input.Move(-Screen.Size);
                break;
            // With the guard, other mouse buttons match no case and do nothing.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.Press(toScreen(new Vector2(happening.button.x, happening.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.Release(toScreen(new Vector2(happening.button.x, happening.button.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                app.Input.Wheel(happening.wheel.y);
                break;
            // The release is used because a key held down repeats its down event, while it comes
            // up once.
            case SDL_EventType.SDL_EVENT_KEY_UP when happening.key.key == SDL_Keycode.SDLK_ESCAPE:
                app.Input.Back();
                break;
        }
    }
}
