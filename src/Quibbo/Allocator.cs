using System.Runtime.InteropServices;

namespace Quibbo.Desktop;

/// <summary>The C library's allocator, which holds the pictures and whatever the graphics driver keeps.</summary>
static class Allocator
{
    const int OwnPagesAbove = -3;

    /// <summary>Left alone, GNU's learns to keep large blocks for later, and each thread hoards its own.</summary>
    public static unsafe void MakeThrifty()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return;
        var set = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(library, "mallopt");
        set(OwnPagesAbove, 256 << 10);
    }
}
