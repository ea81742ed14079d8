/*
 * Writes the text of a made-up level with the pieces set out in a grid, builds it as any level is
 * built, and photographs each piece where it stands. PlaceOf ties the two halves together, since
 * the level's text and the camera both take a piece's place from its index. For the shared sets
 * there are no catalogue pieces, and the null list marks this throughout.
 */
namespace Fireteam.Dev;

/// <summary>Shows a family of scenery, or the shared sets, each under its name and its size.</summary>
internal static class ScenerySheet
{
    public const string Sets = "sets";

    private const int Columns = 6, Spacing = 120;

    public static void Save(Studio studio, string family, string theme, bool atNight, string path)
    {
        var pieces = family == Sets ? null : SceneryCatalog.Families[family];
        string[] names = [.. pieces?.Select(piece => piece.Name) ?? LevelFiles.SharedSetNames];
        // Whole division gives the row and the half centres the piece in its square: number 7 is
        // in column 1 of row 1, at 180, 180.
        Vector2 PlaceOf(int i) => new Vector2(i % Columns + 0.5f, i / Columns + 0.5f) * Spacing;
        // A piece with a run length is laid between two points, that far to either side of its
        // place; others get a single point. With no pieces the comparison is false.
        string Entry(string name, int i) => PlaceOf(i) is var at && pieces?[i].RunLength > 0
            ? $"  - {name}: [{at.X - pieces[i].RunLength} {at.Y}, {at.X + pieces[i].RunLength} {at.Y}]"
            : $"  - {name}: {at.X} {at.Y} {(pieces is null ? 0 : 160)}";

        var format = new LevelFormat();
        SceneryKinds.AddTo(format);
        string things = string.Join('\n', names.Select(Entry));
        string text = $"""
            theme: {theme}
            night: {atNight}
            border: plain
            size: {Columns * Spacing} {PlaceOf(names.Length).Y + Spacing}
            things:
            {things}
            """;
        using var model = new LevelModel(studio, family, text, format);
        var sheet = names.Length > 20 ? new ContactSheet(path, 320, 280) : pieces is null ? new(path, 480, 330)
            : new(path, 384, 330);
        foreach (var (i, name) in names.Index())
        {
            // Shared sets have no single mesh to measure, so a fixed size stands in for framing
            // them.
            var size = pieces?[i].Model(model.Level.Theme, atNight, 0).Mesh.Bounds.Size ?? new Vector3(54, 0, 30);
            // A run reaches to both sides, hence twice its length. This widens only the view; the
            // caption keeps the mesh's own size.
            var shown = size with { X = Math.Max(size.X, 2 * pieces?[i].RunLength ?? 0) };
            // The view widens with the diagonal: 62 units give the player's distance, and anything
            // under 8 is seen as if it were 8, so the camera does not come too near.
            var picture =
                model.View(PlaceOf(i).AtHeight(size.Y * 0.4f), sheet.CellWidth, sheet.CellHeight,
                    Math.Max(shown.Length(), 8) / 62);
            sheet.Add(picture, pieces is null ? name : $"{name}  {size.X:0} x {size.Z:0}, {size.Y:0} high");
        }

        sheet.Save();
    }
}
