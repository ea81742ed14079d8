using System.Text;

namespace Fireteam.Dev;

/// <summary>Holds every language file to the English one, and to the fonts that will draw it.</summary>
internal static class LanguageCheck
{
    /// <summary>The rules take the entries of this list, which blanks separate, by their place.</summary>
    private const string Ranks = "SOLDIER_RANKS";

    public static IEnumerable<string> Faults()
    {
        List<LanguageFile> files = [.. LanguageFile.Locales.Select(locale => new LanguageFile(locale))];
        var english = files[0].Entries.DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key);
        foreach (var file in files)
        {
            // Texts that are out of step with their keys would only bury the cause under faults of layout.
            List<string> faults = [.. FaultsOf(file, english)];
            foreach (string fault in faults.Count > 0 ? faults : new LayoutCheck(file).Faults())
                yield return fault;
        }
    }

    private static IEnumerable<string> FaultsOf(LanguageFile file, Dictionary<string, LanguageFile.Entry> english)
    {
        HashSet<string> seen = [];
        foreach (var entry in file.Entries)
        {
            if (entry.Key.Length == 0 || !entry.Key.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'))
            {
                yield return file.Fault(entry.KeyLine, "expected a key; a line above is missing or extra");
                yield break;
            }

            if (!seen.Add(entry.Key))
                yield return file.Fault(entry.KeyLine, $"{entry.Key} is entered twice");
            if (!english.TryGetValue(entry.Key, out var original))
                yield return file.Fault(entry.KeyLine, $"{entry.Key} is not in the English file");
            foreach (string fault in FaultsOf(entry, original ?? entry, file.Name))
                yield return file.Fault(entry.TextLine, $"{entry.Key} {fault}");
        }

        foreach (var original in english.Values.Where(entry => !seen.Contains(entry.Key)))
            yield return file.Fault(original.KeyLine, $"{original.Key} is missing");
    }

    private static IEnumerable<string> FaultsOf(LanguageFile.Entry entry, LanguageFile.Entry original, string language)
    {
        // An empty link is how a page is left out.
        if (entry.Text.Length == 0 && !entry.Key.Contains("_LINK"))
            yield return "has no text";
        if (MarkupOf(entry) != MarkupOf(original))
            yield return $"has the placeholders \"{MarkupOf(entry)}\", but in English \"{MarkupOf(original)}\"";
        if (entry.Key == Ranks && entry.Text.Count(' ') != original.Text.Count(' '))
            yield return "has another number of ranks than in English; use a no-break space inside a rank";

        foreach (Rune letter in KitFonts.Undrawn(language, entry.Text))
            yield return $"has the character U+{letter.Value:X4}, for which there is no glyph";
    }

    // Sorted, since a translation may need them in another order.
    private static string MarkupOf(LanguageFile.Entry entry) =>
        string.Concat(LanguageFile.Markup.Matches(entry.Text).Select(mark => mark.Value).Order(StringComparer.Ordinal));
}
