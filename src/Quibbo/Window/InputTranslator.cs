using SDL;
using static SDL.SDL_EventType;

namespace Quibbo.Desktop;

/// <summary>Feeds SDL's mouse, finger and key events to the engine, in its pixels.</summary>
sealed unsafe class InputTranslator(GameWindow window)
{
    /// <summary>A place that is on no picture.</summary>
    static readonly Vector2 Offside = new(-1, -1);

    public void Feed(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button is >= 1 and <= 3:
                MoveMouse(e.button.x, e.button.y);
                Input.Feed(InputEvent.Button((MouseButton)(e.button.button - 1), e.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Input.Feed(InputEvent.Wheel(new(e.wheel.x, e.wheel.y)));
                break;
            // Losing focus, SDL lets go of every key before it says so. Those keys were not let go by the player, and
            // the engine releases them itself at the loss, as taken away.
            case SDL_EVENT_KEY_UP when !window.HasKeyboardFocus:
                break;
            case SDL_EVENT_KEY_DOWN
            or SDL_EVENT_KEY_UP
                when !e.key.repeat && (Key)e.key.scancode is not Key.None and var key && Enum.IsDefined(key):
                Input.Feed(InputEvent.Keyboard(key, e.key.down));
                break;
            case SDL_EVENT_FINGER_DOWN:
                Touch(e.tfinger, FingerPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(e.tfinger, FingerPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP:
                Touch(e.tfinger, FingerPhase.Ended);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                Touch(e.tfinger, FingerPhase.Cancelled);
                break;
            // Nothing reports where the mouse went, and what it last hovered would stay lifted for as long as it is away.
            // A held button keeps the mouse, which then goes on reporting from outside.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL3.SDL_GetMouseState(null, null) == 0:
                Input.Feed(InputEvent.MouseMove(Offside));
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.Feed(InputEvent.FocusLost);
                break;
        }
    }

    void MoveMouse(float x, float y) =>
        Input.Feed(InputEvent.MouseMove(new(x * window.PixelDensity, window.PixelSize.Y - y * window.PixelDensity)));

    void Touch(in SDL_TouchFingerEvent finger, FingerPhase phase)
    {
        // A trackpad reports fingers too, but they are not on the picture.
        if (SDL3.SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            Input.Feed(
                InputEvent.Touch((long)finger.fingerID, phase, new Vector2(finger.x, 1 - finger.y) * window.PixelSize)
            );
    }
}
