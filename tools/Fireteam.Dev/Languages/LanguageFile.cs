using System.Text.RegularExpressions;

namespace Fireteam.Dev;

/// <summary>A language file with the line of each text, so that a fault can point at it.</summary>
internal sealed partial class LanguageFile(string locale)
{
    /// <summary>One locale for each language of the game, English first.</summary>
    public static IReadOnlyList<string> Locales { get; } = ["en", "fr", "de", "it", "es", "pt_BR", "zh_CN", "zh_TW", "ja", "ko"];

    public string Locale => locale;

    public string Name { get; } = LanguageDetect.GetLanguageFile(locale);

    /// <summary>Every pair of lines; none if the file is missing.</summary>
    public IReadOnlyList<Entry> Entries => field ??= Read(Path.Combine(LanguageFiles.Folder, Name + ".txt"));

    /// <summary>Placeholders and colour tags.</summary>
    [GeneratedRegex(@"\{[^{}]*\}|[{}]|\[#[0-9A-Fa-f]+\]")]
    public static partial Regex Markup { get; }

    public string Fault(int line, string what) => $"content/Languages/{Name}.txt:{line}: {what}";

    /// <summary>The entry that accounts for most of a text on the screen, if any is in it.</summary>
    public Entry? SourceOf(string shown) =>
        Entries.Where(entry => entry.IsPartOf(shown)).MaxBy(entry => entry.Text.Length);

    private static List<Entry> Read(string path) => File.Exists(path)
        ? [.. File.ReadAllLines(path).Chunk(2).Select((pair, i) => new Entry(pair[0], pair.ElementAtOrDefault(1) ?? "", 2 * i + 1))]
        : [];

    /// <summary>A key, the text under it, and the line of the key.</summary>
    public sealed record Entry(string Key, string Text, int KeyLine)
    {
        public int TextLine => KeyLine + 1;

        /// <summary>The runs of words between the placeholders and colour tags.</summary>
        public string[] Wording { get; } = Markup.Split(Text);

        public bool IsPartOf(string shown) =>
            Text.Length > 0 && Wording.All(words => shown.Contains(words, StringComparison.OrdinalIgnoreCase));
    }
}
