/*
 * Opens controllers as SDL reports them and turns their events into device events for the callback
 * given at construction. Read takes one SDL event at a time: gamepad events are handled there,
 * while joystick events go on to ReadJoystick only if SDL has no gamepad layout for the device. No
 * handles are kept here, since SDL finds an open device again by its id. That id also becomes the
 * number in the DeviceId, so events from one controller carry the same identity until it is
 * removed.
 */
using SDL;
using Tessaro.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Tessaro.Desktop.Devices;

/// <summary>Reads gamepads, and as joysticks the controllers whose layout is unknown, as they come and go.</summary>
internal sealed unsafe class ControllerReader
{
    private readonly Action<DeviceEvent> _post;

    public ControllerReader(Action<DeviceEvent> post)
    {
        _post = post;

        // If this fails the game goes on without controllers.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Read(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            // SDL also sends this for controllers that were plugged in before the start, so no
            // separate search is needed. A gamepad must be open before SDL reports its buttons and
            // axes.
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                _post(DeviceEvent.Removed(Gamepad(happened.gdevice.which)));
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Either axis of either stick leads here, and both sticks are read anew, so one
                // motion event posts two moves, even if one of them repeats the last tilt.
                TiltGamepad(happened.gaxis.which, "leftStick", SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY);
                TiltGamepad(happened.gaxis.which, "rightStick", SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                var button = happened.gbutton;
                // A button without a name in NameOf is still posted, with an empty control name.
                _post(DeviceEvent.Button(Gamepad(button.which), NameOf(button.Button), button.down));
                break;

            // A gamepad reports itself as a joystick too. All joystick events start with the device.
            case >= SDL_EVENT_JOYSTICK_AXIS_MOTION and <= SDL_EVENT_JOYSTICK_REMOVED
                when !SDL_IsGamepad(happened.jdevice.which):
                ReadJoystick(happened);
                break;
        }
    }

    private static DeviceId Gamepad(SDL_JoystickID id) => new(DeviceLayout.Gamepad, (int)id);

    /// <summary>
    /// SDL counts down as positive, so the vertical axis is negated to make up positive. A stick
    /// pushed fully up reads (0, -32768) and gives about (0, 1.00003), so a tilt can exceed 1 by a
    /// hair.
    /// </summary>
    private static Vector2 Tilt(short right, short down) => new Vector2(right, -down) / short.MaxValue;

    private static string NameOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => "buttonSouth",
        SDL_GAMEPAD_BUTTON_EAST => "buttonEast",
        SDL_GAMEPAD_BUTTON_WEST => "buttonWest",
        SDL_GAMEPAD_BUTTON_NORTH => "buttonNorth",
        SDL_GAMEPAD_BUTTON_LEFT_STICK => "leftStickPress",
        SDL_GAMEPAD_BUTTON_DPAD_UP => "dpad/up",
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => "dpad/down",
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => "dpad/left",
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => "dpad/right",
        _ => "",
    };

    /// <summary>
    /// Reads the current position of both axes rather than the event's single value, because a tilt
    /// needs the two together.
    /// </summary>
    private void TiltGamepad(SDL_JoystickID id, string stick, SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        var gamepad = SDL_GetGamepadFromID(id);
        var tilt = Tilt(SDL_GetGamepadAxis(gamepad, x), SDL_GetGamepadAxis(gamepad, y));
        _post(DeviceEvent.Moved(Gamepad(id), stick, tilt));
    }

    private void ReadJoystick(in SDL_Event happened)
    {
        var id = happened.jdevice.which;
        var device = new DeviceId(DeviceLayout.Joystick, (int)id);
        // Looked up before the switch, while SDL still knows the device, so that the removal case
        // has a handle to close. The added case doesn't use it, as nothing is open yet.
        var joystick = SDL_GetJoystickFromID(id);
        switch (happened.Type)
        {
            case SDL_EVENT_JOYSTICK_ADDED:
                SDL_OpenJoystick(id);
                break;
            case SDL_EVENT_JOYSTICK_REMOVED:
                SDL_CloseJoystick(joystick);
                _post(DeviceEvent.Removed(device));
                break;
            case SDL_EVENT_JOYSTICK_AXIS_MOTION:
                // Only the first two axes count as the stick; motion on another axis just posts
                // the same tilt again.
                var tilt = Tilt(SDL_GetJoystickAxis(joystick, 0), SDL_GetJoystickAxis(joystick, 1));
                _post(DeviceEvent.Moved(device, "stick", tilt));
                break;
            case SDL_EVENT_JOYSTICK_HAT_MOTION:
                // The hat's value is a set of bits, and a change doesn't tell which one changed,
                // so all four directions are posted. Going from up to up and right posts up and
                // right as pressed, down and left as released.
                _post(DeviceEvent.Button(device, "hat/up", (happened.jhat.value & SDL_HAT_UP) != 0));
                _post(DeviceEvent.Button(device, "hat/down", (happened.jhat.value & SDL_HAT_DOWN) != 0));
                _post(DeviceEvent.Button(device, "hat/left", (happened.jhat.value & SDL_HAT_LEFT) != 0));
                _post(DeviceEvent.Button(device, "hat/right", (happened.jhat.value & SDL_HAT_RIGHT) != 0));
                break;
            // Only the first button has a name here; the others match no case and are dropped.
            case SDL_EVENT_JOYSTICK_BUTTON_DOWN or SDL_EVENT_JOYSTICK_BUTTON_UP when happened.jbutton.button == 0:
                _post(DeviceEvent.Button(device, "trigger", happened.jbutton.down));
                break;
        }
    }
}
