namespace Fireteam.Game;

/// <summary>Every text that the player reads, by key, in the player's language.</summary>
public static class TextManager
{
    /// <summary>Followed by the name of a language file, or of the credits.</summary>
    public const string LanguageFolder = "Languages/";

    public static Dictionary<string, string>? textTable;

    /// <summary>The name of the language file last asked for.</summary>
    public static string? language;
    public static bool isStarted;

    /// <summary>
    /// Loads a file of alternating key and text lines. When there is none it answers false and keeps the texts it has, or
    /// takes the English ones when it has none yet.
    /// </summary>
    public static bool LoadLanguage(string fileName)
    {
        language = fileName;
        if (TryLoad(fileName))
            return true;

        if (textTable is null && fileName != LanguageDetect.englishFile)
            TryLoad(LanguageDetect.englishFile);
        return false;
    }

    /// <summary>A key's text, or an empty one when it has none.</summary>
    public static string GetText(string key)
    {
        if (textTable is null)
            return "";
        if (textTable.TryGetValue(key, out string? text))
            return text;

        Log.Error($"TextManager, key: {key} doesn't exist!!!");
        return "";
    }

    /// <summary>A key's text in capitals.</summary>
    public static string GetUpperText(string key) => GetText(key).InCapitals();

    /// <summary>A key's text with every "{0}" made a line break. Other braces stay as they are.</summary>
    public static string GetLines(string key) => GetText(key).Replace("{0}", "\n");

    private static bool TryLoad(string fileName)
    {
        if (Assets.Load<string>(LanguageFolder + fileName) is not { } file)
        {
            Log.Info($"{LanguageFolder}{fileName} file not found.");
            return false;
        }

        textTable = [];
        using var reader = new StringReader(file);
        while (reader.ReadLine() is { } key && reader.ReadLine() is { } text)
        {
            if (!textTable.TryAdd(key, text))
                Log.Error($"TextManager, key: {key} was entered twice!!!");
        }

        isStarted = true;
        return true;
    }
}
