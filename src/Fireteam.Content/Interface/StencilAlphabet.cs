/*
 * Turns a character into a filled outline measured in ems, or gives null when the alphabet lacks
 * it. The public finders bring a code point to a capital, and the private Find looks it up in
 * Shapes and then in Accents, which borrow a plain letter's shape. Outline strokes, trims and
 * bridges the centre line, and Finish scales the result and adds the side bearings. The tables
 * hold only text and numbers, and each call builds new paths, so the later steps can transform a
 * path in place without spoiling a table.
 */
using SkiaSharp;

namespace Fireteam.Content;

/// <summary>
/// The game's own stencilled capitals, so that headings look the same on every machine. Each letter is a centre line on a
/// grid 100 high, stroked with a square pen, trimmed to its box and then cut by the bridges that hold a stencil together.
/// </summary>
public static class StencilAlphabet
{
    /// <summary>
    /// Many centre lines lie 10.5 from the box's edges because that is half this width: a stem at x
    /// = 10.5 fills 0 to 21. Another width would need the tables redrawn.
    /// </summary>
    private const float Pen = 21;
    private const float AccentPen = 12;
    private const float BridgeWidth = 5.5f;
    private const float SideBearing = 6;
    /// <summary>
    /// Makes a capital, 100 units high, 0.72 em high.
    /// </summary>
    private const float EmsPerUnit = 0.0072f;

    private const string Ring = "M22 10.5H42L53.5 22V78L42 89.5H22L10.5 78V22Z";
    private const string Bowl = "M10.5 -9V109M10 10.5H41L52.5 22V44L41 55.5H10";
    private const string Dot = "M10.5 79V100";

