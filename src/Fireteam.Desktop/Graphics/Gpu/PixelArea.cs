namespace Fireteam.Desktop;

/// <summary>A rectangle of real pixels, from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the given shape that fits in the middle of a window; what is left becomes bars.</summary>
    public static PixelArea Fit(int windowWidth, int windowHeight, float aspect)
    {
        var width = Math.Clamp((int)MathF.Round(windowHeight * aspect), 1, Math.Max(1, windowWidth));
        var height = Math.Clamp((int)MathF.Round(windowWidth / aspect), 1, Math.Max(1, windowHeight));
        return new PixelArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}
