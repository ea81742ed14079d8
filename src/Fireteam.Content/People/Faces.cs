/*
 * Draws the portraits as SVG textures and makes the head mesh that shows them. Draw picks each
 * feature by the face's index modulo the length of its list, so an index gives the same face each
 * time. Head lays the picture over the front of a skull, and Figure.Build ties Head and Material
 * to the head bone of a figure with HasPortrait. All, Material and Head are made on first use and
 * then shared.
 */
namespace Fireteam.Content;

/// <summary>The roster's faces, each a different mix of skin, brows, mouth and one mark of its own.</summary>
public static class Faces
{
    /// <summary>
    /// Can grow to 5 x 7 x 4 x 3 x 13 = 5460, the product of the lists' lengths, before a whole mix
    /// comes round again.
    /// </summary>
    public const int Count = 31;

    private const string Ink = "#2A1E1A";

    private static readonly string[] Skins = ["#F2C39B", "#DFA374", "#8A5838", "#F0B48E", "#B0744A"];
    private static readonly string[] Hairs = ["#33241C", "#7A4A24", "#1E1A1A", "#C9762B", "#C9A24E", "#4A3426", "#8C8C8C"];
    /// <summary>
    /// Degrees clockwise about the middle of the brow, so a positive tilt lowers its inner end and
    /// a negative one raises it.
    /// </summary>
    private static readonly int[] BrowTilts = [12, -4, 22, 4];

    private static readonly string[] Mouths =
    [
        "<path d='M36 76h28' stroke='#6B2F26' stroke-width='4' stroke-linecap='round'/>",
        "<path d='M33 72q17 16 34 0z' fill='#fff' stroke='#6B2F26' stroke-width='3' stroke-linejoin='round'/>",
        "<path d='M36 78q16 2 29-7' fill='none' stroke='#6B2F26' stroke-width='4' stroke-linecap='round'/>",
    ];

    // Drawn over the face in the colour of the hair, unless they name their own.
    private static readonly string[] Marks =
    [
        "",
        "<path d='M27 76q3-14 23-11q20-3 23 11q-12-6-23-5q-11-1-23 5z'/>",
        "<path d='M8 58q10 10 24 8h36q14 2 24-8v42h-84z' opacity='.3'/>",
        "<path d='M16 57h22M62 57h22' stroke='#22261C' stroke-width='6' stroke-linecap='round'/>",
        "<path d='M8 52q8 22 24 30h36q16-8 24-30v48h-84zM32 72q18-12 36 0z'/>",
        "<g fill='none' stroke='#2A1E1A' stroke-width='3.5'><circle cx='29' cy='45' r='14'/>"
            + "<circle cx='71' cy='45' r='14'/><path d='M43 44h14'/></g>",
        "<path d='M78 26l-8 42M69 57l9 2M68 63l8 2' fill='none' stroke='#A8493C' stroke-width='3' stroke-linecap='round'/>",
        "<path d='M40 83h20l-4 14h-12zM36 67h28v4h-28z'/>",
        "<path d='M12 36h76v6l-6 14h-22l-6-12h-8l-6 12h-22l-6-14z' fill='#20242B'/>"
            + "<path d='M20 41h10M64 41h10' stroke='#9CC' stroke-width='3'/>",
        "<g fill='#A8603C'><circle cx='20' cy='60' r='2'/><circle cx='28' cy='63' r='2'/><circle cx='33' cy='58' r='2'/>"
            + "<circle cx='80' cy='60' r='2'/><circle cx='72' cy='63' r='2'/><circle cx='67' cy='58' r='2'/></g>",
        "<path d='M8 28l84 22' stroke='#20242B' stroke-width='4'/><ellipse cx='71' cy='46' rx='14' ry='12' fill='#20242B'/>",
        "<path d='M29 94v-26q21-8 42 0v26h-8v-22h-26v22z'/>",
        "<path d='M62 58l22 9M64 68l18-11' stroke='#F4EBD0' stroke-width='6'/>",
    ];

    /// <summary>Face 1 comes first.</summary>
    public static Texture[] All => field ??= [.. Enumerable.Range(0, Count).Select(Draw)];

    /// <summary>
    /// The first use draws all the faces, as All is filled in one go. Figure.Build hands this same
    /// instance to each portrait head.
    /// </summary>
    internal static Material Material => field ??= new Material(SoldierLook.FaceMaterial) { Texture = All[0] };

    /// <summary>A head with a picture laid over its front; the rest takes the plain skin at the picture's edge.</summary>
    internal static Mesh Head => field ??= WrapPicture(new MeshBuilder().Skull().Build());

    private static Mesh WrapPicture(Mesh skull)
    {
        var vertices = skull.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            // Across the front, u runs from 0 at x = 0.55 to 1 at x = -0.55, and v is the height.
            // The other vertices share one point, 2 units in from the picture's left edge, so a
            // new mark must keep clear of that edge.
            var isFront = vertex.Normal.Z > 0.3f && vertex.Position.Z > 0.3f;
            vertex.Uv = isFront ? new Vector2(0.5f - vertex.Position.X / 1.1f, vertex.Position.Y) : new Vector2(0.02f, 0.98f);
        }

        return new Mesh(vertices, skull.Indices.ToArray());
    }

    // The lists have lengths with no common factor, so no two faces agree in everything.
    private static Texture Draw(int index)
    {
        // Index 7, for example, takes hair 0, tilt 3 (4 degrees), skin 2, mouth 1 and mark 7.
        var hair = Hairs[index % Hairs.Length];
        var browTilt = BrowTilts[index % BrowTilts.Length];
        // Only the eye at x = 29 is written out. The matrix below maps x to 100 - x, which draws
        // it again at 71 with the brow's tilt mirrored.
        var eye = $"""
            <ellipse cx='29' cy='45' rx='11' ry='8.5' fill='#fff'/><circle cx='31' cy='45' r='6' fill='{Ink}'/>
            <circle cx='33' cy='43' r='1.8' fill='#fff'/>
            <rect x='14' y='29' width='29' height='7' rx='3' fill='{hair}' transform='rotate({browTilt} 29 33)'/>
            """;
        // Later shapes cover earlier ones, so the skin must come first, and a mark may hide part
        // of the eyes or mouth.
        return SvgPicture.Of(100, 100, $"""
            <rect width='100' height='100' fill='{Skins[index % Skins.Length]}'/>
            {eye}<g transform='matrix(-1 0 0 1 100 0)'>{eye}</g>
            {Mouths[index % Mouths.Length]}<g fill='{hair}'>{Marks[index % Marks.Length]}</g>
            """);
    }
}
