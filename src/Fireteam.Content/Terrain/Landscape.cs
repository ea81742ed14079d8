namespace Fireteam.Content;

/// <summary>A level's ground: how high it is, where it can be walked, where the water stands and what covers it.</summary>
public sealed partial class Landscape
{
    /// <summary>All water stands at this height, and dry land stays above it.</summary>
    public const float WaterLevel = -0.6f;

    /// <summary>
    /// The level camera stops half a view short of the ground's edge, so the ground runs on this far past the map.
    /// </summary>
    public const float Margin = 96;

    private readonly List<Patch> patches = [];

    public Landscape(LandscapePlan plan)
    {
        (Theme, Size, Decks, Noise) = (plan.Theme, plan.Size, plan.Decks, new Noise(plan.Seed));
        var cells = (Size + new Vector2(2 * Margin)) / GroundGrid.Cell;
        Grid = new GroundGrid(new Vector2(-Margin), (int)MathF.Ceiling(cells.X) + 1, (int)MathF.Ceiling(cells.Y) + 1);
        barriers = [.. Enum.GetValues<Barrier>().Select(_ => new Field(Grid, -Far))];
        (Wet, deep, Open, Headroom) = (new(Grid, -Far), new(Grid, -Far), new(Grid, 0), new(Grid, Far));
        (Height, Footing, Shade, Wear) = (new(Grid, 0), new(Grid, 0), new(Grid, 1), new(Grid, 0));
        Form(plan);
        LayNaturalCover();
    }

    public Theme Theme { get; }

    /// <summary>The map runs from (0, 0) in the south-west to here.</summary>
    public Vector2 Size { get; }

    public GroundGrid Grid { get; }

    public Noise Noise { get; }

    public IReadOnlyList<Deck> Decks { get; }

    /// <summary>The height of the soil, river beds included.</summary>
    public Field Height { get; }

    /// <summary>The height that things stand at: the soil, or a deck above it.</summary>
    public Field Footing { get; }

    /// <summary>How far inside the walkable area a point is; negative where it is closed.</summary>
    public Field Open { get; }

    /// <summary>How far out in the water a point is; negative on dry land.</summary>
    public Field Wet { get; }

    /// <summary>How tall a thing may be here before it hides walkable ground from the camera in the south.</summary>
    public Field Headroom { get; }

    /// <summary>Multiplies the ground's colour: below 1 at the feet of things.</summary>
    public Field Shade { get; }

    /// <summary>How far the cover is trodden to bare earth, 0 to 1.</summary>
    public Field Wear { get; }

    /// <summary>Covers from the bottom up.</summary>
    public IReadOnlyList<Patch> Patches => patches;

    public bool HasWater { get; private set; }

    /// <summary>How far inside that kind of barrier a point is.</summary>
    public Field Inside(Barrier barrier) => barriers[(int)barrier];

    public Vector3 OnGround(Vector2 point) => point.AtHeight(Footing.At(point));

    public bool IsWalkable(Vector2 point) => Open.At(point) > 0;

    /// <summary>The rise for each unit of run.</summary>
    public float SlopeAt(Vector2 point) => new Vector2(
        Height.At(point + Vector2.UnitX) - Height.At(point - Vector2.UnitX),
        Height.At(point + Vector2.UnitY) - Height.At(point - Vector2.UnitY)).Length() / 2;

    /// <summary>The topmost cover; null on the theme's plain ground.</summary>
    public Patch? PatchAt(Vector2 point)
    {
        for (int i = patches.Count - 1; i >= 0; i--)
        {
            if (patches[i].Distance.Area.Contains(point) && patches[i].At(point) < 0)
                return patches[i];
        }

        return null;
    }

