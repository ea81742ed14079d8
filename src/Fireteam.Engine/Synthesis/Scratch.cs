using System.Runtime.InteropServices;

namespace Fireteam.Engine;

/// <summary>
/// Zeroed floats for a sum that lives only while one sound is made. They lie outside the collected heap, which would keep an
/// array this large resident as garbage until its next full collection; these go back to the system when disposed.
/// </summary>
internal sealed unsafe class Scratch : IDisposable
{
    /// <summary>
    /// The C library on Linux keeps a freed block for reuse unless it gave the block a mapping of its own, as it always does
    /// from 32 MB up. Pages that are never written are never made resident, so the unused end of the block costs nothing.
    /// </summary>
    private const nuint LeastBytes = 32 << 20;

    private readonly int length;
    private float* start;

    public Scratch(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        this.length = length;
        start = (float*)NativeMemory.AllocZeroed(Math.Max((nuint)length * sizeof(float), LeastBytes));
    }

    public Span<float> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(start == null, this);
            return new(start, length);
        }
    }

    public void Dispose()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
