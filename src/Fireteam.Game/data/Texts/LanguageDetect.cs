namespace Fireteam.Game;

/// <summary>The names of the language files, and which of them suits this device.</summary>
public static class LanguageDetect
{
    public const string englishFile = "English";
    public const string frenchFile = "French";
    public const string germanFile = "German";
    public const string italianFile = "Italian";
    public const string spanishFile = "Spanish";
    public const string portugueseFile = "Brazilian Portuguese";
    public const string chineseFile = "Chinese";
    public const string japaneseFile = "Japanese";
    public const string koreanFile = "Korean";
    public const string traditionalFile = "Traditional Chinese";

    public static string getLanguageFileFromAutoDetect() => GetLanguageFile(Device.Locale);

    /// <summary>The file for a locale in any of its usual spellings: "de", "pt-BR", "zh_TW.UTF-8", "zh-Hant".</summary>
    public static string GetLanguageFile(string locale)
    {
        string[] tags = locale.ToLowerInvariant().Split('_', '-', '.', '@');
        return tags[0] switch
        {
            "fr" => frenchFile,
            "de" => germanFile,
            "it" => italianFile,
            "es" => spanishFile,
            "pt" => portugueseFile,
            "ja" => japaneseFile,
            "ko" => koreanFile,
            "zh" => tags is [_, "tw" or "hk" or "mo" or "hant", ..] ? traditionalFile : chineseFile,
            _ => englishFile,
        };
    }

    /// <summary>Whether a language is written in Chinese, Japanese or Korean characters.</summary>
    public static bool IsCjk(string? file) => file is chineseFile or traditionalFile or japaneseFile or koreanFile;
}
