namespace Fireteam.Engine;

/// <summary>
/// The one logical screen that the rules see. It is always as high; its width follows the window's shape, within limits, and
/// changes only between frames, when the host posts <see cref="InputEvent.Reshaped"/>. Its origin is bottom left.
/// </summary>
public static class Screen
{
    public const int Height = 1080;

    public static int Width => WidthFor(World.Current.ScreenAspect);
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The logical width for a window of that shape, held between 4:3 and 16:9.</summary>
    public static int WidthFor(float aspect) => (int)MathF.Round(Height * Math.Clamp(aspect, 4f / 3, 16f / 9));
}