    /// <summary>
    /// Many lines overrun the box, such as from -9 to 109, so that the trim cuts even slanted
    /// strokes level at top and bottom. Bridges overrun it too, to cut right through. The comma
    /// turns the trim off, since its tail reaches 116, below the baseline at 100. A space has an
    /// empty line: a width but no outline.
    /// </summary>
    private static readonly Dictionary<char, Shape> Shapes = new()
    {
        [' '] = new(24, ""),
        ['\u00A0'] = new(24, ""),
        ['A'] = new(72, "M8.5 109L31.5 10.5H40.5L63.5 109M16 72H56", "M48.6 -5L22.4 107"),
        ['B'] = new(64, "M10.5 -9V109M10 10.5H41L51.5 21V38L41 48.5H10M36 48.5H42L53.5 60V78L42 89.5H10", "M24 -5V105"),
        ['C'] = new(62, "M51.5 34V22L40 10.5H22L10.5 22V78L22 89.5H40L51.5 78V66", "M31 -5V105"),
        ['D'] = new(64, "M10.5 -9V109M10 10.5H40L53.5 24V76L40 89.5H10", "M24 -5V105"),
        ['E'] = new(56, "M10.5 -9V109M10 10.5H60M10 49H50M10 89.5H60", "M24 -5V105"),
        ['F'] = new(55, "M10.5 -9V109M10 10.5H60M10 52H49", "M24 -5V105"),
        ['G'] = new(64, "M53.5 32V22L42 10.5H22L10.5 22V78L22 89.5H42L53.5 78V56H33", "M30 -5V105"),
        ['H'] = new(64, "M10.5 -9V109M53.5 -9V109M10 49H54", "M24 -5V105"),
        ['I'] = new(21, "M10.5 -9V109"),
        ['J'] = new(58, "M47.5 -9V78L36 89.5H22L10.5 78V64", "M29 -5V105"),
        ['K'] = new(66, "M10.5 -9V109M60 -9L20 62M33 40L59 109", "M24 -5V105"),
        ['L'] = new(54, "M10.5 -9V109M10 89.5H60", "M24 -5V105"),
        ['M'] = new(86, "M10.5 -9V109M75.5 -9V109M15 -9L43 70L71 -9", "M24 -5V105"),
        ['N'] = new(68, "M10.5 -9V109M57.5 -9V109M10 -9L58 109", "M24 -5V105"),
        ['O'] = new(64, Ring, "M32 -5V105"),
        ['P'] = new(63, Bowl, "M24 -5V105"),
        ['Q'] = new(68, Ring + "M39 68L62 109", "M32 -5V30M29 60V105"),
        ['R'] = new(66, Bowl + "M37 54L58 109", "M24 -5V105"),
        ['S'] = new(62, "M51.5 31V21L41 10.5H21L10.5 21V37L19 46L43 53L51.5 62V79L41 89.5H21L10.5 79V69", "M31 -5V30M31 70V105"),
        ['ß'] = new(136, "M51.5 31V21L41 10.5H21L10.5 21V37L19 46L43 53L51.5 62V79L41 89.5H21L10.5 79V69"
            + "M125.5 31V21L115 10.5H95L84.5 21V37L93 46L117 53L125.5 62V79L115 89.5H95L84.5 79V69",
            "M31 -5V30M31 70V105M105 -5V30M105 70V105"),
        ['T'] = new(62, "M-5 10.5H70M31 10V109", "M-5 24H70"),
        ['U'] = new(64, "M10.5 -9V78L22 89.5H42L53.5 78V-9", "M32 -5V105"),
        ['V'] = new(70, "M8.5 -9L31 89.5H39L61.5 -9", "M22.2 -9L48.5 106"),
        ['W'] = new(100, "M9 -9L26 89.5H31L48 20H52L69 89.5H74L91 -9"),
        ['X'] = new(68, "M8 -9L60 109M60 -9L8 109", "M34 -5V105"),
        ['Y'] = new(68, "M7 -9L34 54L61 -9M34 52V109", "M-5 62H70"),
        ['Z'] = new(60, "M2 10.5H60M52 14L8 86M0 89.5H60", "M-5 24H70M-5 76H70"),
        ['Œ'] = new(98, "M98 10.5H22L10.5 22V78L22 89.5H98M53.5 10V90M54 49H92", "M32 -5V105M67 -5V105"),
        ['0'] = new(60, "M22 10.5H38L49.5 22V78L38 89.5H22L10.5 78V22Z", "M30 -5V105"),
        ['1'] = new(44, "M31.5 -9V109M32 6L4 24", "M18 -5V105"),
        ['2'] = new(60, "M10.5 33V21L21 10.5H39L49.5 21V38L10.5 76V89.5H62", "M30 -5V28M-5 76H70"),
        ['3'] = new(60, "M10.5 30V21L21 10.5H39L49.5 21V38L39 48.5H22M34 48.5H39L49.5 59V79L39 89.5H21L10.5 79V69",
            "M30 -5V28M30 70V105"),
        ['4'] = new(64, "M34 -6L10.5 62V70H66M47 32V109", "M33.5 40V105"),
        ['5'] = new(60, "M57 10.5H12.5V47H38L49.5 58V78L38 89.5H21L10.5 79V70", "M26 -5V28M30 66V105"),
        ['6'] = new(60, "M49.5 28V21L39 10.5H22L10.5 22V78L22 89.5H38L49.5 78V60L39 49.5H10", "M30 -5V105"),
        ['7'] = new(58, "M0 10.5H60M47 16L19 109", "M-5 24H70"),
        ['8'] = new(60, "M21 10.5H39L48.5 20V39L39 48.5H21L11.5 39V20ZM21 48.5H39L49.5 59V79L39 89.5H21L10.5 79V59Z",
            "M30 -5V105"),
        ['9'] = new(60, "M10.5 72V79L21 89.5H38L49.5 78V22L38 10.5H22L10.5 22V40L21 50.5H50", "M30 -5V105"),
        ['.'] = new(21, Dot),
        [','] = new(23, "M13 79L7 116", Trim: false),
        [':'] = new(21, Dot + "M10.5 26V47"),
        ['!'] = new(21, Dot + "M10.5 0V68"),
        ['¡'] = new(21, "M10.5 0V21M10.5 32V100"),
        ['?'] = new(58, "M10.5 31V21L21 10.5H37L47.5 21V36L28 54V68M28 79V100"),
        ['¿'] = new(58, "M47.5 69V79L37 89.5H21L10.5 79V64L30 46V32M30 21V0"),
        ['\''] = new(19, "M9.5 0V34"),
        ['’'] = new(19, "M9.5 0V34"),
        ['"'] = new(46, "M9.5 0V34M36.5 0V34"),
        ['-'] = new(36, "M0 56H36"),
        ['+'] = new(56, "M0 52H56M28 24V80"),
        ['/'] = new(48, "M40 -9L8 109"),
        ['>'] = new(42, "M4 24L27 52L4 80"),
        ['<'] = new(42, "M38 24L15 52L38 80"),
        ['('] = new(32, "M32 4L10.5 24V76L32 96"),
        [')'] = new(32, "M0 4L21.5 24V76L0 96"),
        ['×'] = new(54, "M9 34L45 94M45 34L9 94"),
    };

