using System.Runtime.InteropServices;

namespace Quibbo.Desktop;

/// <summary>The C library's allocator, which holds the pictures and whatever the graphics driver keeps.</summary>
static class Allocator
{
    const int OwnPagesAbove = -3,
        MostPools = -8;

    /// <summary>Left alone, GNU's keeps the most that each thread has ever held, which doubles the game's size.</summary>
    public static unsafe void MakeThrifty()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return;
        var set = (delegate* unmanaged<int, int, int>)NativeLibrary.GetExport(library, "mallopt");
        set(OwnPagesAbove, 256 << 10);
        set(MostPools, 2);
    }
}
