using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>One character of a text, with the colour of the tag in force and its index in the text without tags.</summary>
public readonly record struct Letter(int Character, SKColor Color, int PlainIndex);
