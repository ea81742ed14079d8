namespace Fireteam.Engine;

/// <summary>Cuts letters into lines. Widths are in ems.</summary>
internal static class LineBreaker
{
    private const string NeverStartsLine = "、。，．！？：；）」』】》〉・ー…ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)";
    private const string NeverEndsLine = "（「『【《〈(";
    private const float Tolerance = 0.001f;

    public static float Advance(Letter letter, TextFormat format) =>
        (format.Font.Find(letter.Character)?.Advance ?? 0) * format.CharacterSpacing;

    public static float Width(List<Letter> line, TextFormat format) => line.Sum(letter => Advance(letter, format));

    /// <summary>
    /// Wraps at blanks, between ideographs and after the separators of a path; a word too long for a line of its own is
    /// split.
    /// </summary>
    public static List<List<Letter>> Wrap(List<Letter> letters, TextFormat format, float limit, out bool splitWord)
    {
        var lines = new List<List<Letter>>();
        splitWord = false;
        int start = 0, lastBreak = 0;
        float width = 0;

        for (int i = 0; i < letters.Count; i++)
        {
            int character = letters[i].Character;
            if (character == '\n')
            {
                lines.Add(letters[start..i]);
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBetween(letters[i - 1].Character, character))
                lastBreak = i;

            width += Advance(letters[i], format);
            if (width <= limit + Tolerance || character == ' ' || i == start)
                continue;

            splitWord |= lastBreak <= start;
            int cut = lastBreak > start ? lastBreak : i;
            lines.Add(letters[start..(letters[cut - 1].Character == ' ' ? cut - 1 : cut)]);
            start = cut;
            width = Width(letters[start..(i + 1)], format);
        }

        lines.Add(letters[start..]);
        return lines;
    }

    /// <summary>Drops letters from the end until the line fits with "..." after it.</summary>
    public static void Shorten(List<Letter> line, TextFormat format, float limit)
    {
        var dot = line[^1] with { Character = '.' };
        float width = Width(line, format) + 3 * Advance(dot, format);
        while (line.Count > 0 && width > limit)
        {
            width -= Advance(line[^1], format);
            line.RemoveAt(line.Count - 1);
        }

        line.AddRange([dot, dot, dot]);
    }

    private static bool MayBreakBetween(int before, int after)
    {
        if (after == ' ' || NeverStartsLine.Contains((char)after) || NeverEndsLine.Contains((char)before))
            return false;

        // A run of katakana is one borrowed word.
        if (IsKatakana(before) && IsKatakana(after))
            return false;

        if (IsPathSeparator(before))
            return !IsPathSeparator(after);

        return before == ' ' || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>A folder's path is one long word, which would shrink a whole text to fit a line.</summary>
    private static bool IsPathSeparator(int character) => character is '/' or '\\';

    private static bool IsKatakana(int character) => character is (>= 'ァ' and <= 'ヺ') or 'ー';

    // Korean is written with blanks and wraps like Latin text, so Hangul is not listed.
    private static bool IsIdeographic(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF) or >= 0x20000;
}
