using System.Runtime.InteropServices;

namespace Fireteam.Engine;

/// <summary>
/// Zeroed floats for a sum that lives only while one sound is made. They lie outside the collected heap, which would keep an
/// array this large resident as garbage until its next full collection; these are freed the moment they are disposed, and
/// the C library hands them back to the system or keeps them for the next sound.
/// </summary>
internal sealed unsafe class Scratch : IDisposable
{
    private readonly int length;
    private float* start;

    public Scratch(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        this.length = length;
        start = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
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