    /// <summary>Lays a cover over those that are there.</summary>
    public void Cover(Shape shape, Surface surface)
    {
        const float Reach = 9, RimWidth = 1.1f;
        float raggedness = Math.Min(surface.Raggedness, shape.Bounds.Size.Length() / 14);
        var distance = Field.Around(Grid, shape, Reach).Roughen(Noise[patches.Count], raggedness, 11);
        if (surface.Rim is { } rim)
        {
            // Under every laid cover, so that where two roads meet no rim crosses the other's surface.
            int under = patches.FindIndex(patch => patch.Surface == surface);
            patches.Insert(under < 0 ? patches.Count : under, new Patch(new Surface(rim, rim.Shaded(0.95f)), distance, RimWidth));
        }

        patches.Add(new Patch(surface, distance, 0, shape));
    }

    /// <summary>Darkens the ground under and around something that stands on it, and treads it bare if people use it.</summary>
    public void Seat(Shape foot, float shade, float wear)
    {
        const float ShadeReach = 3.5f, WearReach = 9;
        Shade.Change((_, _, point, value) =>
            Math.Min(value, 1 - shade * Noise.Step(1 - foot.Distance(point) / ShadeReach)), foot.Bounds.Grown(ShadeReach));
        if (wear > 0)
            Wear.Change((_, _, point, value) =>
                Math.Max(value, wear * Noise.Step(1 - foot.Distance(point) / WearReach)), foot.Bounds.Grown(WearReach));
    }

    /// <summary>Digs or banks a level plot for a building, and returns its height. Water and decks are left alone.</summary>
    public float LevelPlot(Shape plot)
    {
        const float Verge = 1.5f, Bank = 4;
        var middle = plot.Bounds.Center;
        if (Wet.At(middle) > -1 || Footing.At(middle) > Height.At(middle))
            return Footing.At(middle);

        float level = IsWalkable(middle)
            ? Height.At(middle)
            : Math.Max(0, plot.Lattice(new Vector2(GroundGrid.Cell)).Append(middle).Min(Height.At));
        Height.Change(
            (i, j, point, was) => Wet[i, j] > -1 || Footing[i, j] > was
                ? was
                : Footing[i, j] = float.Lerp(level, was, Noise.Step((plot.Distance(point) - Verge) / Bank)),
            plot.Bounds.Grown(Verge + Bank));
        return level;
    }

    private void LayNaturalCover()
    {
        for (int i = 0; i < Theme.Mottles.Length; i++)
        {
            var (surface, size, share) = Theme.Mottles[i];
            var noise = Noise[40 + i];
            var field = new Field(Grid, 0)
                .Change((_, _, point, _) =>
                    (noise.Rough(point, size) + 0.1f * noise[2].Smooth(point, 5.5f) + 0.62f - share * 1.25f) * size / 2);
            patches.Add(new Patch(surface, field));
        }

        Field Band(Field inside, int channel) =>
            new Field(Grid, Far).Change((i, j, point, _) => -inside[i, j] + 2.5f * Noise[channel].Smooth(point, 9));
        patches.Add(new Patch(Theme.ForestFloor, Band(Inside(Barrier.Forest), 50), 1));
        patches.Add(new Patch(Theme.Highland.Slope, new Field(Grid, 0).Change((i, j, point, _) =>
            Math.Max(1 - Inside(Barrier.Cliff)[i, j], 14 * Noise[55].Rough(point, 26) - 5))));
        patches.Add(new Patch(Theme.Scree,
            Band(new Field(Grid, 0).Change((i, j, _, _) => -Math.Abs(Inside(Barrier.Cliff)[i, j] + 1)), 51), 4.5f));
        patches.Add(new Patch(Theme.Highland.Slope, Band(Inside(Barrier.Hills), 54), -1));
        patches.Add(new Patch(Theme.Highland.Crest,
            new Field(Grid, 0).Change((i, j, _, _) => Math.Max(4 - Inside(Barrier.Hills)[i, j], 3 * (7 - Height[i, j])))));
        Wear.Change((i, j, _, _) => 0.75f * Noise.Step((Inside(Barrier.Town)[i, j] + 5) / 8));
        if (HasWater)
        {
            patches.Add(new Patch(Theme.Bank, Band(Wet, 52), 9));
            patches.Add(new Patch(Theme.Shore, Band(Wet, 53), 4));
        }
    }
}
