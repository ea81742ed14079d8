/*
 * Works out the landscape's barriers, water, open ground, heights, shade and footing from a plan.
 * Form runs the steps in a fixed order, because each reads fields that earlier ones have filled:
 * barriers are claimed, water is poured, barriers are trimmed back, and only then come open
 * ground, headroom, heights and decks. Wet, deep and the barriers are positive inside their areas
 * and Open is positive on open ground, whereas distances to shapes are negative inside.
 */
namespace Fireteam.Content;

// Turns a plan into fields. Every area is a signed distance, so that joining and cutting are a maximum and a minimum.
public sealed partial class Landscape
{
    /// <summary>Distances are measured up to this and no further.</summary>
    public const float Far = 60;

    private const float Swell = 0.22f;
    private const float WadingDepth = 1.1f;
    private const float ExtraDepth = 3.6f;
    private const float WadingMargin = 4;
    /// <summary>
    /// Form moves cliffs at the land's edge out by this, and MeasureOpenGround adds it again: at 5
    /// beyond the edge such a cliff counts 2, yet the ground is closed by 5.
    /// </summary>
    private const float CliffClearance = 3;
    private const float DeckHeight = 0.35f;

    private readonly Field[] barriers;
    private readonly Field deep;
    /// <summary>
    /// Filled by LayDecks at the end of Form. Looking up a deck that has not been laid throws.
    /// </summary>
    private readonly Dictionary<Deck, float> deckHeights = [];

    /// <summary>The height of a deck's planks: that of its higher bank.</summary>
    public float HeightOf(Deck deck) => deckHeights[deck];

    private void Form(LandscapePlan plan)
    {
        var beyond = MeasureLand(plan);
        foreach (var (barrier, within) in plan.Borders)
            Close(barrier, beyond, within is null ? null : Field.Around(Grid, within, Far).Roughen(Noise[3], 5, 25));

        // Far means that no height was drawn, and makes CliffRise build terraces instead.
        var cliffTop = new Field(Grid, Far);
        foreach (var (barrier, shape, height) in plan.Obstacles)
        {
            var distance = Field.Around(Grid, shape, Far).Roughen(Noise[4], barrier == Barrier.Town ? 0 : 2.5f, 16);
            Close(barrier, null, distance);
            cliffTop.Change((i, j, _, top) => height > 0 && distance[i, j] < GroundGrid.Cell ? height : top, distance.Area);
        }

        // Cliffs stand back by their clearance, so that the land is as wide as it was drawn.
        Inside(Barrier.Cliff)
            .Change((i, j, _, inside) => beyond[i, j] > -CliffClearance && inside <= beyond[i, j]
                ? Math.Min(inside, beyond[i, j] - CliffClearance)
                : inside);
        PourWater(plan);
        var cutting = new Field(Grid, 20);
        foreach (var shape in plan.Cuttings.Concat(Decks.Select(deck => deck.Shape)))
            cutting.Include(shape);
        // Must follow PourWater, which needs the sea untrimmed: this pushes all barriers, the sea
        // too, 1.5 back from water and 3.5 from cuttings. At 20 or more from a cutting, Far leaves
        // the barrier unlimited by it.
        foreach (var field in barriers)
            field.Change((i, j, _, inside) =>
                Math.Min(inside, Math.Min(cutting[i, j] < 20 ? cutting[i, j] - 3.5f : Far, -Wet[i, j] - 1.5f)));

        MeasureOpenGround(beyond);
        MeasureHeadroom();
        Raise(plan, cliffTop);
        LayDecks();
    }

    private Field MeasureLand(LandscapePlan plan)
    {
        Field rough = new(Grid, Far), straight = new(Grid, Far);
        foreach (var (shape, isRough) in plan.Land)
            (isRough ? rough : straight).Include(shape);

        var map = new BoxShape(Size / 2, Size);
        // The minimum joins rough and straight shapes, and the maximum cuts them off at the map's
        // edge, which stays straight. With no land drawn, the whole map is land.
        return rough.Roughen(Noise[2], 4.5f, 24).Change((i, j, point, distance) =>
            Math.Max(plan.Land.Count == 0 ? -Far : Math.Min(distance, straight[i, j]), map.Distance(point)));
    }

