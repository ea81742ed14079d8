using System.Text;

namespace Fireteam.Desktop;

/// <summary>
/// The text of a message box in lines that fit the screen. The system's box on Linux shows each line as it stands, so a long
/// message made a box wider than the screen, with the file that it names cut off. Each file or folder that the message names
/// stands on a line of its own, where the player finds it whole, and the rest is wrapped between words.
/// </summary>
internal static class BoxText
{
    /// <summary>
    /// How wide a line may be, in halves of a small letter's width: in the fonts that the box picked on the displays tried, the
    /// widest of them a broad sans serif, a line this wide leaves its box inside a screen 1024 pixels wide.
    /// </summary>
    private const int LineWidth = 128;

    /// <summary>
    /// A box taller than the screen stood off it, unseen, and held the game up until answered; this many lines leave it inside
    /// a screen 768 pixels high. The console has the rest, as the lines of a crash that could not be reported.
    /// </summary>
    private const int MostLines = 20;

    private const string More = "...";

    private const int SmallLetter = 2;

    /// <summary>Capitals and the widest small letters take about half as much room again.</summary>
    private const int WideLetter = 3;

    /// <summary>The signs of Chinese, Japanese and Korean, from here on, take a square each, twice a small letter's room.</summary>
    private const char FirstSquareSign = '\u2E80';

    private const int SquareSign = 4;

    private static readonly char[] Separators = ['/', '\\'];

    /// <param name="message">What the console says; a line break in it begins a paragraph of the box.</param>
    /// <param name="places">The files and folders that the message names, as it spells them.</param>
    public static string Of(string message, IReadOnlyList<string> places)
    {
        var lines = new Lines();
        foreach (var paragraph in message.Replace("\r", "").Split('\n'))
        {
            lines.BeginParagraph();
            int start = 0;
            foreach (var (placeStart, placeEnd) in PlacesIn(paragraph, places))
            {
                lines.Wrap(paragraph[start..placeStart]);
                lines.AddWhole(paragraph[placeStart..placeEnd].Trim());
                lines.End();
                start = placeEnd;
            }

            lines.Wrap(paragraph[start..]);
            lines.EndParagraph();
        }

        return lines.ToString();
    }

    /// <summary>
    /// Where the places stand in a paragraph, in order: each where it first stands as a whole word or words, since a short one,
    /// as a folder named "saves", may be a word of the sentence too. What is written against it without a space, as the
    /// quotes round it or the full stop after it, stays with it.
    /// </summary>
    private static IEnumerable<(int Start, int End)> PlacesIn(string paragraph, IReadOnlyList<string> places)
    {
        List<(int Start, int End)> found = [];
        foreach (var place in places.Where(place => place.Trim() != "").Distinct().OrderByDescending(place => place.Length))
        {
            for (int at = paragraph.IndexOf(place, StringComparison.Ordinal); at >= 0;
                at = paragraph.IndexOf(place, at + 1, StringComparison.Ordinal))
            {
                int end = at + place.Length;
                bool isWhole = (at == 0 || !char.IsLetterOrDigit(paragraph[at - 1]))
                    && (end == paragraph.Length || !char.IsLetterOrDigit(paragraph[end]));
                int wordStart = at == 0 ? 0 : paragraph.LastIndexOf(' ', at - 1) + 1;
                int wordEnd = paragraph.IndexOf(' ', end) is var space and >= 0 ? space : paragraph.Length;
                if (isWhole && !found.Any(other => wordStart < other.End && wordEnd > other.Start))
                {
                    found.Add((wordStart, wordEnd));
                    break;
                }
            }
        }

        return found.OrderBy(place => place.Start);
    }

    private static int Width(char letter) =>
        letter >= FirstSquareSign ? SquareSign
        : char.IsUpper(letter) || letter is 'm' or 'w' or '@' or '%' ? WideLetter
        : SmallLetter;

    private static int Width(string text) => text.Sum(Width);

    /// <summary>The lines so far, and the one being filled.</summary>
    private sealed class Lines
    {
        private readonly List<string> done = [];
        private readonly StringBuilder line = new();
        private int width;
        private int paragraphStart;

        public void BeginParagraph() => paragraphStart = done.Count;

        /// <summary>Adds words to the line, and begins a new one wherever the next word would not fit.</summary>
        public void Wrap(string text)
        {
            foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                int wordWidth = Width(word);
                if (line.Length > 0 && width + SmallLetter + wordWidth > LineWidth)
                    End();
                if (wordWidth > LineWidth)
                {
                    AddWhole(word);
                    continue;
                }

                if (line.Length > 0)
                    Append(" ");
                Append(word);
            }
        }

        /// <summary>
        /// Text that is to be read as one, as a path, on lines of its own: where it is wider than a line, each of its lines
        /// ends after a separator of folders where one falls in it, or else after a space, so that they read as the path does.
        /// </summary>
        public void AddWhole(string text)
        {
            End();
            while (Width(text) > LineWidth)
            {
                int fits = 0;
                for (int room = LineWidth; fits < text.Length && (room -= Width(text[fits])) >= 0;)
                    fits++;
                // A sign outside the first plane of Unicode is two chars, which must stay on one line.
                if (fits > 1 && char.IsHighSurrogate(text[fits - 1]))
                    fits--;
                var part = text[..fits];
                int cut = part.LastIndexOfAny(Separators) is var separator and > 0 ? separator + 1
                    : part.LastIndexOf(' ') is var space and > 0 ? space + 1
                    : fits;
                done.Add(text[..cut].TrimEnd());
                text = text[cut..];
            }

            Append(text);
        }

        public void End()
        {
            if (line.Length > 0)
                done.Add(line.ToString());
            line.Clear();
            width = 0;
        }

        /// <summary>Ends the line, and keeps an empty paragraph as the empty line between two others.</summary>
        public void EndParagraph()
        {
            if (done.Count == paragraphStart && line.Length == 0)
                done.Add("");
            End();
        }

        public override string ToString() =>
            string.Join('\n', done.Count > MostLines ? [.. done[..(MostLines - 1)], More] : done);

        private void Append(string text)
        {
            line.Append(text);
            width += Width(text);
        }
    }
}
