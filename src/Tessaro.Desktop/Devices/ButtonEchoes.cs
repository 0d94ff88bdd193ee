using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessaro.Desktop.Devices;

/// <summary>
/// X11 reports a button twice: from the mouse itself, and from the pointer that all mice share. A window manager
/// holds the second report up, so that a short click arrives as two. Only the X server's own times tell that from a
/// double click within one long frame, and the library does not pass them on, so the echo is dropped before it.
/// </summary>
internal static unsafe class ButtonEchoes
{
    private const int ExtensionEvent = 35;
    private const int Pressed = 4;
    private const int Released = 5;

    private static uint? _lastFromMouse;

    /// <summary>Has no effect on other desktops.</summary>
    public static void Suppress() => SDL_SetX11EventHook(&ShouldPass, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool ShouldPass(nint _, nint happened)
    {
        var envelope = (Envelope*)happened;
        if (envelope->Header is not { Family: ExtensionEvent, Kind: Pressed or Released } || envelope->Report is null)
        {
            return true;
        }

        var report = *envelope->Report;
        if (report.Sender == report.Origin)
        {
            _lastFromMouse = (uint)report.Milliseconds;
            return true;
        }

        // The server's time wraps around, so only a difference tells which is later.
        return _lastFromMouse is not { } last || (int)((uint)report.Milliseconds - last) > 0;
    }

    // The leading members of the records that the X11 library hands over.
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Header(int Family, nuint Serial, int IsSent, nint Display, int Extension, int Kind);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Report(Header Header, nuint Milliseconds, int Sender, int Origin);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Envelope
    {
        public readonly Header Header;
        public readonly uint Ticket;
        public readonly Report* Report;
    }
}
