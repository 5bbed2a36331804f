using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Quibbo.Desktop;

/// <summary>
/// The end of the connection to an X display, such as a closed remote session. Xlib answers it by ending the process on
/// the spot; first the game saves what it can.
/// </summary>
static unsafe class DisplayLoss
{
    const string X11 = "libX11.so.6";
    const int ExitCode = 1;

    static Action? _lastWords;

    /// <summary>Once SDL has opened the display: <paramref name="lastWords"/> runs on the thread that found it gone.</summary>
    public static void Before(Action lastWords)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        _lastWords = lastWords;
        XSetIOErrorHandler(&Lost);
    }

    /// <summary>Xlib would end the process should this return, so it ends it itself, after the last words.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Lost(nint display)
    {
        try
        {
            _lastWords?.Invoke();
        }
        catch (Exception failure)
        {
            DesktopHost.WriteError($"Saving as the display went away failed: {failure}");
        }
        Environment.Exit(ExitCode);
        return ExitCode;
    }

    [DllImport(X11)]
    static extern nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
