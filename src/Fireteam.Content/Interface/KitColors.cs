/*
 * Holds the palette from which plates, buttons and notices take their tones through Shaded,
 * WithAlpha and Lerp, so that changing one value here also shifts the tones derived from it.
 */
namespace Fireteam.Content;

/// <summary>The interface's colours.</summary>
public static class KitColors
{
    public static readonly Color Shade = Color.Hex(0x10150F);
    public static readonly Color Panel = Color.Hex(0x1E2620);
    public static readonly Color Raised = Color.Hex(0x35422F);
    public static readonly Color Line = Color.Hex(0x4C5B45);
    public static readonly Color Text = Color.Hex(0xF2EEDD);
    public static readonly Color Muted = Color.Hex(0xA9B299);
    public static readonly Color Accent = Color.Hex(0xF2B233);
    public static readonly Color Danger = Color.Hex(0xD8452F);
    public static readonly Color Good = Color.Hex(0x8FD062);
}
