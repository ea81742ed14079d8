/*
 * Draws the logo as vector textures of one size, 480 by 200, so that the badge, the lettering and
 * the two together line up when laid over each other. Each texture is made on first use and kept.
 * The whole picture draws the badge and then calls the same painter as the lettering alone, so the
 * letters cover the badge where they meet.
 */
using SkiaSharp;

namespace Fireteam.Content;

/// <summary>The game's logo: its name in hot stencilled steel under a winged badge of rank.</summary>
public static class Logo
{
    private const string Name = "FIRETEAM";
    private const float Width = 480, Height = 200;
    private const float Em = 96;
    private const float Baseline = 178;
    /// <summary>
    /// With half of the 11-wide stroke added, letters on the baseline end at 178 + 8 + 5.5 = 191.5,
    /// still inside the height of 200.
    /// </summary>
    private const int Depth = 8;

    /// <summary>
    /// The badge's own outline is the same #14190F, so a change here needs one there to match.
    /// </summary>
    private static readonly Color Outline = Color.Hex(0x14190F);

    /// <summary>12 wide to 5 high.</summary>
    public static Texture Picture => field ??= new VectorTexture(Width, Height, canvas =>
    {
        Emblem.Draw(canvas, SKRect.Create(Width, Height));
        PaintName(canvas);
    });

    /// <summary>The name alone, where it stands in <see cref="Picture"/>.</summary>
    public static Texture Lettering => field ??= new VectorTexture(Width, Height, PaintName);

    /// <summary>The winged badge alone, where it stands in <see cref="Picture"/>.</summary>
    public static Texture Emblem => field ??= SvgPicture.Of(Width, Height, """
        <g transform="translate(240 0)" stroke-linejoin="round">
          <g id="wing" stroke="#14190F" stroke-width="9" paint-order="stroke">
            <path d="M34 38H176L162 52H34Z" fill="#F2EEDD"/>
            <path d="M34 59H148L134 73H34Z" fill="#C9CBB0"/>
            <path d="M30 80H120L106 94H30Z" fill="#93A07C"/>
          </g>
          <use href="#wing" transform="scale(-1 1)"/>
          <path d="M0 6L46 20V72L0 108L-46 72V20Z" fill="#14190F" stroke="#14190F" stroke-width="8"/>
          <path d="M0 9L43 22V70L0 104L-43 70V22Z" fill="#F2B233"/>
          <path d="M0 15L37 26.500V67L0 96.500L-37 67V26.500Z" fill="#4C5B33"/>
          <path d="M0 15L37 26.500V67L0 96.500Z" fill="#3D4A29"/>
          <path d="M0 22C3 33 15 37 15 49C15 58 8 63 0 63S-15 58-15 49C-15 44-12 40-9 37C-9 41-7 43-5 43C-7 35-4 28 0 22Z" fill="#E8642A"/>
          <path d="M1 41C3 47 8 49 8 55C8 60 4 63 0 63S-8 60-8 55C-8 50-2 48 1 41Z" fill="#FFD866"/>
          <path d="M-29 53L0 74L29 53V63L0 85L-29 63Z" fill="#F2EEDD"/>
        </g>
        """);

    private static void PaintName(SKCanvas canvas)
    {
        // Name may hold just those letters that the stencil alphabet has.
        Glyph[] glyphs = [.. Name.Select(letter => StencilAlphabet.Find(letter)!)];
        // The canvas is scaled by Em before drawing, so the stroke is divided by it to come out 11
        // wide.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 11 / Em };
        // Also in em units, from 0.72 above the baseline down to it. The close stops at 0.48 and
        // 0.52 make the sharp break across the letters.
        using var heat = SKShader.CreateLinearGradient(new SKPoint(0, -0.72f), default,
            [new(0xFFFFF4CF), new(0xFFFFD24D), new(0xFFF2A226), new(0xFFE06A22)], [0, 0.48f, 0.52f, 1], SKShaderTileMode.Clamp);

        (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, Outline.ToSkia());
        // Painted from back to front: outlines at drops 0, 2, 4, 6 and 8, then brown sides from 6
        // up to 1, then the face at 0. Another order would bury the face.
        for (int drop = 0; drop <= Depth; drop += 2)
            Write(drop);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, new SKColor(0xFF7A3412));
        for (int drop = Depth - 2; drop > 0; drop--)
            Write(drop);
        paint.Shader = heat;
        Write(0);

        void Write(float drop)
        {
            canvas.Save();
            // Centres the word: advances adding up to 4 em make it 384 wide, so it starts at 48.
            canvas.Translate((Width - Em * glyphs.Sum(glyph => glyph.Advance)) / 2, Baseline + drop);
            canvas.Scale(Em);
            foreach (Glyph glyph in glyphs)
            {
                canvas.DrawPath(glyph.Outline, paint);
                canvas.Translate(glyph.Advance, 0);
            }

            canvas.Restore();
        }
    }
}
