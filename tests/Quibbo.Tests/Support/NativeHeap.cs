using System.Runtime.InteropServices;

namespace Quibbo.Tests;

/// <summary>
/// What the C allocator has handed out and not yet had back, which the garbage collector does not see: the blocks in its
/// heap and those it mapped apart, as it does with large ones, or with all above a threshold that moves as it goes.
/// </summary>
static class NativeHeap
{
    public static long InUse
    {
        get
        {
            var info = Info();
            return (long)(info.InHeap + info.Mapped);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    readonly struct MallInfo2
    {
        readonly nuint _arena,
            _ordblks,
            _smblks,
            _hblks;
        public readonly nuint Mapped;
        readonly nuint _usmblks,
            _fsmblks;
        public readonly nuint InHeap;
        readonly nuint _fordblks,
            _keepcost;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern MallInfo2 Info();
}
