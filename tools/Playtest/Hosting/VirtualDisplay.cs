using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Quibbo.Playtest;

/// <summary>An X server with no screen, whose picture lies in a file.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string X11 = "libX11.so.6";
    const int Width = 1920,
        Height = 1080;

    readonly TempFolder _folder = new();
    readonly ChildProcess _server;

    public VirtualDisplay(params string[] options)
        : this((Width, Height), options) { }

    public VirtualDisplay((int Width, int Height) screen, params string[] options)
    {
        _server = new(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{screen.Width}x{screen.Height}x24",
                "-fbdir",
                _folder.Path,
                "-nolisten",
                "tcp",
                "-nocursor",
                "-noreset",
                .. options,
            ]
        );
        Name = $":{_server.FirstLine()}";
    }

    public string Name { get; }

    /// <summary>Starts xdotool without waiting for it.</summary>
    public ChildProcess Begin(string command) => new("xdotool", command.Split(' '), ("DISPLAY", Name));

    /// <summary>Runs xdotool and returns the lines it printed.</summary>
    public string[] Do(string command)
    {
        using var tool = Begin(command);
        tool.Finish();
        return [.. tool.Output];
    }

    /// <summary>Sends the message that a window manager sends for a click on the close button; xdotool cannot.</summary>
    public void AskToClose(nint window)
    {
        const int ClientMessage = 33,
            EventWords = 24,
            BitsPerValue = 32;
        nint display = Open();
        nint[] message =
        [
            ClientMessage,
            0,
            0,
            display,
            window,
            XInternAtom(display, "WM_PROTOCOLS", false),
            BitsPerValue,
            XInternAtom(display, "WM_DELETE_WINDOW", false),
        ];
        Array.Resize(ref message, EventWords);
        XSendEvent(display, window, false, 0, message);
        XCloseDisplay(display);
    }

    /// <summary>
    /// The windows on the screen whose title is <paramref name="title"/>, told by the UTF-8 title that xdotool cannot
    /// read, as in a message box.
    /// </summary>
    public unsafe nint[] WindowsTitled(string title)
    {
        const int AnyPropertyType = 0,
            MostBytes = 1024;
        nint display = Open();
        try
        {
            nint name = XInternAtom(display, "_NET_WM_NAME", false);
            if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out nint* children, out uint count) == 0)
                return [];
            var found = new List<nint>();
            for (int i = 0; i < count; i++)
            {
                XGetWindowProperty(
                    display,
                    children[i],
                    name,
                    0,
                    MostBytes / 4,
                    false,
                    AnyPropertyType,
                    out _,
                    out _,
                    out nuint length,
                    out _,
                    out byte* text
                );
                if (text is not null && Encoding.UTF8.GetString(text, (int)length) == title)
                    found.Add(children[i]);
                if (text is not null)
                    XFree(text);
            }
            if (children is not null)
                XFree(children);
            return [.. found];
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    public SKBitmap Capture(SKRectI area)
    {
        // The file is an X window dump: a header, twelve bytes per colour, then the rows.
        byte[] dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        int start = Header(0) + 12 * Header(19),
            rowBytes = Header(12);
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (int y = 0; y < area.Height; y++)
            dump.AsSpan(start + (area.Top + y) * rowBytes + area.Left * 4, area.Width * 4)
                .CopyTo(pixels[(y * picture.RowBytes)..]);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// A connection whose failed requests are let be: a window may go between the listing of the windows and a question
    /// about it, and Xlib's own answer to that is to end the whole process.
    /// </summary>
    unsafe nint Open()
    {
        XSetErrorHandler(&LetBe);
        return XOpenDisplay(Name);
    }

    [UnmanagedCallersOnly]
    static int LetBe(nint display, nint error) => 0;

    [DllImport(X11)]
    static extern unsafe nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern void XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    static extern void XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    static extern unsafe int XQueryTree(
        nint display,
        nint window,
        out nint root,
        out nint parent,
        out nint* children,
        out uint count
    );

    [DllImport(X11)]
    static extern unsafe int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        bool delete,
        nint type,
        out nint actualType,
        out int actualFormat,
        out nuint items,
        out nuint bytesAfter,
        out byte* value
    );

    [DllImport(X11)]
    static extern unsafe int XFree(void* data);
}
