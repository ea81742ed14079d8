/*
 * Converts float colours to Skia's byte colours.
 */
using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>Hands the engine's colours to painters.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Adding 0.5 makes the cast round: 0.5 gives 128, not 127.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