    /// <summary>Gives one barrier the ground that is beyond the land and inside the area, and takes it from the others.</summary>
    private void Close(Barrier barrier, Field? beyond, Field? area)
    {
        foreach (var other in barriers)
        {
            // A missing area means everywhere, so the other barriers lose all they had, and a
            // missing beyond sets no limit. At 10 beyond the land and 4 inside the area, this
            // barrier gets at least 4 and the others at most -4.
            other.Change(
                (i, j, _, inside) => other == Inside(barrier)
                    ? Math.Max(inside, Math.Min(beyond?[i, j] ?? Far, -area?[i, j] ?? Far))
                    : Math.Min(inside, area?[i, j] ?? -Far),
                area?.Area);
        }
    }

    private void PourWater(LandscapePlan plan)
    {
        var sea = Inside(Barrier.Sea);
        // Fills both fields in one pass. Water is closed only where deep exceeds the margin of 4,
        // so a strip for wading is left along the sea's edge.
        Wet.Change((i, j, _, _) => deep[i, j] = sea[i, j] + WadingMargin);
        foreach (var (shape, isDeep, isRough) in plan.Waters)
        {
            var distance = Field.Around(Grid, shape, Far).Roughen(Noise[5], isRough ? 2.6f : 0, 17);
            Wet.Change((i, j, _, wet) => Math.Max(wet, -distance[i, j]), distance.Area);
            // In deep water a point 6 inside the edge is closed and one 3 inside is not. Shallow
            // water holds deep below 4 throughout its shape, so it closes nowhere.
            deep.Change((i, j, _, was) => isDeep
                ? Math.Max(was, -distance[i, j])
                : Math.Min(was, distance[i, j] + WadingMargin), distance.Area);
        }

        // Fords come after all the waters, or a later deep one could close them again.
        foreach (var ford in plan.Fords)
            deep.Change((_, _, point, was) => Math.Min(was, ford.Distance(point) + WadingMargin), ford.Bounds.Grown(20));
        HasWater = plan.Waters.Count > 0 || plan.Borders.Exists(border => border.Barrier == Barrier.Sea);
    }

    private void MeasureOpenGround(Field beyond)
    {
        Open.Change((i, j, _, _) =>
        {
            float closed =
                Math.Max(Math.Max(beyond[i, j], deep[i, j] - WadingMargin), Inside(Barrier.Cliff)[i, j] + CliffClearance);
            closed = Math.Max(closed, Math.Max(Inside(Barrier.Forest)[i, j], Inside(Barrier.Town)[i, j]) + 1);
            return -Math.Max(closed, Inside(Barrier.Hills)[i, j]);
        });

        // The water beside a deck is closed, since the footing ramps up to the planks there. The planks are opened after all
        // that, or one deck would cut off the next that joins it.
        foreach (var shape in Decks.Select(deck => deck.Shape))
            Open.Change((i, j, at, open) => Wet[i, j] > 0 ? Math.Min(open, shape.Distance(at) - 4) : open, shape.Bounds.Grown(6));
        foreach (var shape in Decks.Select(deck => deck.Shape))
            Open.Change((_, _, point, open) => Math.Max(-shape.Distance(point) - 1, open), shape.Bounds.Grown(6));
    }

    private void MeasureHeadroom()
    {
        // The camera looks down at about 42 degrees.
        const float Least = 4.5f, GainSouthwards = 0.7f * GroundGrid.Cell, GainSideways = 2 * GroundGrid.Cell;
        // Runs from north to south, since each row builds on the one north of it. Four rows
        // straight south of wide open ground the limit is 4.5 + 4 * 2.1 = 12.9, which keeps high
        // ground from hiding the open ground behind it.
        for (int row = Grid.Rows - 1; row >= 0; row--)
        {
            for (int column = 0; column < Grid.Columns; column++)
            {
                float aside = Math.Min(Headroom[column - 1, row + 1], Headroom[column + 1, row + 1]) + GainSideways;
                Headroom[column, row] = Open[column, row] > 2
                    ? Least
                    : Math.Min(Headroom[column, row + 1] + GainSouthwards, aside);
            }
        }
    }

