using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>
/// Silent samples to work in, given back at once. A tune is mixed from hundreds of long layers, which as arrays would
/// leave the garbage collector most of a gigabyte.
/// </summary>
readonly unsafe ref struct Scratch(int length)
{
    readonly void* _memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(_memory, length);

    public void Dispose() => NativeMemory.Free(_memory);
}
