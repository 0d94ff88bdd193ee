using SDL;
using Tessaro.Desktop.Devices;
using Tessaro.Engine.Canvas;
using static SDL.SDL3;

namespace Tessaro.Tests.Input;

/// <summary>Goes through the desktop's real event queue, which needs no display.</summary>
public sealed unsafe class DesktopDeviceTests : GameTest
{
    private readonly DeviceReader _reader;

    public DesktopDeviceTests()
    {
        Begin();
        _reader = new DeviceReader(World.Input.Post);
    }

    public override void Dispose()
    {
        SDL_Quit();
        base.Dispose();
    }

    [Theory]
    [InlineData(SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD)]
    [InlineData(SDL_JoystickType.SDL_JOYSTICK_TYPE_FLIGHT_STICK)]
    public void A_controller_plugged_in_during_play_walks_the_survivor_until_it_is_unplugged(SDL_JoystickType type)
    {
        var description = new SDL_VirtualJoystickDesc { version = (uint)sizeof(SDL_VirtualJoystickDesc), type = (ushort)type, naxes = 4, nbuttons = 15 };
        var id = SDL_AttachVirtualJoystick(&description);
        ReadAndWait();
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), 1, short.MinValue);
        ReadAndWait();
        Assert.True(Play.Survivor.Position.Z > 1);

        SDL_DetachVirtualJoystick(id);
        ReadAndWait();
        Assert.Equal(Vector2.Zero, Play.Player.UserMoveInput);
    }

    [Fact]
    public void A_finger_on_the_stick_steers_until_it_is_lifted()
    {
        var spot = (Find<RectTransform>("Stick").ScreenCentre + new Vector2(60, 0)) / World.ScreenSize;
        foreach (var (type, input) in new[] { (SDL_EventType.SDL_EVENT_FINGER_DOWN, Vector2.UnitX), (SDL_EventType.SDL_EVENT_FINGER_UP, Vector2.Zero) })
        {
            var touch = new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)77, x = spot.X, y = 1 - spot.Y } };
            SDL_PushEvent(&touch);
            ReadAndWait();
            Near.Equal(input, Play.Player.UserMoveInput);
        }
    }

    private void ReadAndWait()
    {
        _reader.Read(World.ScreenSize, pixelDensity: 1);
        Play.Wait(0.5f);
    }
}
