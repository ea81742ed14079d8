namespace Fireteam.Dev;

/// <summary>Holds every language file to the English one: the same keys, each once, each with a text.</summary>
internal static class LanguageCheck
{
    /// <summary>Lies among the languages, but is read as running text.</summary>
    private const string Credits = "Credits";

    public static IEnumerable<string> Faults()
    {
        var english = Read(LanguageDetect.englishFile).Select(entry => entry.Key).ToHashSet();
        var languages = Directory.GetFiles(LanguageFiles.Folder, "*.txt").Select(path => Path.GetFileNameWithoutExtension(path));
        return languages.Where(name => name != Credits).Order().SelectMany(name => FaultsOf(name, english));
    }

    private static IEnumerable<(string Key, string? Text, int Line)> Read(string name) =>
        File.ReadAllLines(Path.Combine(LanguageFiles.Folder, name + ".txt")).Chunk(2)
            .Select((pair, i) => (pair[0], pair.ElementAtOrDefault(1), 2 * i + 1));

    private static IEnumerable<string> FaultsOf(string name, HashSet<string> english)
    {
        string file = $"content/Languages/{name}.txt";
        HashSet<string> seen = [];
        foreach (var (key, text, line) in Read(name))
        {
            if (key.Length == 0 || key.Contains(' '))
            {
                yield return $"{file}:{line}: expected a key; a line above is missing or extra";
                yield break;
            }

            if (!seen.Add(key))
                yield return $"{file}:{line}: {key} is entered twice";

            // An empty link is how a page is left out.
            if (text is null || (text.Length == 0 && !key.Contains("_LINK")))
                yield return $"{file}:{line}: {key} has no text";
            if (!english.Contains(key))
                yield return $"{file}:{line}: {key} is not in the English file";
        }

        foreach (string key in english.Except(seen))
            yield return $"{file}:1: {key} is missing";
    }
}
