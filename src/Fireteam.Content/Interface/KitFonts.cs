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

    public static void Register(AssetCatalog assets)
    {
        Offer(assets, LanguageDetect.chineseFile, "zh-Hans", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC");
        Offer(assets, LanguageDetect.traditionalFile, "zh-Hant", "Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC");
        Offer(assets, LanguageDetect.japaneseFile, "ja", "Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans");
        Offer(assets, LanguageDetect.koreanFile, "ko", "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo");
    }

    private static void Offer(AssetCatalog assets, string language, string tag, params string[] families)
    {
        var (font, material) = CjkFonts.Pairs[language];
        assets.Add(font, () => new Font(language, families) { Weight = 700, Language = tag, Sink = CjkFonts.Drop });
        assets.Add(material, () => Material.Alpha);
    }
}
