/*
 * Paints the menu's pictures in code, from SVG text where the shape is fixed and from drawing
 * callbacks where size, colour or pieces vary. The properties paint on first use and keep the
 * result in their backing field, so callers share one texture or one set of faces. Chosen keeps
 * one texture for each size in a dictionary, while Heap makes a new texture on every call, which
 * its callers should hold on to.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Fireteam.Content;

/// <summary>The front end's own pictures, beyond the shared kit.</summary>
public static class MenuArt
{
    /// <summary>
    /// Keys are boxed tuples of width and height, which compare by value, so equal sizes find the
    /// same texture. A second kind of picture stored here would need a key of another shape to
    /// avoid clashing with Chosen.
    /// </summary>
    private static readonly ConcurrentDictionary<object, Texture> Painted = [];

    public static ButtonFaces OpenPin => field ??= Pin(KitColors.Accent, KitColors.Text);
    public static ButtonFaces LockedPin => field ??= Pin(KitColors.Raised, KitColors.Line, Icons.Lock, KitColors.Muted);
    public static ButtonFaces BootCampPin => field ??= Pin(Color.Hex(0x3F7FB5), KitColors.Text, Icons.Chevrons, KitColors.Text);
    public static ButtonFaces ZombiePin => field ??= Pin(Color.Hex(0x4A2F55), KitColors.Good, Icons.Skull, KitColors.Good);

    /// <summary>A cone of light from above, for a model to stand in.</summary>
    public static Texture Spotlight => field ??= SvgPicture.Of(100, 140, """
        <linearGradient id="beam" x2="0" y2="1">
          <stop stop-color="#FFE9B0" stop-opacity="0"/><stop offset="1" stop-color="#FFE9B0" stop-opacity=".26"/>
        </linearGradient>
        <path d="M36 0H64L94 126A44 9 0 0 1 6 126Z" fill="url(#beam)"/>
        """);

    /// <summary>The turntable, seen from a little above.</summary>
    public static Texture Pedestal => field ??= SvgPicture.Of(100, 34, """
        <path d="M2 13V20A48 12 0 0 0 98 20V13Z" fill="#10150F" stroke="#4C5B45" stroke-width=".8"/>
        <ellipse cx="50" cy="13" rx="48" ry="12" fill="#35422F" stroke="#F2B233" stroke-width="1.200"/>
        <ellipse cx="50" cy="13" rx="39" ry="9.300" fill="none" stroke="#6B7B5C" stroke-dasharray="5 3"/>
        <ellipse cx="50" cy="13" rx="27" ry="6.200" fill="#1E2620" opacity=".6"/>
        """);

    /// <summary>The top left corner of a target frame.</summary>
    public static Texture Corner => field ??= SvgPicture.Of(10, 10,
        """<path d="M1 10V1H10" fill="none" stroke="#F2B233" stroke-width="2"/>""");

    /// <summary>Cross-hairs round the selected pin.</summary>
    public static Texture Sight => field ??= SvgPicture.Of(40, 40, """
        <g fill="none" stroke-linecap="round">
          <path d="M20 2V7M2 20H7M38 20H33M20 6A14 14 0 1 1 19.990 6" stroke="#10150F" stroke-width="3.600"/>
          <path d="M20 2V7M2 20H7M38 20H33M20 6A14 14 0 1 1 19.990 6" stroke="#FFFFFF" stroke-width="1.800"/>
        </g>
        """);

    /// <summary>A round badge for a count.</summary>
    public static Texture Counter => field ??= SvgPicture.Of(12, 12,
        """<circle cx="6" cy="6" r="5.400" fill="#D8452F" stroke="#F2EEDD" stroke-width=".9"/>""");

    /// <summary>The face of the one button in a row that is chosen.</summary>
    public static Texture Chosen(float width, float height) =>
        Painted.GetOrAdd((width, height), _ => new VectorTexture(width, height, canvas =>
    {
        var area = SKRect.Create(width, height);
        // The plain button's Over face is the base; the accent outline comes second so that the
        // face can't cover it.
        KitArt.Faces(width, height, ButtonLook.Plain).Over.Draw(canvas, area);
        KitArt.Tinted(KitArt.Outline(width - 1, height - 1, 0.5f), KitColors.Accent).Draw(canvas, area);
    }));

    /// <summary>A heap of coins or medals, higher the more there are, with the pieces taken from the pictures in turn.</summary>
    public static Texture Heap(int rows, float aspect, params Texture[] pieces) => new VectorTexture(100 * aspect, 100, canvas =>
    {
        // A piece shrinks as rows are added so that the heap fits a height of 100: one row gives a
        // side of 80, three rows about 47.9. Rows overlap, being 0.36 of a side apart, so three
        // rows stand about 82 high.
        float side = 100 / (1.25f + 0.42f * (rows - 1));
        int count = 0;
        for (int row = 0; row < rows; row++)
        {
            // Row 0 is the top one. Later rows lie lower and are painted over the earlier ones, as
            // if nearer.
            float y = 50 + 0.36f * side * (row - (rows - 1) / 2f);
            // Row 0 has one piece and each further row one more, so three rows take 6 pieces.
            for (int i = 0; i <= row; i++)
            {
                float x = 50 * aspect + 0.52f * aspect * side * (i - row / 2f);
                // The count runs on from row to row: two pictures A and B in three rows give A,
                // then B A, then B A B. At least one picture is needed, since the remainder by a
                // length of zero throws.
                pieces[count++ % pieces.Length].Draw(canvas, SKRect.Create(x - side / 2, y - side / 2, side, side));
            }
        }
    });

    private static ButtonFaces Pin(Color fill, Color ring, Texture? icon = null, Color iconColour = default)
    {
        // The four faces differ in the brightness of the fill; ring and icon keep their colours.
        return new ButtonFaces(Face(1), Face(1.18f), Face(0.85f), Face(0.6f));

        Texture Face(float brightness) => new VectorTexture(20, 20, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            // Discs go from the bottom up: a shadow set lower, a dark rim, the ring, a darker fill
            // and the fill itself. The last is 0.4 higher and 0.5 smaller than the one below,
            // which leaves a dark edge of 0.9 at the bottom and 0.1 at the top, so the pin looks
            // raised.
            Disc(10.8f, 9, Color.Black.WithAlpha(0.35f));
            Disc(9.6f, 9.2f, KitColors.Shade);
            Disc(9.6f, 8.4f, ring);
            Disc(9.6f, 7.4f, fill.Shaded(0.8f * brightness));
            Disc(9.2f, 6.9f, fill.Shaded(brightness));
            if (icon is not null)
                KitArt.Tinted(icon, iconColour).Draw(canvas, SKRect.Create(4.6f, 4.1f, 10.8f, 10.8f));

            void Disc(float y, float radius, Color colour)
            {
                // The discs share one paint, so the colour has to be set before each circle.
                paint.Color = colour.ToSkia();
                canvas.DrawCircle(10, y, radius, paint);
            }
        });
    }
}
