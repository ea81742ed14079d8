using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>One character's shape in ems: origin on the baseline, y downwards. A blank has no outline.</summary>
public sealed record Glyph(float Advance, SKPath? Outline);
