using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Fireteam.Engine;

/// <summary>Vector textures from SVG.</summary>
public static class SvgPicture
{
    private static readonly ConcurrentDictionary<string, VectorTexture> Loaded = new();

    /// <summary>The folder that <see cref="Load"/> reads.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content", "art");

    /// <summary>The picture in content/art/NAME.svg; every caller gets the same texture.</summary>
    public static VectorTexture Load(string name) => Loaded.GetOrAdd(name, static name =>
    {
        var texture = Parse(File.ReadAllText(Path.Combine(Folder, name + ".svg")));
        texture.Name = name;
        return texture;
    });

    /// <summary>A picture from a whole SVG document.</summary>
    public static VectorTexture Parse(string document)
    {
        var svg = Read(document);
        var area = svg.Picture!.CullRect;
        return new VectorTexture(area.Width, area.Height, canvas => canvas.DrawPicture(svg.Picture));
    }

    /// <summary>A picture from bare SVG elements on a canvas of the given size. They are parsed when first drawn.</summary>
    public static VectorTexture Of(float width, float height, string elements)
    {
        var svg = new Lazy<SKSvg>(() => Read($"""
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink"
                 width="{width}" height="{height}" viewBox="0 0 {width} {height}">{elements}</svg>
            """));
        return new VectorTexture(width, height, canvas => canvas.DrawPicture(svg.Value.Picture));
    }

    private static SKSvg Read(string document)
    {
        var svg = new SKSvg();
        return svg.FromSvg(document) is null ? throw new InvalidDataException("Not an SVG picture.") : svg;
    }
}
