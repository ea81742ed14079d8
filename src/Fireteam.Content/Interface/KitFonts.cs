namespace Fireteam.Content;

/// <summary>The interface's fonts. The names of the first three let their labels change to the Asian fonts.</summary>
public static class KitFonts
{
    private static readonly string[] Families =
        ["Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "DejaVu Sans Condensed"];

    public static Font Body { get; } = new("BasicFont", Families);

    public static Font Bold { get; } = new("BasicFontHD", Families) { Weight = 700 };

    public static Font Stencil { get; } = new("BasicFontGradientHD", Families) { Weight = 700, Alphabet = StencilAlphabet.Find };

    /// <summary>The stencil for what reads the same in every language: amounts and clocks.</summary>
    public static Font Figures { get; } = new("Figures", Families) { Weight = 700, Alphabet = StencilAlphabet.FindAmongFigures };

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
