namespace Fireteam.Game;

/// <summary>
/// The fonts that stand in for the basic ones in Chinese, Japanese and Korean. They follow the loaded language.
/// </summary>
public static class CjkFonts
{
    /// <summary>These fonts are set lower than the basic ones by this share of the character size.</summary>
    public const float Drop = 1 / 2.65f;

    /// <summary>The resource paths for each language.</summary>
    public static readonly Dictionary<string, (string Font, string Material)> Pairs = new()
    {
        [LanguageDetect.chineseFile] = ("Chinese/ChineseFnt", "Chinese/newChinesemat"),
        [LanguageDetect.traditionalFile] = ("Traditional Chinese/TraditionalChineseFnt", "Traditional Chinese/Traditionalmat"),
        [LanguageDetect.japaneseFile] = ("Japanese/JapaneseFnt", "Japanese/Japanesemat"),
        [LanguageDetect.koreanFile] = ("Korean/KoreanFnt", "Korean/Koreanmat"),
    };

    public static bool AreNeeded => LanguageDetect.IsCjk(TextManager.language);

    /// <summary>Gives a label the loaded language's font. Only while <see cref="AreNeeded"/>.</summary>
    public static void GiveTo(Label label)
    {
        var (font, material) = Pairs[TextManager.language!];
        label.CharacterSpacing = 1;
        label.SetFont(Assets.Load<Font>(font)!, Assets.Load<Material>(material)!);
    }

    /// <summary>Keeps the ornaments of a label level with its lowered text.</summary>
    public static void LowerChildrenIfNeeded(Label label)
    {
        if (!AreNeeded)
            return;

        foreach (var child in label.Owner.Children)
            child.LocalPosition += Vector3.Down * label.CharacterSize * Drop;
    }
}
