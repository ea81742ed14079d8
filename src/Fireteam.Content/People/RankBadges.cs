/*
 * Draws the rank badges as SVG pictures of 64 by 64 units, on first use, and keeps them. Chevron,
 * Bar and Star return bare shapes, which Badge wraps in one group that gives them metal and
 * outline. A badge's place in the array is its rank number, so the order must follow the rank
 * enum.
 */
namespace Fireteam.Content;

/// <summary>The badges of the eight ranks: chevrons, then bars, then stars.</summary>
public static class RankBadges
{
    private const string Gold = "#F5C043";
    private const string Silver = "#E6ECF2";

    /// <summary>Indexed by rank; a rookie's is empty.</summary>
    public static Texture[] All => field ??=
    [
        SvgPicture.Of(64, 64, ""),
        Badge(Gold, Chevron(24)),
        Badge(Gold, Chevron(16) + Chevron(32)),
        Badge(Gold, Chevron(8) + Chevron(22) + Chevron(36)),
        Badge(Gold, Chevron(4) + Chevron(17) + Chevron(30) + "<path d='M12 49q20 9 40 0v7q-20 10-40 0z'/>"),
        Badge(Silver, Bar(25)),
        Badge(Silver, Bar(14) + Bar(36)),
        Badge(Silver, Star(32, 34, 1.05f)),
        Badge(Gold, "<path d='M30 60q-28-4-27-36l7 5q0 21 21 23zM34 60q28-4 27-36l-7 5q0 21-21 23z'/>" + Star(32, 27, 0.9f)),
    ];

    private static Texture Badge(string metal, string shapes) =>
        SvgPicture.Of(64, 64, $"<g fill='{metal}' stroke='#1E2620' stroke-width='3' stroke-linejoin='round'>{shapes}</g>");

    /// <summary>
    /// Spans 22 units down from its top, so Chevron(24) fills 24 to 46.
    /// </summary>
    private static string Chevron(int top) => $"<path d='M32 {top}l20 11v11l-20-11l-20 11v-11z'/>";

    /// <summary>
    /// Bars are 14 wide: one at 25 is centred on 32, and a pair at 14 and 36 lies evenly about it.
    /// </summary>
    private static string Bar(int left) => $"<rect x='{left}' y='12' width='14' height='40' rx='2'/>";

    /// <summary>
    /// The points reach 25 up but only 21 down, so a star centred at y 34 looks centred in the
    /// picture.
    /// </summary>
    private static string Star(int x, int y, float scale) =>
        $"<path transform='translate({x} {y}) scale({scale})' d='M0-25L7-9L24-8L11 4L15 21L0 12L-15 21L-11 4L-24-8L-7-9z'/>";
}
