using System.Text;

namespace Fireteam.Content;

/// <summary>
/// The interface's fonts. The Latin ones come with the game, so that every system sets the same letters at the same width; the
/// Chinese, Japanese and Korean ones are the system's. The names of the first three let their labels change to the Asian fonts.
/// </summary>
public static class KitFonts
{
    /// <summary>How many of the letters that no font draws a warning names.</summary>
    private const int NamedGaps = 8;

    private static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content", "fonts");

    private static string Regular { get; } = Path.Combine(Folder, "RobotoCondensed-Regular.ttf");

    private static string Heavy { get; } = Path.Combine(Folder, "RobotoCondensed-Bold.ttf");

    public static Font Body { get; } = new("BasicFont") { File = Regular };

    public static Font Bold { get; } = new("BasicFontHD") { Weight = 700, File = Heavy };

    public static Font Stencil { get; } =
        new("BasicFontGradientHD") { Weight = 700, File = Heavy, Alphabet = StencilAlphabet.Find };

    /// <summary>The stencil for what reads the same in every language: amounts and clocks.</summary>
    public static Font Figures { get; } =
        new("Figures") { Weight = 700, File = Heavy, Alphabet = StencilAlphabet.FindAmongFigures };

    private static Font[] AsianFonts { get; } =
    [
        Asian(LanguageDetect.chineseFile, "zh-Hans", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"),
        Asian(LanguageDetect.traditionalFile, "zh-Hant", "Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"),
        Asian(LanguageDetect.japaneseFile, "ja", "Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"),
        Asian(LanguageDetect.koreanFile, "ko", "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"),
    ];

    /// <summary>The fonts that the words of a language are set in.</summary>
    public static IReadOnlyList<Font> For(string language) =>
        Array.Find(AsianFonts, font => font.Name == language) is { } asian ? [asian] : [Body, Bold, Stencil];

    /// <summary>The letters of a text, in capitals too, for which some font of its language finds no face here.</summary>
    public static IEnumerable<Rune> Undrawn(string language, string text)
    {
        var fonts = For(language);
        return (text + text.InCapitals()).EnumerateRunes().Distinct()
            .Where(letter => !Rune.IsControl(letter) && fonts.Any(font => font.Find(letter.Value) is null));
    }

    /// <summary>Logs one warning when some of a language's letters would be blank here, for want of a font.</summary>
    public static void WarnOfGaps(string language, string texts)
    {
        List<Rune> gaps = [.. Undrawn(language, texts)];
        if (gaps.Count > 0)
        {
            Log.Warning($"No font on this computer has every letter of {language}: {gaps.Count} will be blank, such as "
                + $"\"{string.Concat(gaps.Take(NamedGaps))}\". Install a font that has them.");
        }
    }

    public static void Register(AssetCatalog assets)
    {
        foreach (var font in AsianFonts)
        {
            var paths = CjkFonts.Pairs[font.Name];
            assets.Add(paths.Font, () => font);
            assets.Add(paths.Material, () => Material.Alpha);
        }
    }

    private static Font Asian(string language, string tag, params string[] families) =>
        new(language, families) { Weight = 700, Language = tag, Sink = CjkFonts.Drop };
}
