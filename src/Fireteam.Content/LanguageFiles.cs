namespace Fireteam.Content;

/// <summary>The texts in content/Languages, each under its file's name.</summary>
public static class LanguageFiles
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content", "Languages");

    public static void Register(AssetCatalog assets)
    {
        foreach (string file in Directory.EnumerateFiles(Folder, "*.txt"))
            assets.Add("Languages/" + Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file));
    }
}
