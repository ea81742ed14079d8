namespace Fireteam.Content;

/// <summary>The level files that ship with the game. Each is a scene of its own name.</summary>
public static class LevelFiles
{
    private static ReadyMap? latestMap;

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content", "levels");

    /// <summary>In campaign order.</summary>
    public static IReadOnlyList<string> Names =>
        [.. Directory.GetFiles(Folder, "*.yaml").Select(path => Path.GetFileNameWithoutExtension(path))
            .Order(StringComparer.Ordinal).OrderBy(SceneNames.NumberOf)];

    /// <summary>The sets that every level can place.</summary>
    public static IEnumerable<string> SharedSetNames => ReadSharedSets().Root.Entries.Select(set => set.Key);

    internal static LevelDocument ReadSharedSets() => new("content/levels/shared/Sets.yaml", TextOf("shared/Sets"));

    public static string TextOf(string name) => File.ReadAllText(Path.Combine(Folder, name + ".yaml"));

    public static void Register(AssetCatalog catalog)
    {
        foreach (string name in Names)
            Register(catalog, name, () => TextOf(name));
    }

    /// <summary>Offers a level, and its map picture, from any text: a file's or a test's.</summary>
    public static void Register(AssetCatalog catalog, string name, Func<string> text)
    {
        // A level asks for its map as it starts. The scene's builder leaves it ready, which saves reading the file twice.
        catalog.AddScene(name, root => latestMap = new(text, MapPicture.Draw(LevelLoader.Build(name, text(), root))));
        string map = SceneNames.NumberOf(name) is { } number ? InGameMapMenu.MapPath(number) : InGameMapMenu.MapPath(name);
        catalog.AddUnkept(map, () =>
            latestMap is { } ready && ready.Source == text ? ready.Picture : MapPicture.Draw(LevelLoader.Survey(name, text())));
    }

    private sealed record ReadyMap(Func<string> Source, Texture Picture);
}
