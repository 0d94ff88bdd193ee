/*
 * Translates mouse, pen and touch events into device events, with positions flipped from SDL's top
 * left origin to the bottom left. DeviceReader sets PixelSize and PixelDensity before it passes
 * events to Read, and both must be current for positions to come out right. Mouse and pen
 * positions go through Move, while fingers are first matched to a numbered slot that they hold
 * until they lift or are cancelled.
 */
using SDL;
using Tessaro.Engine.Input;
using static SDL.SDL_EventType;

namespace Tessaro.Desktop.Devices;

/// <summary>Reads the mouse, pens and fingers, and gives their positions in pixels from the bottom left.</summary>
internal sealed class PointerReader(Action<DeviceEvent> post)
{
    // The finger that each of the touchscreen's numbered touches stands for.
    private readonly (SDL_TouchID, SDL_FingerID)?[] _fingers = new (SDL_TouchID, SDL_FingerID)?[DeviceId.Fingers];

    /// <summary>
    /// Its height turns y around, and both sides scale the touches, which SDL gives as shares of
    /// the window.
    /// </summary>
    public Vector2 PixelSize { get; set; }

    /// <summary>
    /// Pixels for each unit of SDL's window coordinates, in which mouse and pen positions arrive.
    /// </summary>
    public float PixelDensity { get; set; }

    public void Read(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Move(DeviceId.Mouse, happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The position goes out before the button, so that a click counts where it
                // happened even if no motion came first.
                Move(DeviceId.Mouse, happened.button.x, happened.button.y);
                post(DeviceEvent.Button(DeviceId.Mouse, NameOf(happened.button.Button), happened.button.down));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                post(DeviceEvent.Moved(DeviceId.Mouse, "scroll", new Vector2(happened.wheel.x, happened.wheel.y)));
                break;
            case SDL_EVENT_PEN_MOTION:
                Move(DeviceId.Pen, happened.pmotion.x, happened.pmotion.y);
                break;
            case SDL_EVENT_PEN_DOWN or SDL_EVENT_PEN_UP:
                Move(DeviceId.Pen, happened.ptouch.x, happened.ptouch.y);
                post(DeviceEvent.Button(DeviceId.Pen, "tip", happened.ptouch.down));
                break;
            case SDL_EVENT_PEN_PROXIMITY_OUT:
                post(DeviceEvent.Removed(DeviceId.Pen));
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Read(happened.tfinger);
                break;
        }
    }

    private static string NameOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => "leftButton",
        SDLButton.SDL_BUTTON_RIGHT => "rightButton",
        SDLButton.SDL_BUTTON_MIDDLE => "middleButton",
        SDLButton.SDL_BUTTON_X1 => "backButton",
        _ => "",
    };

    /// <summary>
    /// With a density of 2 and a height of 1200 pixels, a y of 100 becomes 1200 - 200 = 1000.
    /// </summary>
    private void Move(DeviceId device, float x, float y) =>
        post(DeviceEvent.Moved(device, "position", new Vector2(x * PixelDensity, PixelSize.Y - y * PixelDensity)));

    private void Read(in SDL_TouchFingerEvent touch)
    {
        var finger = (touch.touchID, touch.fingerID);
        var slot = Array.IndexOf(_fingers, finger);
        // Only a finger that comes down may take a free slot, the lowest one. If all are taken it
        // gets -1, and its later motion and lift are ignored too.
        slot = slot < 0 && touch.type == SDL_EVENT_FINGER_DOWN ? Array.IndexOf(_fingers, null) : slot;
        if (slot < 0)
        {
            return;
        }

        var isDown = touch.type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION;
        // Lifting or cancelling frees the slot for the next finger; the events below still use its
        // number.
        _fingers[slot] = isDown ? finger : null;

        // A touch that the system took away lets go outside the window, where it clicks nothing.
        var share = touch.type == SDL_EVENT_FINGER_CANCELED ? -Vector2.One : new Vector2(touch.x, 1 - touch.y);
        // The share is 0 to 1 within the window, so a cancelled touch lands at minus the window's
        // size.
        post(DeviceEvent.Moved(DeviceId.Touchscreen, $"touch{slot}/position", share * PixelSize));
        if (touch.type != SDL_EVENT_FINGER_MOTION)
        {
            post(DeviceEvent.Button(DeviceId.Touchscreen, $"touch{slot}/press", isDown));
        }
    }
}
