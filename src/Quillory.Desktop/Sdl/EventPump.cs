/*
 * Empties SDL's queue on each Drain and offers every event first to the window handler, then to
 * the input handler. Window events make the engine quit, resize the screen or report a pause,
 * while pointer, wheel and F1 events go to InputQueue. Types that neither switch names are
 * dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Quillory.Desktop.Sdl;

/// <summary>Hands the window's event queue to the engine. The queue, unlike the polled state, loses no instant click.</summary>
internal sealed unsafe class EventPump(SdlWindow window, GameEngine engine)
{
    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindowEvent(next.Type);
            HandleInputEvent(next);
        }
    }

    private void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                engine.RequestQuit();
                break;
            // The size is read from the window and not from the event, so a late event still
            // yields the current size.
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                Screen.Resize(window.PixelSize);
                break;
            // Both events share a case: the comparison gives true for minimized and false for
            // restored.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED:
                Log.Guard(type == SDL_EVENT_WINDOW_MINIMIZED, engine.Paused.Dispatch);
                break;
        }
    }

    private void HandleInputEvent(SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerDown(Pixel(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerUp(Pixel(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMoved(Pixel(input.motion.x, input.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(Pixel(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                InputQueue.PointerLeft();
                break;
            // A held key sends repeats, and only the first press counts.
            case SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_F1 && !input.key.repeat:
                InputQueue.KeyPressed(Key.F1);
                break;
        }
    }

    /// <summary>
    /// Events come in window units, the engine works in pixels: at a density of 2, (100, 50)
    /// becomes (200, 100).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
