using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>
/// Flat shapes drawn for one frame only, later ones over earlier ones. Areas are in pixels of the logical screen, counted from
/// its top-left corner with y downwards.
/// </summary>
public sealed class Overlay
{
    private const float TextHeight = 0.75f;
    private const int MostCachedTexts = 256;

    private readonly List<OverlayShape> shapes = [];
    private readonly Dictionary<(string Text, float Width, float Height), VectorTexture> texts = [];
    private int drawnIn;

    /// <summary>The overlay above every camera, the interface included. Each camera has its own besides.</summary>
    public static Overlay Top => World.Use<Stagecraft>().Top;

    /// <summary>What has been drawn in this frame.</summary>
    public ReadOnlySpan<OverlayShape> Shapes => drawnIn == Clock.Frame ? CollectionsMarshal.AsSpan(shapes) : [];

    public void Fill(Rect area, Color color) => Picture(area, Texture.White, color);

    /// <summary>Draws a frame along the inside of an area.</summary>
    public void Outline(Rect area, Color color, float thickness = 1.5f)
    {
        var sideHeight = area.Height - 2 * thickness;
        Fill(new Rect(area.X, area.Y, area.Width, thickness), color);
        Fill(new Rect(area.X, area.Y + area.Height - thickness, area.Width, thickness), color);
        Fill(new Rect(area.X, area.Y + thickness, thickness, sideHeight), color);
        Fill(new Rect(area.X + area.Width - thickness, area.Y + thickness, thickness, sideHeight), color);
    }

    public void Picture(Rect area, Texture? texture) => Picture(area, texture, Color.White);

    /// <summary>
    /// Draws a tinted picture, turned clockwise about its centre by an angle in degrees. No picture draws nothing.
    /// </summary>
    public void Picture(Rect area, Texture? texture, Color tint, float angle = 0)
    {
        if (drawnIn != Clock.Frame)
            Clear();
        if (texture is not null && tint.A > 0)
            shapes.Add(new OverlayShape(area, texture, tint, angle));
    }

    /// <summary>Draws one line of plain text from the left of an area, as high as the area allows.</summary>
    public void Text(Rect area, string text, Color color)
    {
        if (!texts.TryGetValue((text, area.Width, area.Height), out VectorTexture? texture))
        {
            if (texts.Count >= MostCachedTexts)
                texts.Clear();
            texts[(text, area.Width, area.Height)] = texture = PaintText(text, area.Width, area.Height);
        }

        Picture(area, texture, color);
    }

    internal void Clear()
    {
        shapes.Clear();
        drawnIn = Clock.Frame;
    }

    private static VectorTexture PaintText(string text, float width, float height) => new(width, height, canvas =>
    {
        using var font = new SKFont(SKTypeface.Default, height * TextHeight);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        font.Size *= Math.Min(1, width / Math.Max(1, font.MeasureText(text)));
        canvas.DrawText(text, 0, height * TextHeight, SKTextAlign.Left, font, paint);
    });
}
