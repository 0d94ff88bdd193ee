/*
 * Feeds SDL events and a virtual joystick to a DeviceReader and checks what the game makes of
 * them. An event waits in SDL's queue until ReadAndWait lets the reader post it to the world's
 * input, and the game then runs on so that actions and the survivor can respond. A test therefore
 * calls ReadAndWait after each change to a device and before it looks at the result.
 */
using SDL;
using Tessaro.Desktop.Devices;
using Tessaro.Engine.Canvas;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tessaro.Tests.Input;

/// <summary>Goes through the desktop's real event queue, which needs no display.</summary>
public sealed unsafe class DesktopDeviceTests : GameTest
{
    private readonly DeviceReader _reader;

    public DesktopDeviceTests()
    {
        Begin();
        // The reader hands on what it reads through this delegate, so its events end up in the
        // world of this test.
        _reader = new DeviceReader(World.Input.Post);
    }

    public override void Dispose()
    {
        // SDL keeps its queue and devices for the whole process. Shutting it down stops them from
        // reaching the next test.
        SDL_Quit();
        base.Dispose();
    }

    [Theory]
    [InlineData(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD)]
    [InlineData(SDL_JoystickType.SDL_JOYSTICK_TYPE_FLIGHT_STICK)]
    public void A_controller_plugged_in_during_play_walks_the_survivor_until_it_is_unplugged(SDL_JoystickType type)
    {
        // SDL tells the layout of the description by its size, so version must hold exactly that.
        var description = new SDL_VirtualJoystickDesc { version = (uint)sizeof(SDL_VirtualJoystickDesc), type = (ushort)type, naxes = 4, nbuttons = 15 };
        var id = SDL_AttachVirtualJoystick(&description);
        // The reader has to take in and open the new device first, since SDL_GetJoystickFromID
        // finds only joysticks that are open.
        ReadAndWait();
        // Axis 1 is the vertical one and SDL counts it downwards, so the lowest value means fully
        // up, which walks the survivor towards positive Z.
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), 1, short.MinValue);
        ReadAndWait();
        Assert.True(Play.Survivor.Position.Z > 1);

        SDL_DetachVirtualJoystick(id);
        ReadAndWait();
        // The axis was never moved back, so the zero can come only from the loss of the device.
        Assert.Equal(Vector2.Zero, Play.Player.UserMoveInput);
    }

    [Fact]
    public void A_finger_on_the_stick_steers_until_it_is_lifted()
    {
        // SDL gives the place of a finger as a fraction of the screen. It counts y from the top
        // and the canvas from the bottom, hence the 1 - y below. A spot 60 to the right of the
        // centre is far enough for a full tilt.
        var spot = (Find<RectTransform>("Stick").ScreenCentre + new Vector2(60, 0)) / World.ScreenSize;
        foreach (var (type, input) in new[] { (SDL_EVENT_FINGER_DOWN, Vector2.UnitX), (SDL_EVENT_FINGER_UP, Vector2.Zero) })
        {
            Push(new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)77, x = spot.X, y = 1 - spot.Y } });
            ReadAndWait();
            Near.Equal(input, Play.Player.UserMoveInput);
        }
    }

    [Theory]
    [InlineData("west", "Attack")]
    [InlineData("north", "Interact")]
    [InlineData("pad up", "Inventory")]
    [InlineData("return", "Attack")]
    [InlineData("back button", "Back")]
    [InlineData("pen", "Click")]
    public void A_press_on_the_desktop_reaches_its_action(string control, string action)
    {
        var (input, heard) = (Service<InputActions>(), 0);
        // Actions are silent until they are enabled, so this must come before the press.
        input.Enable();
        input.FindAction(action)!.Performed += _ => heard++;

        // SDL_Event is a union whose members all begin with the type, so setting the type inside
        // one member sets that of the event. The last case stands for "pen".
        Push(control switch
        {
            "west" => Pad(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST),
            "north" => Pad(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH),
            "pad up" => Pad(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP),
            "return" => new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_RETURN, down = true } },
            "back button" => new() { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = (byte)SDLButton.SDL_BUTTON_X1, down = true } },
            _ => new() { ptouch = new() { type = SDL_EVENT_PEN_DOWN, down = true } },
        });
        ReadAndWait();

        Assert.Equal(1, heard);

        static SDL_Event Pad(SDL_GamepadButton button) => new() { gbutton = new() { type = SDL_EVENT_GAMEPAD_BUTTON_DOWN, button = (byte)button, down = true } };
    }

    /// <summary>
    /// SDL copies the event into its queue, so the address of a parameter is enough.
    /// </summary>
    private static void Push(SDL_Event happened) => SDL_PushEvent(&happened);

    /// <summary>
    /// The half second of play is what lets the survivor walk the distance that the controller test
    /// asks for.
    /// </summary>
    private void ReadAndWait()
    {
        _reader.Read(World.ScreenSize, pixelDensity: 1);
        Play.Wait(0.5f);
    }
}
