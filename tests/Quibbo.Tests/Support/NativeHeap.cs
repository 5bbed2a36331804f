using System.Runtime.InteropServices;

namespace Quibbo.Tests;

/// <summary>What the C allocator has handed out and not yet had back, which the garbage collector does not see.</summary>
static class NativeHeap
{
    public static long InUse => (long)Info().InUse;

    [StructLayout(LayoutKind.Sequential)]
    readonly struct MallInfo2
    {
        readonly nuint _arena,
            _ordblks,
            _smblks,
            _hblks,
            _hblkhd,
            _usmblks,
            _fsmblks;
        public readonly nuint InUse;
        readonly nuint _fordblks,
            _keepcost;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern MallInfo2 Info();
}
