/*
 * Draws the uniform textures as SVG pictures, on first use, and keeps them. Each entry gives Cloth
 * a ground colour and a pattern: a motif repeated by Tiled, camouflage from Blotches, or a plain
 * path. PeopleContent turns the place in All into the uniform type, so reordering the entries
 * changes who wears what. Patterns have to meet at opposite edges, since the textures repeat.
 */
namespace Fireteam.Content;

/// <summary>The cloths that uniforms are cut from. Each is a square of 100 units that repeats without a seam.</summary>
public static class UniformCloths
{
    /// <summary>Uniform 1 comes first.</summary>
    public static Texture[] All => field ??=
    [
        Cloth("#7A8F3F", Blotches(1, "#849947", "#718539")),
        Cloth("#C2A968", Blotches(2, "#CBB273", "#B89F60")),
        Cloth("#27459C", Tiled(2, "<path d='M0 40l25 20l25-20l25 20l25-20' fill='none' stroke='#F0BC3C' stroke-width='9'/>")),
        Cloth("#6C8342", Blotches(3, "#3C5A2E", "#6E5232", "#232A1E", "#9AA45C")),
        Cloth("#8B9199", Tiled(4, "<path d='M0 0l100 100M100 0l-100 100' stroke='#5F656E' stroke-width='10'/>")),
        Cloth("#1F2228",
            Tiled(3, "<path d='M0 17l50-17l50 17v33l-50 17l-50-17zM50 67v33' fill='none' stroke='#44566B' stroke-width='8'/>")),
        Cloth("#59626D", Tiled(2, "<rect x='4' y='4' width='92' height='92' fill='#A9B3BE'/>"
            + "<path d='M18 18h0M82 18h0M18 82h0M82 82h0' stroke='#59626D' stroke-width='13' stroke-linecap='round'/>")),
        Cloth("#DDC48E", Blotches(4, "#B98F58", "#F0E2BC", "#7D5C3A")),
        Cloth("#172444", Tiled(3, "<rect x='5' y='10' width='90' height='80' rx='20' fill='#2D4478'/>")),
        Cloth("#F47A20", "<path d='M0 30h100' stroke='#E8EDF0' stroke-width='11'/>"),
        Cloth("#343744", Tiled(7, "<path d='M50 0v100' stroke='#D9DBE4' stroke-width='13'/>")),
        Cloth("#6B4219",
            Tiled(4, "<path d='M4 0h92v40a46 55 0 0 1-92 0z' fill='#C98A3A'/><path d='M22 8h56v22h-56z' fill='#E3AC5C'/>")),
        Cloth("#F59AC4", Blotches(5, "#D9549A", "#FFD9EA", "#8E3A78")),
        Cloth("#F1F5F8", Blotches(6, "#C3D0DB", "#8696A5", "#DFE7EE")),
        Cloth("#EBB230",
            Tiled(2, "<path d='M0 22q30-24 72 2q-40-2-72 14zM100 22v16l-16-6zM20 74q40-26 80-6q-36 2-58 20z' fill='#1E1B18'/>")),
        Cloth("#C0282C", Tiled(2, "<path d='M0 30h100M30 0v100' stroke='#16302A' stroke-width='34' opacity='.55'/>"
            + "<path d='M0 78h100M78 0v100' stroke='#F4D25A' stroke-width='5'/>")),
    ];

    /// <summary>The drug lord's shirt.</summary>
    public static Texture Flowers => field ??= Cloth("#E0364E", Tiled(2,
        "<path d='M66 70l26 20M18 76l-8 16' stroke='#2FA56A' stroke-width='13' stroke-linecap='round'/>"
        + "<path d='M45 22h0M67 38h0M59 63h0M31 63h0M23 38h0' stroke='#FFF4DC' stroke-width='28' stroke-linecap='round'/>"
        + "<circle cx='45' cy='45' r='12' fill='#F7C531'/>"));

    /// <summary>
    /// The ground is painted first over the whole square, so it shows wherever the pattern leaves
    /// gaps.
    /// </summary>
    private static Texture Cloth(string ground, string pattern)
    {
        var cloth = SvgPicture.Of(100, 100, $"<rect width='100' height='100' fill='{ground}'/>{pattern}");
        cloth.Repeats = true;
        return cloth;
    }

    /// <summary>A motif of 100 units, shrunk to fit this many times along each side.</summary>
    private static string Tiled(int count, string motif) => string.Concat(Enumerable.Range(0, count * count).Select(cell =>
        $"<g transform='scale({1f / count}) translate({cell % count * 100} {cell / count * 100})'>{motif}</g>"));

    /// <summary>Camouflage. It is drawn nine times over, so that what leaves by one edge comes back by the other.</summary>
    private static string Blotches(int seed, params string[] colors)
    {
        // The fixed seed gives the same cloth each time it is drawn. Adding, removing or
        // reordering calls to random below changes the whole pattern.
        var random = new Random(seed);
        // The upper bound is exclusive, so a step runs from -14 to 14.
        int Step() => random.Next(-14, 15);
        // One blotch starts near each point of a 4 by 4 grid, 25 units apart: number 6 is in
        // column 2, row 1, so it starts within 14 units of (50, 25). Joining them into one string
        // here fixes the random choices, so that the nine copies below are identical.
        var blotches = string.Concat(Enumerable.Range(0, 16).Select(i =>
            $"<path d='M{i % 4 * 25 + Step()} {i / 4 * 25 + Step()}l{Step()} {Step() / 2}l14 {Step() / 2}' "
            + $"stroke='{colors[random.Next(colors.Length)]}' stroke-width='{random.Next(9, 16)}'/>"));
        // Copies are shifted by -100, 0 or 100 each way, and cell 4 is the one in place. A blotch
        // that runs out to x 110 is cut off at the right, but the copy shifted by -100 shows that
        // part at x 10. One ring of copies is enough because no stroke strays as far as 100 units
        // beyond the square.
        return string.Concat(Enumerable.Range(0, 9).Select(cell =>
            "<g fill='none' stroke-linecap='round' stroke-linejoin='round' "
            + $"transform='translate({cell % 3 * 100 - 100} {cell / 3 * 100 - 100})'>{blotches}</g>"));
    }
}
