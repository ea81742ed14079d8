namespace Fireteam.Content;

/// <summary>The texts in content/Languages, each under its file's name.</summary>
public static class LanguageFiles
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content", "Languages");

    /// <summary>The texts of a language, one a line without their keys; empty when it has no file.</summary>
    public static string TextsOf(string name) => Path.Combine(Folder, name + ".txt") is var path && File.Exists(path)
        ? string.Join('\n', File.ReadLines(path).Where((_, line) => line % 2 == 1))
        : "";

    public static void Register(AssetCatalog assets)
    {
        foreach (string file in Directory.EnumerateFiles(Folder, "*.txt"))
            assets.Add(TextManager.LanguageFolder + Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file));
    }
}
