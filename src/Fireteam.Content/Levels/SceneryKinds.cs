/*
 * Teaches a LevelFormat the kinds of entry that need no rules. AddTo registers a handler under
 * each name; the handler reads the entry's options and passes the work to the level's Sets,
 * Scenery or Ground. Single pieces go through Place, which lays a run along the corners if the
 * piece has a run length, and otherwise puts one copy on each spot.
 */
namespace Fireteam.Content;

/// <summary>The kinds of things that have no rules: scenery, covers, scatter, and groups of other things.</summary>
public static class SceneryKinds
{
    public static void AddTo(LevelFormat format)
    {
        format.FreeKind("group", entry => entry.Level.Sets.Place(entry, entry.Options.Require("things")));
        format.FreeKind("scatter", Scatter);
        format.FreeKind("clearing", entry => entry.Level.Scenery.KeepClear(entry.Area()));
        foreach (string cover in Theme.Desert.Surfaces.Keys)
            format.FreeKind(cover, Cover);
        // Names that are already kinds are left out, so a kind registered earlier wins over a
        // catalogue piece.
        foreach (var piece in SceneryCatalog.All.Values.Where(piece => !format.Kinds.ContainsKey(piece.Name)))
            format.FreeKind(piece.Name, entry => Place(entry, piece));
    }

    /// <summary>An optional list of names from the catalogue.</summary>
    internal static string[]? Names(LevelNode? list) => list is null ? null
        : list.Items.Count > 0 ? [.. list.Items.Select(name => name.Choice(SceneryCatalog.All).Name)]
        : throw list.Fault("this list names no scenery");

    /// <summary>
    /// The kind's name comes from the Desert theme but the surface from the level's own, which
    /// therefore needs an entry under the same name.
    /// </summary>
    private static void Cover(LevelEntry entry)
    {
        var surface = entry.Level.Theme.Surfaces[entry.Kind];
        entry.Level.Ground.Cover(GroundReader.CoverArea(entry, surface), surface);
    }

    private static void Place(LevelEntry entry, SceneryPiece piece)
    {
        var (level, options) = (entry.Level, entry.Options);
        if (piece.RunLength > 0 && Corners(entry) is { Count: > 1 } corners)
        {
            level.Scenery.Run(piece, corners);
            return;
        }

        float? size = options["scale"]?.Number;
        int? look = options["look"]?.Whole;
        if (size <= 0 || look < 0)
            throw options.Fault("'scale' is more than 0 and 'look' is 0 or more");

        foreach (var spot in entry.Spots)
        {
            // A natural piece with neither a third number nor 'face' is put with a null yaw, which
            // leaves its turn to Put.
            bool isAimed = !piece.IsNatural || spot.Third is not null || options["face"] is not null;
            level.Scenery.Put(piece, spot.At, isAimed ? entry.YawAt(spot) : null, size, look);
        }
    }

    private static List<Vector2> Corners(LevelEntry entry)
    {
        if (!entry.Value.IsWord)
            return [.. entry.Value.Spots.Select(spot => spot.At)];

        var shape = entry.Value.Area();
        const int RoundSides = 12;
        // The first corner is repeated to close the ring: 'rect 0 0 10 6' gives (5, 3), (5, -3),
        // (-5, -3), (-5, 3), (5, 3). A round shape gives 13 points, 30 degrees apart before the
        // radii stretch them.
        IEnumerable<Vector2> ring = shape is BoxShape { Size: var size }
            ? [size / 2, new Vector2(size.X, -size.Y) / 2, -size / 2, new Vector2(-size.X, size.Y) / 2, size / 2]
            : Enumerable.Range(0, RoundSides + 1)
                .Select(i => Shape.Turned(Vector2.UnitY, 360f * i / RoundSides) * ((OvalShape)shape).Radii);
        return [.. ring.Select(offset => shape.Bounds.Center + Shape.Turned(offset, shape.Yaw))];
    }

    private static void Scatter(LevelEntry entry)
    {
        const float AreaForEach = 170;
        var area = entry.Area(isNatural: true);
        var pieces = Array.ConvertAll(Names(entry.Options.Require("of"))!, name => SceneryCatalog.All[name]);
        // Each lattice point stands for 4 x 4 = 16 units of area, so 100 points make 1600 / 170 =
        // 9.4, rounded up to 10 pieces.
        int count = entry.Options["count"]?.Whole ?? (int)Math.Ceiling(area.Lattice(new Vector2(4)).Count() * 16 / AreaForEach);
        entry.Level.Scenery.Scatter(area, pieces, count);
    }
}
