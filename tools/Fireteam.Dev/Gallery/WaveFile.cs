/*
 * Writes the 44-byte header and then the samples in one forward pass, which works because each
 * size follows from the clip's frame and channel counts beforehand.
 */
namespace Fireteam.Dev;

/// <summary>Writes sounds as 16-bit WAV.</summary>
internal static class WaveFile
{
    /// <summary>
    /// The header bytes that follow the size field: 4 for "WAVE", 8 + 16 for the format chunk and 8
    /// for the head of the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PlainSamples = 1;

    public static void Write(string path, AudioClip clip)
    {
        var frameBytes = clip.Channels * sizeof(short);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + clip.FrameCount * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write((short)clip.Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(clip.FrameCount * frameBytes);
        foreach (var sample in clip.Samples)
            writer.Write(sample);
    }
}
