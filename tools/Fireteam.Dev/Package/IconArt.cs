using System.Buffers.Binary;
using SkiaSharp;
using Svg.Skia;

namespace Fireteam.Dev;

/// <summary>The game's icon, drawn from its picture at each size that a desktop asks for.</summary>
internal sealed class IconArt
{
    /// <summary>The sizes that a Windows icon holds: the small ones for lists and title bars, 256 for large views.</summary>
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>A Mac icon's entries by type, each a PNG of the given size: plain sizes, then those of double density.</summary>
    private static readonly (string Type, int Size)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    private readonly SKPicture picture;

    public IconArt(string svgPath)
    {
        var svg = new SKSvg();
        picture = svg.Load(svgPath) is { } loaded ? loaded : throw new UsageException($"{svgPath} is not an SVG picture.");
        Svg = File.ReadAllText(svgPath);
    }

    /// <summary>The picture itself, for desktops that take a scalable icon.</summary>
    public string Svg { get; }

    /// <summary>A square PNG of the icon.</summary>
    public byte[] Png(int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        Draw(canvas, SKRect.Create(size, size));
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Draws the icon into a square of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect square)
    {
        canvas.Save();
        canvas.Translate(square.Left, square.Top);
        canvas.Scale(square.Width / picture.CullRect.Width, square.Height / picture.CullRect.Height);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawPicture(picture, paint);
        canvas.Restore();
    }

    /// <summary>A Windows .ico: a directory of entries, each a PNG, which every Windows since Vista reads.</summary>
    public byte[] Ico()
    {
        var images = WindowsSizes.Select(Png).ToArray();
        const int HeaderBytes = 6, EntryBytes = 16;
        using var file = new MemoryStream();
        var header = new byte[HeaderBytes + EntryBytes * images.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)images.Length);
        int offset = header.Length;
        for (int i = 0; i < images.Length; i++)
        {
            var entry = header.AsSpan(HeaderBytes + EntryBytes * i);
            // A width or height of 256 is written as 0.
            entry[0] = entry[1] = (byte)(WindowsSizes[i] % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            offset += images[i].Length;
        }

        file.Write(header);
        foreach (var image in images)
            file.Write(image);
        return file.ToArray();
    }

    /// <summary>A Mac .icns: the four letters "icns" and the file's length, then entries of a type, a length and a PNG.</summary>
    public byte[] Icns()
    {
        const int TagBytes = 8;
        var entries = MacEntries.Select(entry => (entry.Type, Image: Png(entry.Size))).ToArray();
        var file = new byte[TagBytes + entries.Sum(entry => TagBytes + entry.Image.Length)];
        Tag(0, "icns", file.Length);
        int offset = TagBytes;
        foreach (var (type, image) in entries)
        {
            Tag(offset, type, TagBytes + image.Length);
            image.CopyTo(file, offset + TagBytes);
            offset += TagBytes + image.Length;
        }

        return file;

        void Tag(int at, string type, int length)
        {
            System.Text.Encoding.ASCII.GetBytes(type, file.AsSpan(at));
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4), length);
        }
    }
}
