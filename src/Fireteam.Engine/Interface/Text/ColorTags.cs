/*
 * Turns a label's raw string into the flat list of letters that TextLayout wraps, measures and
 * paints. Read walks the tag matches from left to right, and Append adds the text between them in
 * the colour then in force. A tag adds no letters, and its colour holds until the next tag, since
 * there is no closing form.
 */
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>Reads a text into letters. "[#RRGGBB]", "[#RRGGBBAA]" and "RGBA(r,g,b,a)" colour what follows them.</summary>
internal static partial class ColorTags
{
    public static List<Letter> Read(string text, TextFormat format)
    {
        var letters = new List<Letter>(text.Length);
        var color = SKColors.White;
        int next = 0;

        // Most texts have no tag, and looking for one with the pattern leaves a collection behind for every text laid out.
        if (format.ParseColorTags && HasTag(text))
        {
            foreach (Match tag in Tag().Matches(text))
            {
                // For "a[#FF0000]b" this adds a white "a", then next becomes 1 + 10 = 11, where
                // the red "b" starts.
                Append(letters, text.AsSpan(next, tag.Index - next), color, format);
                color = tag.Groups["hex"].Success ? FromHex(tag.Groups["hex"].Value) : FromParts(tag.Groups["parts"].Value);
                next = tag.Index + tag.Length;
            }
        }

        // Adds what follows the last tag, or the whole text if none matched, as next is then still
        // 0.
        Append(letters, text.AsSpan(next), color, format);
        return letters;
    }

    private static void Append(List<Letter> letters, ReadOnlySpan<char> text, SKColor color, TextFormat format)
    {
        // Runes keep a surrogate pair together as one letter.
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (rune.Value == '\t')
            {
                // The index is the letter's place in the list, so a tab takes up TabSize indices
                // and a carriage return none.
                for (int i = 0; i < format.TabSize; i++)
                    letters.Add(new Letter(format.Mask ?? ' ', color, letters.Count));
            }
            else if (rune.Value != '\r')
                letters.Add(new Letter(format.Mask ?? rune.Value, color, letters.Count));
        }
    }

    private static SKColor FromHex(string digits)
    {
        // Convert.FromHexString throws on malformed digits, so they give white here.
        if (digits.Length is not (6 or 8) || !digits.All(char.IsAsciiHexDigit))
            return SKColors.White;

        byte[] parts = Convert.FromHexString(digits);
        return new SKColor(parts[0], parts[1], parts[2], parts.Length > 3 ? parts[3] : byte.MaxValue);
    }

    private static SKColor FromParts(string list)
    {
        string[] numbers = list.Split(',');
        if (numbers.Length != 4)
            return SKColors.White;

        Span<byte> parts = stackalloc byte[4];
        for (int i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(numbers[i], out float part))
                return SKColors.White;
            // Parts run from 0 to 1: 0.5 becomes 127.5, rounded to 128.
            parts[i] = (byte)MathF.Round(Math.Clamp(part, 0, 1) * byte.MaxValue);
        }

        return new SKColor(parts[0], parts[1], parts[2], parts[3]);
    }

    private static bool HasTag(string text) =>
        text.Contains("[#", StringComparison.Ordinal) || text.Contains("RGBA(", StringComparison.Ordinal);

    [GeneratedRegex(@"\[#(?<hex>[^\]]*)\]|RGBA\((?<parts>[^)]*)\)")]
    private static partial Regex Tag();
}
