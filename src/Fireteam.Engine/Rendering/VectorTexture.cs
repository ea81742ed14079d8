using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>
/// A picture given as a drawing. The renderer rasterises it when it is first shown, at the size it has in the window's real
/// pixels, so it is always sharp. The painter works in the units of <see cref="Texture.Size"/>, from the top left, y down.
/// </summary>
public sealed class VectorTexture : Texture
{
    private readonly Action<SKCanvas> painter;

    public VectorTexture(Vector2 size, Action<SKCanvas> painter)
    {
        Size = size;
        this.painter = painter;
    }

    public VectorTexture(float width, float height, Action<SKCanvas> painter)
        : this(new Vector2(width, height), painter)
    {
    }

    /// <summary>The pixels along the longer side when the picture lies on a mesh, where its size on screen is unknown.</summary>
    public int MeshResolution { get; set; } = 256;

    /// <summary>Tells the renderer that the painter now draws something else.</summary>
    public void Repaint() => Version++;

    /// <inheritdoc cref="Repaint()"/>
    public void Repaint(Vector2 size)
    {
        Size = size;
        Version++;
    }

    public override void Draw(SKCanvas canvas, SKRect area)
    {
        if (Size.X <= 0 || Size.Y <= 0)
            return;

        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        painter(canvas);
        canvas.RestoreToCount(saved);
    }
}
