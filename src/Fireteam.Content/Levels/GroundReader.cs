/*
 * Gathers land, borders, hills, water, decks and roads into a LandscapePlan, then makes the
 * Landscape from it. Read drives the work: a "ground" entry goes to a form, which adds to the
 * plan, or becomes a cover of one of the theme's surfaces, and any other kind is a fault. The
 * order matters, since the plan must be complete when the Landscape is made, while covers are laid
 * on the Landscape itself and so wait in a list.
 */
namespace Fireteam.Content;

/// <summary>Reads the sections of a level file that shape its ground: "theme", "size", "land", "border" and "ground".</summary>
internal static class GroundReader
{
    private const float SmallestSide = 40, LargestSide = 800;

    /// <summary>
    /// Widths for entries that give no "width" of their own. CoverArea also reads a kind's places
    /// as a line because it is listed here.
    /// </summary>
    private static readonly Dictionary<string, float> RoadWidths =
        new() { ["road"] = 11, ["trail"] = 4.5f, ["highway"] = 16, ["runway"] = 36, ["rails"] = 11 };

    /// <summary>
    /// Read looks here before it tries the theme's surfaces, so a form hides a surface of the same
    /// name.
    /// </summary>
    private static readonly Dictionary<string, Action<LandscapePlan, LevelEntry>> Forms = new()
    {
        ["hill"] = Hill,
        ["cliff"] = (plan, entry) => plan.Obstacles.Add((Barrier.Cliff, entry.Area(true), entry.Options["height"]?.Number ?? 0)),
        ["forest"] = (plan, entry) => plan.Obstacles.Add((Barrier.Forest, entry.Area(true), 0)),
        ["hills"] = (plan, entry) => plan.Obstacles.Add((Barrier.Hills, entry.Area(true), 0)),
        ["town"] = (plan, entry) => plan.Obstacles.Add((Barrier.Town, entry.Area(), 0)),
        ["water"] = (plan, entry) => plan.Waters.Add((entry.Area(true), true, IsRough(entry.Options))),
        ["shallows"] = (plan, entry) => plan.Waters.Add((entry.Area(true), false, IsRough(entry.Options))),
        ["ford"] = (plan, entry) => plan.Fords.Add(entry.Area(true)),
        ["bridge"] = (plan, entry) => Deck(plan, entry, entry.Options["style"]?.Choice<DeckStyle>() ?? DeckStyle.Wood, 14),
        ["pier"] = (plan, entry) => Deck(plan, entry, DeckStyle.Pier, 10),
        ["quay"] = (plan, entry) => Deck(plan, entry, DeckStyle.Quay, 24),
    };

    /// <summary>
    /// Runs inside the LevelBuild constructor before Ground and Scenery are set, so nothing called
    /// from here may use those two.
    /// </summary>
    public static Landscape Read(LevelBuild level, int seed)
    {
        var file = level.File;
        var plan = new LandscapePlan(ReadSize(file.Require("size")), file["theme"]?.Choice(Theme.All) ?? Theme.Desert, seed);
        foreach (var item in file.List("land"))
        {
            // An entry with options holds its area under its first key; otherwise the item is
            // itself the area.
            var area = item.IsMap ? item.Head.Value.Area(item["width"]?.Number, IsRough(item)) : item.Area(isNatural: true);
            plan.Land.Add((area, IsRough(item)));
        }

        // The theme's own barrier goes in first, without an area, and the file's borders follow in
        // the order written.
        plan.Borders.Add((plan.Theme == Theme.Jungle ? Barrier.Forest : Barrier.Cliff, null));
        foreach (var item in file.List("border"))
            plan.Borders.Add(item.IsMap ? (BarrierNamed(item), EntryOf(level, item).Area(true)) : (item.Choice<Barrier>(), null));

        List<(Shape Shape, Surface Surface)> covers = [];
        foreach (var entry in file.List("ground").Select(item => EntryOf(level, item)))
        {
            if (Forms.TryGetValue(entry.Kind, out var form))
                form(plan, entry);
            else if (plan.Theme.Surfaces.TryGetValue(entry.Kind, out var surface))
                covers.Add((CoverArea(entry, surface), surface));
            else
                throw entry.Options.Unknown(entry.Kind, Forms.Keys.Concat(plan.Theme.Surfaces.Keys));
        }

        // Through roads are needed twice: their shapes go into the plan before the Landscape is
        // made, and their surfaces are laid with the other covers afterwards, in file order.
        plan.Cuttings.AddRange(covers.Where(cover => IsThroughRoad(cover.Surface)).Select(cover => cover.Shape));
        var ground = new Landscape(plan);
        covers.ForEach(cover => ground.Cover(cover.Shape, cover.Surface));
        return ground;
    }

    /// <summary>The area of a cover. For a road, a list of places is a line even without a width.</summary>
    public static Shape CoverArea(LevelEntry entry, Surface surface) => RoadWidths.TryGetValue(entry.Kind, out float width)
        ? entry.Value.Area(entry.Options["width"]?.Number ?? width, IsRough(entry.Options))
        : entry.Area(surface.Raggedness > 1);

    /// <summary>
    /// Goes by the surface's pattern and not by the entry's name, so a kind in RoadWidths is not a
    /// through road unless its surface has one of these patterns.
    /// </summary>
    private static bool IsThroughRoad(Surface surface) =>
        surface.Pattern is SurfacePattern.Ruts or SurfacePattern.CentreLine or SurfacePattern.Runway or SurfacePattern.Rails;

    /// <summary>
    /// Edges are rough unless the entry says "straight: true"; a missing key counts as rough.
    /// </summary>
    private static bool IsRough(LevelNode options) => options["straight"]?.Flag != true;

    private static LevelEntry EntryOf(LevelBuild level, LevelNode item) => new(level, item.Head.Key, item.Head.Value, item);

    private static Barrier BarrierNamed(LevelNode item) => Enum.TryParse(item.Head.Key, ignoreCase: true, out Barrier barrier)
        ? barrier
        : throw item.Unknown(item.Head.Key, Enum.GetNames<Barrier>().Select(name => name.ToLowerInvariant()));

    /// <summary>
    /// Takes exactly two numbers, limits included: 40 by 800 passes, while 39 by 100 or a third
    /// number is a fault.
    /// </summary>
    private static Vector2 ReadSize(LevelNode size) =>
        size.Numbers is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide] sides
        ? new Vector2(sides[0], sides[1])
        : throw size.Fault($"expected a width and a depth from {SmallestSide} to {LargestSide}");

    private static void Hill(LandscapePlan plan, LevelEntry entry)
    {
        // Without a "slope" it is five times the height but at least 12: the default height of 4
        // gives 20, and a height of 2 gives 12 rather than 10.
        float height = entry.Options["height"]?.Number ?? 4, slope = entry.Options["slope"]?.Number ?? Math.Max(12, height * 5);
        if (height < 0 || slope <= 0)
            throw entry.Options.Fault("a hill's height is 0 or more, since lower ground floods, and its slope is more than 0");
        plan.Hills.Add((entry.Area(true), height, slope));
    }

    /// <summary>
    /// The width is the default for the kind, which the entry's own "width" replaces. Two equal
    /// places are refused, as the deck would have no length.
    /// </summary>
    private static void Deck(LandscapePlan plan, LevelEntry entry, DeckStyle style, float width) =>
        plan.Decks.Add(entry.Value.Spots is [var from, var to] && from.At != to.At
            ? new Deck(from.At, to.At, entry.Options["width"]?.Number ?? width, style)
            : throw entry.Value.Fault($"a {entry.Kind} runs between two places"));
}
