/*
 * Fills a level with buildings, rock columns, plants and litter after its ground is known. Dress
 * runs the passes from large to small, since each tests the ground that earlier ones left free.
 * Each pass walks a loose grid and decides at every point from the land's fields whether to place
 * something. The choices draw on one random source, so an added or removed draw changes what comes
 * after it.
 */
namespace Fireteam.Content;

// What grows by itself. Nothing solid is put on walkable ground, so a designer's lanes and lines of fire stay as drawn.
public sealed partial class SceneryLayout
{
    private const int PlotsTried = 90;

    /// <summary>
    /// The building that TryToBuild is looking to place. It starts with no patience, so the first
    /// call picks one. A pick is tried at once and on up to 90 more plots, and success sets the
    /// patience to zero to force a new pick.
    /// </summary>
    private (SceneryPiece Piece, int Patience) nextBuilding;

    private void Dress()
    {
        ForEachPlace(3, 0, FrontTown);
        ForEachPlace(14, 0.1f, FillTown);
        FaceCliffs();
        ForEachPlace(9, 0.42f, PlantClosedGround);
        ForEachPlace(4.5f, 0.45f, LineEdges);
        ForEachPlace(4.2f, 0.5f, DropLitter);
    }

    /// <summary>
    /// Visits the middle of each cell, shifted by up to looseness times spacing on both axes. Up to
    /// 0.5 a point stays within its own cell, so places don't bunch across cells.
    /// </summary>
    private void ForEachPlace(float spacing, float looseness, Action<Vector2> visit)
    {
        var area = land.Grid.Area.Grown(-2);
        for (float z = area.Y + spacing / 2; z < area.Max.Y; z += spacing)
        {
            for (float x = area.X + spacing / 2; x < area.Max.X; x += spacing)
                visit(new Vector2(x + spacing * Roll(-looseness, looseness), z + spacing * Roll(-looseness, looseness)));
        }
    }

    /// <summary>
    /// A name listed more than once is picked more often. The list must not be empty, and each name
    /// must be in the catalog.
    /// </summary>
    private SceneryPiece Pick(string[] names) => SceneryCatalog.All[names[random.Next(names.Length)]];

    /// <summary>
    /// A share of zero or less never succeeds, and one of 1 or more always does.
    /// </summary>
    private bool Chance(float share) => random.NextSingle() < share;

    /// <summary>
    /// Ground below zero counts as zero, so the room is not measured from the bottom of a hollow.
    /// </summary>
    private float HeadroomAt(Vector2 at) => land.Headroom.At(at) - Math.Max(0, land.Height.At(at));

    /// <summary>
    /// Judges by the first look, and lets a piece stand up to 1.5 above the headroom. TryToBuild
    /// passes 0.8, so a building 10 high needs headroom of just over 6.5.
    /// </summary>
    private bool Fits(SceneryPiece piece, Vector2 at, float scale = 1)
    {
        var size = piece.Model(land.Theme, isNight, 0).Mesh.Bounds.Max * scale;
        return size.Y < HeadroomAt(at + Vector2.UnitY * size.Z * 0.4f) + 1.5f;
    }

    /// <summary>Lines the edge of a town with buildings that face out of it.</summary>
    private void FrontTown(Vector2 at)
    {
        var town = land.Inside(Barrier.Town);
        if (town.At(at) is < 6 or > 14)
            return;

        // Positive where the depth inside the town shrinks along the step. With 12 behind and 6
        // ahead it gives 6, so the vector points out of the town.
        float Fall(Vector2 step) => town.At(at - step) - town.At(at + step);
        TryToBuild(at, new Vector2(Fall(Vector2.UnitX * 3), Fall(Vector2.UnitY * 3)).AtHeight(0).Heading);
    }

    private void FillTown(Vector2 at)
    {
        if (land.Inside(Barrier.Town).At(at) > 14 && land.Open.At(at) > -Landscape.Far)
            TryToBuild(at, 90 * random.Next(1, 4));
    }

    private void TryToBuild(Vector2 at, float yaw)
    {
        if (free.At(at) <= 6)
            return;

        // A choice is kept for a while, or the smallest buildings would take every plot before a large one fitted.
        if (nextBuilding.Patience-- <= 0)
            nextBuilding = (Pick(TownBuildings), PlotsTried);
        var piece = nextBuilding.Piece;
        var box = piece.Model(land.Theme, isNight, 0).Mesh.Bounds;
        // The middle of the bounds may lie off the origin, so it is turned with the building. A
        // natural piece has to clear only half its width and depth.
        var plot = new BoxShape(at + Shape.Turned(box.Center.XZ, yaw), box.Size.XZ * (piece.IsNatural ? 0.5f : 1), yaw);
        bool IsFree(Vector2 point) => free.At(point) > 1.5f && land.Inside(Barrier.Town).At(point) > 0;
        if (Fits(piece, at, 0.8f) && plot.Lattice(plot.Size / 4.001f).All(IsFree))
        {
            Put(piece, at, yaw);
            nextBuilding.Patience = 0;
        }
    }

