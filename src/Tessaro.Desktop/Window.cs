using SDL;
using static SDL.SDL3;

namespace Tessaro.Desktop;

/// <summary>A resizable window with an OpenGL 3.3 context. It starts hidden.</summary>
public sealed unsafe class Window : IDisposable
{
    /// <summary>Room for the borders and the title bar, whose sizes are known only once the window shows.</summary>
    private static readonly Vector2 FrameRoom = new(24, 64);

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    internal Window(string title, int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(display, &usable)
            ? new Vector2(usable.w, usable.h)
            : Vector2.PositiveInfinity;
        var size = FirstSize(new Vector2(width, height), SDL_GetDisplayContentScale(display), room);
        _window = SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            throw new HostException($"it needs OpenGL 3.3, which the graphics driver does not offer. {SDL_GetError()}");
        }

        WaitForDisplay(true);
    }

    /// <summary>What the canvas's painter needs of the window's own buffer.</summary>
    internal static int StencilBits => 8;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>The pixels in one of the units that pointers are reported in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether <see cref="Present"/> waits for the display's next picture, where the driver can.</summary>
    public void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }

    /// <summary>
    /// Where sizes are counted in pixels, a dense display needs more of them for a window of the same size. A window
    /// that would not fit shrinks, and keeps its shape.
    /// </summary>
    internal static Vector2 FirstSize(Vector2 wanted, float displayScale, Vector2 room)
    {
        var scale = MathF.Max(displayScale, 1);
        var fit = (room - FrameRoom * scale) / wanted;
        return Vector2.Max(Vector2.Round(wanted * MathF.Min(scale, MathF.Min(fit.X, fit.Y))), Vector2.One);
    }

    internal void Show() => SDL_ShowWindow(_window);

    /// <summary>
    /// Under X11 the driver answers any name, and a caller that is handed "egl" functions crashes on them.
    /// </summary>
    internal nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
