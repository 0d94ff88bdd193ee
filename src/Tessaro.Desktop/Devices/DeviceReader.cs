using SDL;
using Tessaro.Engine.Input;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tessaro.Desktop.Devices;

/// <summary>Turns the desktop's events into the engine's device events.</summary>
public sealed unsafe class DeviceReader(Action<DeviceEvent> post)
{
    private readonly PointerReader _pointers = new(post);
    private readonly ControllerReader _controllers = new(post);

    /// <summary>Passes on everything since the last call; false if the window was closed.</summary>
    public bool Read(Vector2 pixelSize, float pixelDensity)
    {
        (_pointers.PixelSize, _pointers.PixelDensity) = (pixelSize, pixelDensity);
        var isOpen = true;
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    isOpen = false;
                    break;
                case SDL_EVENT_WINDOW_FOCUS_LOST:
                    post(DeviceEvent.FocusLost);
                    break;
                case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                    post(DeviceEvent.Button(DeviceId.Keyboard, NameOf(happened.key.scancode), happened.key.down));
                    break;
                default:
                    _pointers.Read(happened);
                    _controllers.Read(happened);
                    break;
            }
        }

        return isOpen;
    }

    /// <summary>Keys go by where they are, so that W, A, S and D form a cross in every keyboard layout.</summary>
    private static string NameOf(SDL_Scancode key) => key switch
    {
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => "enter",
        SDL_Scancode.SDL_SCANCODE_LSHIFT => "leftShift",
        SDL_Scancode.SDL_SCANCODE_UP => "upArrow",
        SDL_Scancode.SDL_SCANCODE_DOWN => "downArrow",
        SDL_Scancode.SDL_SCANCODE_LEFT => "leftArrow",
        SDL_Scancode.SDL_SCANCODE_RIGHT => "rightArrow",
        _ => key.ToString().Replace("SDL_SCANCODE_", "").ToLowerInvariant(),
    };
}
