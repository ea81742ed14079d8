using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>A picture for a material, a sprite or an overlay. Texture coordinates start at its bottom-left corner.</summary>
public abstract class Texture
{
    /// <summary>One white pixel, for plain coloured shapes.</summary>
    public static Texture White { get; } = PixelTexture.Paint(1, 1, static (_, _) => Color.White);

    public string Name { get; set; } = "";

    /// <summary>The picture's own size: pixels for a pixel texture, drawing units for a vector texture.</summary>
    public Vector2 Size { get; protected set; }

    /// <summary>Whether coordinates outside 0..1 tile the picture; otherwise its edge is stretched.</summary>
    public bool Repeats { get; set; }

    /// <summary>Goes up whenever the picture changes, so that the renderer knows to fetch it again.</summary>
    public int Version { get; protected set; }

    /// <summary>The picture as pixels of the given size.</summary>
    public PixelTexture Rasterise(int width, int height)
    {
        using var bitmap = new SKBitmap(PixelTexture.Format(width, height, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Draw(canvas, SKRect.Create(width, height));
        }

        return PixelTexture.From(bitmap);
    }

    /// <summary>Draws the picture stretched over an area of a canvas.</summary>
    public abstract void Draw(SKCanvas canvas, SKRect area);
}
