using System.Collections.Concurrent;
using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>
/// Where a label gets its shapes: our own drawn alphabet if it has one, then the first installed family, then whichever
/// system font has the character.
/// </summary>
public sealed class Font(string name, params string[] families)
{
    private const float OutlineSize = 256;

    private readonly ConcurrentDictionary<int, Glyph?> glyphs = new();
    private SKTypeface? typeface;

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

    private SKFontStyle Style => new(Weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>The shape of a Unicode code point, or null when no font on this machine has it.</summary>
    public Glyph? Find(int character) =>
        glyphs.GetOrAdd(character, static (c, font) => font.Alphabet?.Invoke(c) ?? font.Trace(c), this);

    private Glyph? Trace(int character)
    {
        if (character < ' ')
            return null;

        using var style = Style;
        typeface ??= families.Select(family => Installed(family, style)).FirstOrDefault(found => found != null)
            ?? SKFontManager.Default.MatchCharacter(null, style, [Language], 'a') ?? SKTypeface.Default;

        return Trace(typeface, character)
            ?? Trace(SKFontManager.Default.MatchCharacter(null, style, [Language], character), character);
    }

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
