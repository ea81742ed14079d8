using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Fireteam.Dev;

/// <summary>
/// The Windows installer's pictures, drawn as the title draws its badge: the icon on the interface's dark panel, with the
/// accent's rays behind it. The installer takes only uncompressed bitmaps, at the sizes that its pages are laid out for.
/// </summary>
internal sealed class InstallerArt(IconArt icon)
{
    /// <summary>The tall picture at the side of the installer's last page.</summary>
    private static readonly SKSizeI WizardSize = new(164, 314);

    /// <summary>The small picture at the top of the other pages, the uninstaller's too.</summary>
    private static readonly SKSizeI HeaderSize = new(150, 57);

    /// <summary>The rays as the title shows them once its badge has landed.</summary>
    private const float RayOpacity = 0.16f;

    /// <summary>How much larger the rays are than the icon that they shine from.</summary>
    private const float RaySpread = 2.2f;

    /// <summary>A bitmap's pixels per metre at Windows' standard 96 dots per inch.</summary>
    private const int PixelsPerMetre = 3780;

    private static readonly string RaysPath = Path.Combine(SvgPicture.Folder, "splash", "rays.svg");

    /// <summary>The icon large, high up beside the page's title and text.</summary>
    public byte[] Wizard() => Bitmap(WizardSize, canvas => Badge(canvas, new SKPoint(WizardSize.Width / 2f, 112), 120));

    /// <summary>The icon at the right, in a square as tall as the picture, less a margin.</summary>
    public byte[] Header()
    {
        const int Margin = 6;
        float middle = HeaderSize.Height / 2f;
        var centre = new SKPoint(HeaderSize.Width - middle, middle);
        return Bitmap(HeaderSize, canvas => Badge(canvas, centre, HeaderSize.Height - 2 * Margin));
    }

    private void Badge(SKCanvas canvas, SKPoint centre, float size)
    {
        using var rays = new SKSvg();
        if (rays.Load(RaysPath) is not { } picture)
            throw new UsageException($"{RaysPath} is not an SVG picture.");
        var spread = size * RaySpread;
        using (var tint = new SKPaint
        {
            IsAntialias = true,
            ColorFilter = SKColorFilter.CreateBlendMode(Sk(KitColors.Accent.WithAlpha(RayOpacity)), SKBlendMode.SrcIn),
        })
        {
            canvas.Save();
            canvas.Translate(centre.X - spread / 2, centre.Y - spread / 2);
            canvas.Scale(spread / picture.CullRect.Width, spread / picture.CullRect.Height);
            canvas.DrawPicture(picture, tint);
            canvas.Restore();
        }

        icon.Draw(canvas, SKRect.Create(centre.X - size / 2, centre.Y - size / 2, size, size));
    }

    /// <summary>A picture on the panel's colour as a 24-bit bitmap file, whose rows run from the bottom up.</summary>
    private static byte[] Bitmap(SKSizeI size, Action<SKCanvas> draw)
    {
        using var pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear(Sk(KitColors.Panel));
            draw(canvas);
        }

        const int FileHeaderBytes = 14, InfoHeaderBytes = 40, PixelBytes = 3;
        int stride = (size.Width * PixelBytes + 3) & ~3;
        var file = new byte[FileHeaderBytes + InfoHeaderBytes + stride * size.Height];
        var header = file.AsSpan();
        header[0] = (byte)'B';
        header[1] = (byte)'M';
        BinaryPrimitives.WriteInt32LittleEndian(header[2..], file.Length);
        BinaryPrimitives.WriteInt32LittleEndian(header[10..], FileHeaderBytes + InfoHeaderBytes);
        var info = header[FileHeaderBytes..];
        BinaryPrimitives.WriteInt32LittleEndian(info, InfoHeaderBytes);
        BinaryPrimitives.WriteInt32LittleEndian(info[4..], size.Width);
        BinaryPrimitives.WriteInt32LittleEndian(info[8..], size.Height);
        BinaryPrimitives.WriteInt16LittleEndian(info[12..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(info[14..], PixelBytes * 8);
        BinaryPrimitives.WriteInt32LittleEndian(info[20..], stride * size.Height);
        BinaryPrimitives.WriteInt32LittleEndian(info[24..], PixelsPerMetre);
        BinaryPrimitives.WriteInt32LittleEndian(info[28..], PixelsPerMetre);
        for (int y = 0; y < size.Height; y++)
        {
            var row = info[(InfoHeaderBytes + stride * (size.Height - 1 - y))..];
            for (int x = 0; x < size.Width; x++)
            {
                var colour = pixels.GetPixel(x, y);
                row[x * PixelBytes] = colour.Blue;
                row[x * PixelBytes + 1] = colour.Green;
                row[x * PixelBytes + 2] = colour.Red;
            }
        }

        return file;
    }

    private static SKColor Sk(Color colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    private static byte Byte(float part) => (byte)MathF.Round(part * 255);
}
