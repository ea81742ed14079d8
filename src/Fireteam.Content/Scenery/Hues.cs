namespace Fireteam.Content;

/// <summary>The materials that scenery is painted in, the same in every theme.</summary>
internal static class Hues
{
    public const uint Timber = 0x9C7444, DarkTimber = 0x64472E, PaleTimber = 0xC9A46A, Bark = 0x6E5038;
    public const uint Steel = 0x8E989E, DarkSteel = 0x4A5258, Soot = 0x2C2B2D, Rust = 0xA8522E;
    public const uint Concrete = 0xB2AEA2, Stone = 0x9A978C, Brick = 0xA65C42, Chalk = 0xEFEADC;
    public const uint Olive = 0x65703F, Hazard = 0xE2B33C, Scarlet = 0xC8402F, Teal = 0x3C8C94, Navy = 0x3A6294;
    public const uint Straw = 0xD4B25C, Burlap = 0xBFA672, Terracotta = 0xBE6A3E;
}
