using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>
/// Silent samples to work in, given back at once. A tune is mixed from hundreds of long layers, which as arrays would
/// leave the garbage collector most of a gigabyte.
/// </summary>
readonly unsafe ref struct Scratch
{
    readonly void* _memory;
    readonly int _length;

    public Scratch(int length)
        : this(NativeMemory.AllocZeroed((nuint)length, sizeof(float)), length) { }

    Scratch(void* memory, int length)
    {
        _memory = memory;
        _length = length;
    }

    public Span<float> Samples => new(_memory, _length);

    /// <summary>The same memory, of which only the first <paramref name="length"/> samples are wanted.</summary>
    public Scratch Trimmed(int length) => new(_memory, Math.Min(length, _length));

    public void Dispose() => NativeMemory.Free(_memory);
}
