/*
 * Turns a command-line value such as 1280x720 into a width and a height, splitting it at the x and
 * checking each side alone; anything else becomes a parse error.
 */
using System.CommandLine;
using System.Globalization;

namespace Fireteam.Desktop;

/// <summary>A size written as WIDTHxHEIGHT.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int Smallest = 160;
    private const int Largest = 8192;

    /// <summary>A command-line option that takes a size.</summary>
    public static Option<WindowSize?> Option(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = argument =>
        {
            string text = argument.Tokens[0].Value;
            // Only a lower-case x splits, and into exactly two parts: 1280X720 and 1x2x3 both
            // fail.
            if (text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h)
                return new WindowSize(w, h);

            argument.AddError($"{name} takes a size such as 1280x720, each side from {Smallest} to {Largest}, not '{text}'.");
            return null;
        },
    };

    /// <summary>
    /// Digits only: a sign, a space or an overflowing number gives null, as does 159 or 8193.
    /// </summary>
    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= Smallest and <= Largest
            ? side
            : null;
}
