using System.Text;
using SkiaSharp;

namespace Fireteam.Engine;

/// <summary>A text broken into lines and fitted to its box. Never changes once made, so any thread may paint it.</summary>
public sealed class TextLayout
{
    /// <summary>From the top of a line to its baseline, in ems: this centres capitals in the line.</summary>
    private const float Ascent = 0.86f;

    private const float ShrinkStep = 0.04f;
    private static readonly SKColor RimColor = new(12, 16, 13, 225);

    private readonly TextFormat format;
    private readonly List<List<Letter>> lines;

    public TextLayout(string text, TextFormat format)
    {
        this.format = format;
        var letters = ColorTags.Read(text, format);
        PlainText = Spell(letters);
        if (!format.Multiline && letters.FindIndex(letter => letter.Character == '\n') is >= 0 and var end)
            letters.RemoveRange(end, letters.Count - end);

        float scale = 1;
        while (!TryFit(letters, scale, out lines))
        {
            if (scale <= format.MinScale)
            {
                Overflows = true;
                break;
            }

            scale = MathF.Max(format.MinScale, scale - ShrinkStep);
        }

        Size = format.Size * scale;
        if (Overflows && !format.Multiline && format.MaxWidth > 0 && Widest(lines) * Size > format.MaxWidth)
            LineBreaker.Shorten(lines[0], format, format.MaxWidth / Size);

        Width = Widest(lines) * Size;
        Height = HeightOf(lines.Count) * Size;
        TopLeft = format.Offset + new Vector2(-Width * ((int)format.Anchor % 3) / 2, Height * ((int)format.Anchor / 3) / 2);
    }

    /// <summary>The text without its colour tags.</summary>
    public string PlainText { get; }

    /// <summary>The text as shown, with the line breaks that wrapping put in.</summary>
    public string DisplayText => string.Join('\n', lines.Select(Spell));

    public int LineCount => lines.Count;

    /// <summary>The em size after shrinking.</summary>
    public float Size { get; }

    public float Width { get; }

    public float Height { get; }

    /// <summary>The block's corners around the anchor, y up.</summary>
    public Vector2 TopLeft { get; }

    public Vector2 BottomRight => TopLeft + new Vector2(Width, -Height);

    /// <summary>The text does not fit its box even at the smallest size allowed.</summary>
    public bool Overflows { get; }

    /// <summary>Every letter shown, line by line.</summary>
    public IReadOnlyList<IReadOnlyList<Letter>> Lines => lines;

    /// <summary>The top left of the gap before a letter of a line; the column may be one past the last.</summary>
    public Vector2 PositionOf(int line, int column) =>
        TopLeft + new Vector2(Indent(lines[line]) + LineBreaker.Width(lines[line][..column], format) * Size,
            -line * format.LineSpacing * Size);

    /// <summary>Draws the block with its top left corner at the canvas origin, in local units with y downwards.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * format.Rim };
        if (format.Rim > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            PaintLetters(canvas, paint, RimColor, drop: format.Rim / 2);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLetters(canvas, paint, null, drop: 0);
    }

    private void PaintLetters(SKCanvas canvas, SKPaint paint, SKColor? color, float drop)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            canvas.Save();
            canvas.Translate(Indent(lines[i]), (i * format.LineSpacing + Ascent + drop) * Size);
            canvas.Scale(Size);
            foreach (var letter in lines[i])
            {
                paint.Color = color ?? letter.Color;
                if (format.Font.Find(letter.Character)?.Outline is { } outline)
                    canvas.DrawPath(outline, paint);
                canvas.Translate(LineBreaker.Advance(letter, format), 0);
            }

            canvas.Restore();
        }
    }

    private bool TryFit(List<Letter> letters, float scale, out List<List<Letter>> fitted)
    {
        float size = format.Size * scale;
        float limit = format.MaxWidth > 0 ? format.MaxWidth / size : float.MaxValue;
        bool tooWide;
        if (format.Multiline)
            fitted = LineBreaker.Wrap(letters, format, limit, out tooWide);
        else
        {
            fitted = [letters];
            tooWide = Widest(fitted) > limit;
        }

        return !tooWide && (format.MaxHeight <= 0 || HeightOf(fitted.Count) * size <= format.MaxHeight);
    }

    private float HeightOf(int lineCount) => 1 + (lineCount - 1) * format.LineSpacing;

    // Texts are laid out anew all through play, as counters change: this and the spelling leave nothing behind per letter.
    private float Widest(List<List<Letter>> candidates)
    {
        var widest = 0f;
        foreach (var line in candidates)
            widest = MathF.Max(widest, LineBreaker.Width(line, format));
        return widest;
    }

    private float Indent(List<Letter> line) => (Width - LineBreaker.Width(line, format) * Size) * (int)format.Alignment / 2;

    private static string Spell(List<Letter> letters)
    {
        Span<char> units = stackalloc char[2];
        var spelt = new StringBuilder(letters.Count);
        foreach (var letter in letters)
            spelt.Append(units[..new Rune(letter.Character).EncodeToUtf16(units)]);
        return spelt.ToString();
    }
}
