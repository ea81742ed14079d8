namespace Fireteam.Content;

/// <summary>
/// Carries the ground and the sea on into the haze, with far hills, for the shots that look over a level's edge.
/// </summary>
internal static class Horizon
{
    private const float Reach = 700, Step = 4 * GroundGrid.Cell, HillSpacing = 6;

    /// <summary>The land and the water beyond one of the four sides.</summary>
    public static (Mesh Land, Mesh Water) Beyond(Landscape land, int side)
    {
        // It starts just under the ground's own rim, whose points are shaken about.
        var area = land.Grid.Area.Grown(-GroundGrid.Cell);
        Vector2[] corners = [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)];
        Vector2 from = corners[side], to = corners[(side + 1) % corners.Length];
        Vector2 Outwards(Vector2 point, float by) => point + (point - area.Center).Unit * by;

        MeshBuilder soil = new(side), sea = new();
        int steps = (int)(Vector2.Distance(from, to) / Step);
        for (int i = 0; i < steps; i++)
        {
            Vector2 a = Vector2.Lerp(from, to, (float)i / steps), b = Vector2.Lerp(from, to, (i + 1f) / steps);
            void Stretch(MeshBuilder builder, float nearA, float nearB) =>
                builder.Face(a.AtHeight(nearA), Outwards(a, Reach).AtHeight(nearA), Outwards(b, Reach).AtHeight(nearB),
                    b.AtHeight(nearB));

            bool isWet = Math.Max(land.Wet.At(a), land.Wet.At(b)) > 0, isWooded = land.Inside(Barrier.Forest).At(a) > 0;
            var cover = isWet ? land.Theme.Bed : isWooded ? land.Theme.ForestFloor.Dark : land.Theme.Ground.Dark;
            Stretch(soil.Paint(cover), land.Height.At(a) - 0.5f, land.Height.At(b) - 0.5f);
            if (isWet)
            {
                Stretch(sea.Paint(land.Theme.Deeps), Landscape.WaterLevel - 0.05f, Landscape.WaterLevel - 0.05f);
            }
            else if (i % HillSpacing == 0 && land.Wet.At(a) < -30)
            {
                var size = new Vector3(soil.Roll(130, 190), soil.Roll(50, 110), soil.Roll(130, 190));
                soil.Paint(isWooded && !land.Theme.IsSnowy ? land.Theme.Leaf.Shaded(0.8f) : land.Theme.Rock, 0.05f)
                    .Topped(land.Theme.RockTop);
                soil.Rock(Outwards(a, size.X * soil.Roll(0.7f, 1)).AtHeight(0), size, 0.22f, 7);
            }
        }

        var water = sea.Build();
        const float Depth = 5;
        return (soil.Build(),
            new Mesh([.. water.Vertices.ToArray().Select(vertex => vertex with { Uv = new(Depth, 0) })], [.. water.Indices]));
    }
}
