/*
 * Holds a picture as straight-alpha RGBA bytes and carries it to and from Skia. Painting goes
 * through the indexer pixel by pixel, while decoded files and rasterised textures arrive in one
 * block through From. Drawing and encoding first copy the bytes into a temporary image. Callers
 * count y upwards but rows are stored top first, so Offset flips y.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>A picture made of pixels, counted from its bottom-left corner.</summary>
public sealed class PixelTexture : Texture
{
    private const int Channels = 4;

    public PixelTexture(int width, int height)
    {
        Width = width;
        Height = height;
        Size = new Vector2(width, height);
        Bytes = new byte[width * height * Channels];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Red, green, blue and straight alpha of each pixel, top row first.</summary>
    public byte[] Bytes { get; }

    /// <summary>Whether magnified pixels stay hard squares, as a palette needs.</summary>
    public bool Sharp { get; set; }

    public Color this[int x, int y]
    {
        get
        {
            var at = Offset(x, y);
            return new Color(Bytes[at] / 255f, Bytes[at + 1] / 255f, Bytes[at + 2] / 255f, Bytes[at + 3] / 255f);
        }
        set
        {
            var at = Offset(x, y);
            // Clamps the channels to 0..1, so a colour brighter than 1 reads back as 1.
            var color = value.ToSkia();
            (Bytes[at], Bytes[at + 1], Bytes[at + 2], Bytes[at + 3]) = (color.Red, color.Green, color.Blue, color.Alpha);
            // Counts each pixel written: painting a 4 by 4 picture leaves a new texture at version
            // 16.
            Version++;
        }
    }

    /// <summary>A picture whose every pixel is given by a function of x and y.</summary>
    public static PixelTexture Paint(int width, int height, Func<int, int, Color> pixel)
    {
        var texture = new PixelTexture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                texture[x, y] = pixel(x, y);
        }

        return texture;
    }

    /// <summary>Reads a PNG or JPEG file's contents.</summary>
    public static PixelTexture Decode(byte[] file)
    {
        using var bitmap = SKBitmap.Decode(file) ?? throw new InvalidDataException("Not a picture.");
        return From(bitmap);
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    public override void Draw(SKCanvas canvas, SKRect area)
    {
        using SKImage image = ToImage();
        canvas.DrawImage(
            image, area, new SKSamplingOptions(Sharp ? SKFilterMode.Nearest : SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    internal static SKImageInfo Format(int width, int height, SKAlphaType alpha) =>
        new(width, height, SKColorType.Rgba8888, alpha);

    internal static PixelTexture From(SKBitmap bitmap)
    {
        var texture = new PixelTexture(bitmap.Width, bitmap.Height);
        // Skia writes through a raw address, so the collector must not move the array until the
        // copy is done.
        var pinned = GCHandle.Alloc(texture.Bytes, GCHandleType.Pinned);
        try
        {
            using SKPixmap pixels = bitmap.PeekPixels();
            var format = Format(bitmap.Width, bitmap.Height, SKAlphaType.Unpremul);
            // Converts while copying: whatever the bitmap's own format, such as the premultiplied
            // one from Rasterise, the bytes end up as straight RGBA.
            pixels.ReadPixels(format, pinned.AddrOfPinnedObject(), format.RowBytes);
        }
        finally
        {
            pinned.Free();
        }

        return texture;
    }

    /// <summary>
    /// In a picture 2 wide and 3 high, (1, 0) is the bottom right pixel: ((3 - 1 - 0) * 2 + 1) * 4
    /// = 20, the last four of 24 bytes.
    /// </summary>
    private int Offset(int x, int y) => ((Height - 1 - y) * Width + x) * Channels;

    private SKImage ToImage() => SKImage.FromPixelCopy(Format(Width, Height, SKAlphaType.Unpremul), Bytes);

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using SKImage image = ToImage();
        using SKData data = image.Encode(format, quality);
        return data.ToArray();
    }
}
