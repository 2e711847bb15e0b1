/*
 * Polls SDL until its queue is empty and offers every event to the window handler and then to the
 * input handler. Size and pause changes are passed on at once, but a wish to close is only noted
 * in IsCloseRequested, for the caller to read after Drain. Pointer, key and text events go to
 * InputQueue, with positions turned into pixels.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Quillory.Desktop;

/// <summary>Hands the window's event queue to the engine. The queue, unlike the polled state, loses no instant click.</summary>
internal sealed unsafe class EventPump(SdlWindow window, GameEngine engine)
{
    /// <summary>
    /// Stays true once set, as nothing here clears it.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            HandleWindowEvent(next.Type);
            HandleInputEvent(next);
        }
    }

    /// <summary>
    /// Both Enter keys map to the same Key. Null means that the press is ignored, though the text
    /// it types can still arrive as a text event.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    private void HandleWindowEvent(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                IsCloseRequested = true;
                break;
            // An exposed window takes the same path, with the size read afresh from the window.
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_EXPOSED:
                Screen.Resize(window.PixelSize);
                break;
            // Dispatches true when minimized and false when restored.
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
            // Repeats of a held key pass, so holding Backspace goes on deleting if the receiver
            // deletes per press; F1 counts once per press.
            case SDL_EVENT_KEY_DOWN when KeyOf(input.key.key) is { } key && !(input.key.repeat && key == Key.F1):
                InputQueue.KeyPressed(key);
                break;
            // Typed characters come as their own events, apart from the key presses above; null
            // text is skipped.
            case SDL_EVENT_TEXT_INPUT when input.text.GetText() is { } text:
                InputQueue.TextTyped(text);
                break;
        }
    }

    /// <summary>
    /// At a density of 1.5, an event at (200, 100) becomes pixel (300, 150).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
