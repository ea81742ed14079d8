/*
 * Holds the shared palette that figures, gear and headgear paint with. Patterned is the exception:
 * its alpha of 0.5 is a signal that Anatomy.Finish turns into texture coordinates before making
 * the vertex opaque. Any other colour must keep full alpha, or it would be treated as textured
 * cloth too.
 */
namespace Fireteam.Content;

/// <summary>The colours of people and of what they carry.</summary>
public static class Dye
{
    /// <summary>Marks cloth that takes its colours from the material's texture. It can be shaded like any colour.</summary>
    public static readonly Color Patterned = new(1, 1, 1, 0.5f);

    /// <summary>
    /// Used as Figure.Skin, which colours the skull, bare arms and ungloved hands.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xF2C39B);
    public static readonly Color Tan = Color.Hex(0xDFA374);
    public static readonly Color Brown = Color.Hex(0xB0744A);
    public static readonly Color Dark = Color.Hex(0x7C4E32);

    public static readonly Color Olive = Color.Hex(0x7A8F3F);
    public static readonly Color DarkOlive = Color.Hex(0x4D5C2B);
    public static readonly Color Blue = Color.Hex(0x2B8CF2);
    public static readonly Color Webbing = Color.Hex(0xB9A46C);

    public static readonly Color Charcoal = Color.Hex(0x535763);
    public static readonly Color Coal = Color.Hex(0x33363F);
    public static readonly Color Ash = Color.Hex(0x858B98);
    public static readonly Color Red = Color.Hex(0xE0362A);
    public static readonly Color Maroon = Color.Hex(0x94232A);

    public static readonly Color Leather = Color.Hex(0x4A3426);
    public static readonly Color Wood = Color.Hex(0xA5622E);
    public static readonly Color Gunmetal = Color.Hex(0x3D434D);
    public static readonly Color Steel = Color.Hex(0x98A2AD);
    public static readonly Color Brass = Color.Hex(0xF0BC3C);
    public static readonly Color White = Color.Hex(0xF4F1E6);
    public static readonly Color Orange = Color.Hex(0xF28322);
    public static readonly Color Straw = Color.Hex(0xEBCB72);
    /// <summary>
    /// Also paints the brows of the faces Anatomy draws, whatever hair or hat the figure wears, so
    /// a change here alters them as well.
    /// </summary>
    public static readonly Color Hair = Color.Hex(0x33241C);
    public static readonly Color Glass = Color.Hex(0x8FE0F0);
}
