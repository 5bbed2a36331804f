/*
 * Runs Xvfb as a child process and gives tests a display to start programs on. Do sends input and
 * queries through xdotool, while Capture reads pixels straight from the framebuffer file that the
 * server keeps in a temporary folder. The server must outlive the programs that use its Name.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Quibbo.Tests;

/// <summary>An X server with no screen, whose picture lies in a file.</summary>
sealed class VirtualDisplay : IDisposable
{
    const int Width = 1920,
        Height = 1080;

    readonly TempFolder _folder = new();
    readonly ChildProcess _server;

    public VirtualDisplay()
    {
        // With -displayfd 1 the server picks a free display number itself and prints it on
        // standard output once it is ready. Reading that line therefore both waits for the server
        // and keeps displays that run side by side apart.
        _server = new(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-screen",
                "0",
                $"{Width}x{Height}x24",
                "-fbdir",
                _folder.Path,
                "-nolisten",
                "tcp",
                "-nocursor",
                "-noreset",
            ]
        );
        Name = $":{_server.FirstLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns the lines it printed.</summary>
    public string[] Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), ("DISPLAY", Name));
        tool.Finish();
        return [.. tool.Output];
    }

    public SKBitmap Capture(SKRectI area)
    {
        // The file is an X window dump: a header, twelve bytes per colour, then the rows.
        byte[] dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        // Fields are big-endian 32-bit numbers: 0 is the header's size, 19 the number of colours
        // and 12 the bytes in a row. A header of 160 bytes with 256 colours would put the first
        // row at 160 + 3072 = 3232.
        int start = Header(0) + 12 * Header(19),
            rowBytes = Header(12);
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (int y = 0; y < area.Height; y++)
            dump.AsSpan(start + (area.Top + y) * rowBytes + area.Left * 4, area.Width * 4)
                .CopyTo(pixels[(y * picture.RowBytes)..]);
        // At depth 24 the fourth byte of a pixel carries no colour, so it is set to opaque for
        // colours to compare as equal.
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
    }

    public void Dispose()
    {
        // The server goes first, as it keeps its framebuffer file in the folder.
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }
}
