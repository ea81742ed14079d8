/*
 * Gathers captioned pictures with Add and writes them as PNG pages with Save, which has Paint draw
 * each page through a vector texture. Cells fill a page row by row, and a sheet without cells
 * writes no file.
 */
using SkiaSharp;

namespace Fireteam.Dev;

/// <summary>Captioned pictures of one size, laid out in rows and saved a page at a time.</summary>
internal sealed class ContactSheet(string pathWithoutEnding, int cellWidth, int cellHeight)
{
    private const int PageWidth = 1920;
    private const int PageHeight = 1440;
    private const int CaptionSize = 16;

    private readonly List<(PixelTexture Picture, string Caption)> cells = [];

    public int CellWidth => cellWidth;

    public int CellHeight => cellHeight;

    public int Columns => PageWidth / cellWidth;

    public void Add(PixelTexture picture, string caption) => cells.Add((picture, caption));

    public void Save()
    {
        // Cells of 240 by 240 give 8 columns and 6 rows, so 48 a page. A cell larger than the page
        // would make this size zero, which Chunk refuses.
        var pages = cells.Chunk(Columns * (PageHeight / cellHeight)).ToList();
        foreach (var (index, page) in pages.Index())
        {
            var path = pathWithoutEnding + (pages.Count > 1 ? $"-{index + 1}" : "") + ".png";
            // A page shrinks to its cells: 10 cells of 240 by 240 take 1920 by 480, and 3 take 720
            // by 240.
            var (width, height) =
                (Math.Min(page.Length, Columns) * cellWidth, (page.Length + Columns - 1) / Columns * cellHeight);
            File.WriteAllBytes(
                path, new VectorTexture(width, height, canvas => Paint(canvas, page)).Rasterise(width, height).EncodePng());
            Console.WriteLine(path);
        }
    }

    private void Paint(SKCanvas canvas, (PixelTexture Picture, string Caption)[] page)
    {
        using var font = new SKFont(SKTypeface.Default, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var shade = new SKPaint { Color = new SKColor(0, 0, 0, 150) };
        using var rule = new SKPaint { Color = SKColors.Black, IsStroke = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (picture, caption)) in page.Index())
        {
            var cell = SKRect.Create(index % Columns * cellWidth, index / Columns * cellHeight, cellWidth, cellHeight);
            picture.Draw(canvas, cell);
            canvas.DrawRect(cell, rule);
            // The caption is not cut to its cell; where it runs over to the right, the next
            // picture is drawn on top of it.
            canvas.DrawRect(cell.Left, cell.Top, font.MeasureText(caption) + 8, CaptionSize + 6, shade);
            canvas.DrawText(caption, cell.Left + 4, cell.Top + CaptionSize, SKTextAlign.Left, font, ink);
        }
    }
}