    /// <summary>Marks, centred on x = 0, with the letters that carry each one and the plain letters under them.</summary>
    private static readonly (string Mark, string Accented, string Plain)[] Accents =
    [
        ("M-9 -12L12 -24", "ÁÉÍÓÚ", "AEIOU"),
        ("M9 -12L-12 -24", "ÀÈÌÒÙ", "AEIOU"),
        ("M-17 -11L0 -22L17 -11", "ÂÊÎÔÛ", "AEIOU"),
        ("M-21 -16H-6M6 -16H21", "ÄËÏÖÜŸ", "AEIOUY"),
        ("M-21 -12L-9 -20L9 -13L21 -21", "ÃÑÕ", "ANO"),
        ("M5 100V113L-10 120", "Ç", "C"),
    ];

    /// <summary>The shape of a character; small letters come out as capitals.</summary>
    public static Glyph? Find(int codePoint) => codePoint > char.MaxValue ? null : Find(char.ToUpperInvariant((char)codePoint));

    /// <summary>The same among figures, where a small x means "times".</summary>
    public static Glyph? FindAmongFigures(int codePoint) => Find(codePoint == 'x' ? '×' : codePoint);

    private static Glyph? Find(char character)
    {
        // A space gives a glyph without an outline here, unlike the null at the end, which means
        // that the alphabet has no such character.
        if (Shapes.TryGetValue(character, out var shape))
            return Finish(shape, Outline(shape));

        foreach (var (mark, accented, plain) in Accents)
        {
            // The two strings run in step: É is at 1 in ÁÉÍÓÚ, and at 1 in AEIOU stands E.
            int index = accented.IndexOf(character);
            if (index < 0)
                continue;

            shape = Shapes[plain[index]];
            var accent = Stroke(mark, AccentPen);
            // Moves the mark from x = 0 to the letter's middle, 28 for an E 56 wide. It joins only
            // after the letter has been trimmed and bridged; any earlier, the trim would remove
            // it, as marks lie above 0 or, for the cedilla, below 100.
            accent.Transform(SKMatrix.CreateTranslation(shape.Width / 2, 0));
            return Finish(shape, Outline(shape)!.Op(accent, SKPathOp.Union));
        }

        return null;
    }

    private static SKPath? Outline(Shape shape)
    {
        if (shape.Line == "")
            return null;

        var outline = Stroke(shape.Line, Pen);
        if (shape.Trim)
            outline = outline.Op(SKPath.ParseSvgPathData($"M0 0H{shape.Width}V100H0Z"), SKPathOp.Intersect);
        if (shape.Bridges == "")
            return outline;

        // For E the bridge at x = 24 removes 21.25 to 26.75, which parts the arms from the stem
        // that ends at 21.
        using var bridges = Stroke(shape.Bridges, BridgeWidth);
        return outline.Op(bridges, SKPathOp.Difference);
    }

    private static SKPath Stroke(string line, float width)
    {
        using var path = SKPath.ParseSvgPathData(line);
        // The pen's default ends are flat and its corners mitred. The limit of 2.2 bevels corners
        // sharper than about 54 degrees, which would otherwise run out into long points, as in M
        // and W.
        using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeMiter = 2.2f };
        // Turns the stroke into an area, since the trim, the bridges and the accents combine
        // filled shapes, not lines.
        return pen.GetFillPath(path);
    }

    private static Glyph Finish(Shape shape, SKPath? outline)
    {
        // Puts the baseline at y = 0: grid height 100 becomes 0 and the top of the letter becomes
        // -0.72. The left bearing moves it right by 6 × 0.0072 = 0.0432.
        outline?.Transform(SKMatrix.CreateScaleTranslation(EmsPerUnit, EmsPerUnit, SideBearing * EmsPerUnit, -100 * EmsPerUnit));
        // Counts a bearing on each side: E advances by (56 + 12) × 0.0072 = 0.4896 em.
        return new Glyph((shape.Width + 2 * SideBearing) * EmsPerUnit, outline);
    }

    /// <summary>
    /// The width leaves out the side bearings and is also where the trim cuts on the right. Empty
    /// bridges mean that nothing is cut out.
    /// </summary>
    private sealed record Shape(float Width, string Line, string Bridges = "", bool Trim = true);
}
