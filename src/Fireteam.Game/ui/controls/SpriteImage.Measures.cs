/*
 * Answers questions about the text's size and places from the layout that LayoutText last made, so
 * the results are only as fresh as that layout. Widths and corners are in the object's local
 * units; ToPixels turns widths into screen pixels with the scale that SetCamera measures. The
 * methods for insertion points walk Gaps, where an element's place in the sequence is its display
 * index.
 */
namespace Fireteam.Game;

public sealed partial class SpriteImage
{
    public string PlainText => layout.PlainText;

    public string DisplayString => layout.DisplayText;

    /// <summary>The picture's size in its own pixels.</summary>
    public Vector2 PixelSize { get; private set; } = Vector2.One;

    public float TotalWidth => layout.Width;

    public float TotalScreenWidth => ToPixels(TotalWidth);

    public float BaseHeight => characterSize;

    public float LineSpan => characterSize * lineSpacing;

    public Vector3 UnclippedTopLeft => new(layout.TopLeft, offsetZ);

    public Vector3 UnclippedBottomRight => new(layout.BottomRight, offsetZ);

    public Vector3 TopLeft => Clipping(UnclippedTopLeft);

    public Vector3 BottomRight => Clipping(UnclippedBottomRight);

    /// <summary>
    /// Lays the sample out afresh with the label's settings but MaxWidth 0; the label's own layout
    /// stays as it is.
    /// </summary>
    public float GetWidth(string sample) => new TextLayout(sample, Format with { MaxWidth = 0 }).Width;

    public float GetScreenWidth(string sample) => ToPixels(GetWidth(sample));

    public Vector3 GetCenterPoint() => (TopLeft + BottomRight) / 2;

    public Vector3[] GetVertices() => [.. Mesh!.Vertices.ToArray().Select(vertex => vertex.Position)];

    public int GetDisplayLineCount() => layout.LineCount;

    /// <summary>Takes the picture whose pixels the measures count in.</summary>
    public void SetPixelToUV(Texture? picture) => PixelSize = picture?.Size ?? Vector2.One;

    public Vector2 PixelSpaceToUVSpace(Vector2 pixels) => pixels / PixelSize;

    /// <summary>Pixels count from the picture's top left, texture coordinates from its bottom left.</summary>
    public Vector2 PixelCoordToUVCoord(Vector2 pixel) => new(pixel.X / PixelSize.X, 1 - pixel.Y / PixelSize.Y);

    /// <summary>
    /// Gives the first gap whose plain index is not below the one asked for, or the number of gaps
    /// if there is none.
    /// </summary>
    public int PlainIndexToDisplayIndex(int plainIndex) => Gaps().TakeWhile(gap => gap.PlainIndex < plainIndex).Count();

    public int DisplayIndexToPlainIndex(int displayIndex) => GapAt(displayIndex).PlainIndex;

    /// <summary>The world point of the gap before a character of the display string.</summary>
    public Vector3 GetInsertionPointPos(int displayIndex) => GapAt(displayIndex).Position;

    public int GetNearestInsertionPoint(Vector3 point) =>
        Gaps().Index().MinBy(gap => gap.Item.Position.SquaredDistanceTo(point)).Index;

    public Vector3 GetNearestInsertionPointPos(Vector3 point) => GetInsertionPointPos(GetNearestInsertionPoint(point));

    /// <summary>
    /// Clamps the index: a negative one gives the first gap, one past the end the last.
    /// </summary>
    private (int PlainIndex, Vector3 Position) GapAt(int displayIndex) => Gaps().Take(Math.Max(0, displayIndex) + 1).Last();

    /// <summary>The gap before each character of the display string, line ends included, and the one after the last.</summary>
    private IEnumerable<(int PlainIndex, Vector3 Position)> Gaps()
    {
        // Starts at -1 so that an empty first line yields plain index 0. A line with plain indices
        // 0 and 1 yields 0, 1 and then 2 for its end.
        int plainIndex = -1;
        foreach (var (row, line) in layout.Lines.Index())
        {
            for (int column = 0; column <= line.Count; column++)
            {
                plainIndex = column < line.Count ? line[column].PlainIndex : plainIndex + 1;
                yield return (plainIndex, Owner.ToWorld(new Vector3(layout.PositionOf(row, column), offsetZ)));
            }
        }
    }

    /// <summary>
    /// Yields 0 until SetCamera has measured the scale. The object's own scale is not counted.
    /// </summary>
    private float ToPixels(float width) => worldUnitsPerScreenPixel > 0 ? width / worldUnitsPerScreenPixel : 0;

    private Vector3 Clipping(Vector3 corner)
    {
        // The window is in world units, so the corner is clamped there and brought back with its
        // depth kept.
        var point = Owner.ToWorld(corner);
        return Clip is { } window ? Owner.ToLocal(new Vector3(Vector2.Clamp(point.XY, window.Min, window.Max), point.Z)) : corner;
    }
}