    /// <summary>Stands columns of rock against the steep faces of the ground, which are plain by themselves.</summary>
    private void FaceCliffs()
    {
        var columns = new Field(land.Grid, 6);
        ForEachPlace(GroundGrid.Cell, 0.3f, at =>
        {
            if (land.Inside(Barrier.Cliff).At(at) < 1.2f || land.SlopeAt(at) < 1.05f || columns.At(at) < 2.4f
                || unbuilt.At(at) < 2 || land.Open.At(at) < -55)
                return;

            float low = float.MaxValue, high = float.MinValue;
            // Samples the ground at six points in a circle of 4 to find the foot and the top of
            // the face.
            for (int i = 0; i < 6; i++)
            {
                float height = land.Height.At(at + Shape.Turned(Vector2.UnitY * 4, 60 * i));
                (low, high) = (Math.Min(low, height), Math.Max(high, height));
            }

            float girth = Roll(0.85f, 1.25f), top = Math.Min(high + Roll(-2.2f, 1.2f), land.Headroom.At(at + Vector2.UnitY * 2));
            if (top < low + 2)
                return;

            // Needed for the test above, which keeps later columns away from this one.
            columns.Include(new OvalShape(at, new Vector2(2.6f * girth)));
            var model = Rocks.Crag.Model(land.Theme, isNight, random.Next(Rocks.Crag.Looks));
            // The column starts 0.4 below the lowest sample and is that much taller, so its top
            // still comes out at the chosen height.
            var scale = new Vector3(girth, (top - low + 0.4f) / Rocks.CragHeight, girth);
            placed.Add(new PlacedPiece(Rocks.Crag, model, at.AtHeight(low - 0.4f), Roll(0, 360),
                scale)
            { Tint = Color.White.Shaded(Roll(0.93f, 1.06f)) });
        });
    }

    private void PlantClosedGround(Vector2 at)
    {
        float depth = -land.Open.At(at), forest = land.Inside(Barrier.Forest).At(at);
        if (depth < 3 || land.Wet.At(at) > -2 || free.At(at) < 2.5f || land.SlopeAt(at) > 0.55f || IsOnRoad(at, 4))
            return;

        var theme = land.Theme;
        if (forest > 1.5f)
        {
            // Deep in a wood fewer and larger crowns close the roof for less.
            float scale = Roll(0.85f, 1.15f) + 0.3f * Noise.Step((forest - 18) / 25);
            var tree = Pick(ForestTrees);
            // A tree too tall for the spot gives way to undergrowth, at the same scale.
            if (Chance(1 - 0.5f * Noise.Step((forest - 18) / 25)))
                Put(Fits(tree, at, scale) ? tree : Pick(theme.Undergrowth), at, scale: scale);
        }
        else if (land.Inside(Barrier.Town).At(at) > 0)
        {
            if (Chance(0.5f) && depth < 30)
                Put(Pick(theme.Clutter), at);
        }
        else if (Chance((theme == Theme.Jungle ? 0.5f : 0.2f) + 0.3f * land.Noise[60].Smooth(at, 40)))
        {
            var piece = Pick(theme.Upland);
            Put(Fits(piece, at) ? piece : Pick(theme.Undergrowth), at);
        }
    }

    private void LineEdges(Vector2 at)
    {
        float open = land.Open.At(at), wet = land.Wet.At(at);
        if (free.At(at) < 1.2f)
            return;

        if (Math.Abs(wet) < 2.2f)
        {
            if (Chance(0.35f + 0.8f * land.Noise[61].Smooth(at, 18)) && !IsOnRoad(at, 2) && land.PatchAt(at)?.Shape is null)
                Put(Pick(land.Theme.Waterside), at);
        }
        else if (open is < -2.2f and > -7 && wet < 0 && land.SlopeAt(at) < 0.9f && !IsOnRoad(at, 3))
        {
            // The tests run in order and a failed chance moves on to the next, so ground in both
            // forest and town can still get clutter.
            bool IsIn(Barrier barrier) => land.Inside(barrier).At(at) > 0;
            if (IsIn(Barrier.Forest) && Chance(0.6f))
                Put(Pick(land.Theme.Undergrowth), at);
            else if (IsIn(Barrier.Town) && free.At(at) > 2.5f && Chance(0.6f))
                Put(Pick(land.Theme.Clutter), at);
            else if (!IsIn(Barrier.Forest) && !IsIn(Barrier.Town) && !IsIn(Barrier.Plain)
                && Chance(IsIn(Barrier.Hills) ? 0.6f : 0.3f))
                Put(Pick(["rock", "rock", "rock", "stone", "shrub"]), at, scale: Roll(0.55f, 1.15f));
        }
    }

    private void DropLitter(Vector2 at)
    {
        float open = land.Open.At(at);
        if (open < -40 || land.Wet.At(at) > -0.5f || unbuilt.At(at) < 1
            || (open < -10 && land.Inside(Barrier.Forest).At(at) > 10))
            return;

        var surface = land.PatchAt(at)?.Surface ?? land.Theme.Ground;
        // Wear thins the litter, down to none at 1. A share of 0.1 with noise 0.5 and wear 0.2
        // gives 0.1 × 1.35 × 0.8 = 0.108, and half that farther than 10 into closed ground.
        float share =
            surface.LitterShare * (1 + 0.7f * land.Noise[62].Smooth(at, 14)) * (1 - land.Wear.At(at)) * (open < -10 ? 0.5f : 1);
        if (surface.Litter.Length > 0 && Chance(share) && land.SlopeAt(at) < 0.3f)
        {
            // Litter that is not natural is made by the wind, and all lies one way.
            var piece = Pick(surface.Litter);
            Put(piece, at, piece.IsNatural ? null : Roll(15, 35));
        }
    }
}