    private void Raise(LandscapePlan plan, Field cliffTop)
    {
        foreach (var (shape, height, slope) in plan.Hills)
        {
            var distance = Field.Around(Grid, shape, slope);
            Height.Change((i, j, _, was) => float.Lerp(height, was, Noise.Step(distance[i, j] / slope)), distance.Area);
        }

        Height.Change((i, j, point, level) =>
        {
            float land = level + Swell * Noise[6].Rough(point, 22), wet = Wet[i, j];
            if (wet >= 0)
                return WaterLevel - WadingDepth * Math.Min(wet / 3.5f,
                    1) - ExtraDepth * Noise.Step((deep[i, j] - WadingMargin + 1) / 8);

            // Land climbs from the water's level over a shore that widens with its height: 3.5 +
            // 0.8 * 5 = 7.5 for land 5 high.
            land = float.Lerp(WaterLevel, land, MathF.Sin(Math.Min(-wet / (3.5f + 0.8f * land), 1) * MathF.PI / 2));
            // Headroom limits what cliffs and hills add, not the land under them.
            float rise = CliffRise(point, Inside(Barrier.Cliff)[i, j], cliffTop[i, j])
                + HillRise(point, Inside(Barrier.Hills)[i, j]);
            return land + Math.Min(rise, Headroom[i, j] - 1) + 2.5f * Noise.Step(Inside(Barrier.Forest)[i, j] / 30);
        });
        Shade.Change((i, j, _, _) => 1 - 0.2f * Noise.Step(1 - Math.Abs(Inside(Barrier.Cliff)[i, j] + 1) / 6)
            - 0.22f * Noise.Step((Inside(Barrier.Forest)[i, j] + 3) / 14));
    }

    private float CliffRise(Vector2 point, float inside, float top)
    {
        if (inside <= 0)
            return 0;

        float wander = Noise[7].Rough(point, 34), first = Noise.Step(inside / 3.5f), uneven = 0.5f * Noise[8].Smooth(point, 9);
        // A drawn height gives a single step, otherwise there are three. Wander shifts the upper
        // two opposite ways: at 0.5 they begin 14 and 51 inside, not 19 and 45.
        return top < Far
            ? first * (top + uneven)
            : first * (7.5f + 2 * Noise[9].Smooth(point, 45) + uneven)
                + 6 * Noise.Step((inside - 19 + 10 * wander) / 3.5f)
                + 7 * Noise.Step((inside - 45 - 12 * wander) / 3.5f);
    }

    private float HillRise(Vector2 point, float inside)
    {
        if (inside <= 0)
            return 0;

        // Crests run where the noise passes through 0, and squaring narrows them: a ridge of 1
        // adds up to 10, one of 0.5 only 2.5.
        float ridges = 1 - Math.Abs(Noise[10].Smooth(point, 38));
        return 4.5f * Noise.Step(inside / 8)
            + Noise.Step(inside / 32) * (10 * ridges * ridges + 1.2f * Noise[11].Smooth(point, 10));
    }

    private void LayDecks()
    {
        // Copied before any deck lowers Height, so that away from the planks the footing is the
        // ground's own level.
        Footing.Change((i, j, _, _) => Height[i, j]);
        foreach (var deck in Decks)
        {
            var (shape, planks) =
                (deck.Shape, deckHeights[deck] = Math.Max(0, Math.Max(Height.At(deck.From), Height.At(deck.To))) + DeckHeight);
            Footing.Change((_, _, point, was) => shape.Distance(point) < 2 ? planks : was, shape.Bounds.Grown(3));
            // Keeps the ground from poking through the planks: banks at 1.2 and 2 put them at 2.35
            // and hold the ground there to 2 at most.
            Height.Change((_, _, point, was) => shape.Distance(point) < 2
                ? Math.Min(was, planks - DeckHeight)
                : was, shape.Bounds.Grown(3));
        }
    }
}
