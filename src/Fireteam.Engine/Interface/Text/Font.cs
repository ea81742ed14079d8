using System.Collections.Concurrent;
using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>
/// Where a label gets its shapes: our own drawn alphabet if it has one, then the font file that ships with the game, then the
/// first installed family that has the character, then whichever system font has it.
/// </summary>
public sealed class Font(string name, params string[] families)
{
    private const float OutlineSize = 256;

    /// <summary>Several fonts share a file, and a face holds the whole file.</summary>
    private static readonly ConcurrentDictionary<string, SKTypeface?> Files = new();

    private readonly ConcurrentDictionary<int, Glyph?> glyphs = new();
    private SKTypeface[]? faces;

    /// <summary>What a label uses until it is given a font.</summary>
    public static Font Default { get; } = new("Default");

    public string Name { get; } = name;

    /// <summary>400 is regular, 700 bold.</summary>
    public int Weight { get; init; } = 400;

    /// <summary>A language tag such as "ja", which picks the regional form of shared ideographs.</summary>
    public string Language { get; init; } = "en";

    /// <summary>How far below the common baseline this font is set, in ems.</summary>
    public float Sink { get; init; }

    /// <summary>Shapes that take precedence over the system's; gives null for a character it does not draw.</summary>
    public Func<int, Glyph?>? Alphabet { get; init; }

    /// <summary>A font file, of this font's weight, that goes before the installed families.</summary>
    public string? File { get; init; }

    private SKFontStyle Style => new(Weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>The shape of a Unicode code point, or null when no font on this machine has it.</summary>
    public Glyph? Find(int character) =>
        glyphs.GetOrAdd(character, static (c, font) => font.Alphabet?.Invoke(c) ?? font.Trace(c), this);

    private Glyph? Trace(int character)
    {
        if (character < ' ')
            return null;

        using var style = Style;
        faces ??= [.. families.Select(family => Installed(family, style)).Prepend(Load(File)).OfType<SKTypeface>()];

        // A face that lacks the character is as good as missing: its blank would hide the next choice.
        foreach (var face in faces)
        {
            if (Trace(face, character) is { } glyph)
                return glyph;
        }

        return Trace(SKFontManager.Default.MatchCharacter(null, style, [Language], character), character);
    }

    private static SKTypeface? Load(string? path) => path is null ? null : Files.GetOrAdd(path, static path =>
    {
        var face = SKTypeface.FromFile(path);
        if (face is null)
            Log.Warning($"Could not read the font {path}; the system's fonts stand in for it.");
        return face;
    });

    // The font manager answers with a substitute when a family is missing, which would hide the next choice.
    private static SKTypeface? Installed(string family, SKFontStyle style)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles is { Count: > 0 } ? styles.CreateTypeface(style) : null;
    }

    private static Glyph? Trace(SKTypeface? face, int character)
    {
        if (face == null)
            return null;

        using var font = new SKFont(face, OutlineSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        ushort id = font.GetGlyph(character);
        if (id == 0)
            return null;

        var outline = font.GetGlyphPath(id);
        outline?.Transform(SKMatrix.CreateScale(1 / OutlineSize, 1 / OutlineSize));
        return new Glyph(font.MeasureText([id]) / OutlineSize, outline is { IsEmpty: false } ? outline : null);
    }
}
