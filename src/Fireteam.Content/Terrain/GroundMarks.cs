/*
 * Lays thin coloured strips and beams over the finished ground to show the pattern of a patch's
 * surface. Draw picks a method by pattern and shape, and all but Rails cut their marks into short
 * pieces that end in Quad, which reads height and shade from the landscape's fields, so these must
 * be complete first. Shows tests both ends of such a piece, so marks break off at water, cliffs
 * and other covers. The caller's function picks the builder from each piece's starting point.
 */
namespace Fireteam.Content;

/// <summary>Draws the patterns of the laid covers just above the ground: ruts, painted lines, rails, joints, furrows.</summary>
internal sealed class GroundMarks(Landscape land, Func<Vector2, MeshBuilder> builderAt)
{
    private const float Lift = 0.07f;
    private const float Gauge = 5.2f;
    private static readonly Color Paint = Color.Hex(0xE8E2CC);

    /// <summary>
    /// The fixed seed repeats the same marks as long as patches are drawn in the same order. One
    /// Roll more or less shifts all the random choices after it.
    /// </summary>
    private readonly Random random = new(1);

    public void Draw(Patch patch)
    {
        switch (patch.Surface.Pattern, patch.Shape)
        {
            case (SurfacePattern.Ruts, StripShape road):
                Ruts(patch, road);
                break;
            case (SurfacePattern.CentreLine, StripShape road):
                Line(patch, road, 0, 0.55f, Color.Hex(0xE2B33C), step => step % 3 != 0);
                Edges(patch, road);
                break;
            case (SurfacePattern.Runway, StripShape runway):
                Runway(patch, runway);
                break;
            case (SurfacePattern.Rails, StripShape track):
                Rails(track);
                break;
            case (SurfacePattern.Slabs, { } area):
                Slabs(patch, area);
                break;
            case (SurfacePattern.Flagstones, { } area):
                Flagstones(patch, area);
                break;
            case (SurfacePattern.Furrows, { } area):
                Furrows(patch, area);
                break;
            case (SurfacePattern.Cracks, { } area):
                Cracks(patch, area);
                break;
            case (SurfacePattern.Crazing, { } area):
                Crazing(patch, area.Bounds);
                break;
        }
    }

    private static Vector2 RightOf(Vector2 heading) => new(heading.Y, -heading.X);

    private float Roll(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>
    /// Uses the same noise and scale as GroundMesher.AddPolygon, so that a mark is a shade of the
    /// ground it lies on. Change both together.
    /// </summary>
    private Color ColorAt(Patch patch, Vector2 point) => patch.Surface.ColorAt(land.Noise[24].Smooth(point, 19));

    /// <summary>
    /// The point must be more than 1 away from water and cliffs, which count positive inside.
    /// Surfaces are compared, not patches, so a mark runs on across a neighbour with the same
    /// surface.
    /// </summary>
    private bool Shows(Patch patch, Vector2 point) =>
        land.Wet.At(point) < -1 && land.Inside(Barrier.Cliff).At(point) < -1 && land.PatchAt(point)?.Surface == patch.Surface;

    private Vector3 Above(Vector2 point, float lift) => point.AtHeight(land.Height.At(point) + lift);

    private void Quad(Color color, Vector2 from, Vector2 fromSide, Vector2 to, Vector2 toSide, float lift = Lift) =>
        builderAt(from).Paint(color.Shaded(land.Shade.At(from)))
            .Face(Above(from - fromSide, lift), Above(to - toSide, lift), Above(to + toSide, lift), Above(from + fromSide, lift));

    /// <summary>
    /// Takes full widths and halves them for Quad. If either end fails Shows the whole stroke is
    /// dropped, which is why callers cut long marks into short strokes.
    /// </summary>
    private void Stroke(Patch patch, Color color, Vector2 from, Vector2 to, float width, float? endWidth = null,
        float lift = Lift)
    {
        var side = RightOf((to - from).Unit) / 2;
        if (Shows(patch, from) && Shows(patch, to))
            Quad(color, from, side * width, to, side * (endWidth ?? width), lift);
    }

    private void Ruts(Patch patch, StripShape road)
    {
        var places = road.Walk(2.5f);
        foreach (float offset in new[] { -0.22f * road.Width, 0.22f * road.Width })
        {
            (Vector2 At, Vector2 Side) Rut(int i)
            {
                // Depends only on the place and its noise, so each piece starts exactly where the
                // last ended. The half width falls to 0 where the noise is below -0.7, and the rut
                // dies out there.
                var (at, right) = (places[i].At, RightOf(places[i].Heading));
                at += right * (offset + 0.5f * land.Noise[30].Smooth(at, 16));
                return (at, right * Math.Max(0, 0.42f + 0.6f * land.Noise[31].Smooth(at, 9)));
            }

            for (int i = 1; i < places.Count; i++)
            {
                var (from, to) = (Rut(i - 1), Rut(i));
                if (Shows(patch, from.At) && Shows(patch, to.At))
                    Quad(ColorAt(patch, from.At).Shaded(0.89f), from.At, from.Side, to.At, to.Side, Lift + Roll(0, 0.02f));
            }
        }
    }

    /// <summary>
    /// A negative offset lies left of the road's middle. Sides turn with the heading at each end,
    /// so that pieces meet in bends.
    /// </summary>
    private void Line(Patch patch, StripShape road, float offset, float width, Color color, Func<int, bool> isPainted)
    {
        var places = road.Walk(3);
        for (int i = 1; i < places.Count; i++)
        {
            Vector2 before = RightOf(places[i - 1].Heading), right = RightOf(places[i].Heading);
            Vector2 from = places[i - 1].At + before * offset, to = places[i].At + right * offset;
            // Leaves out pieces that end inside another patch of the same surface, so that lines
            // don't cross a junction.
            bool isJunction = land.Patches.Any(other => other != patch && other.Surface == patch.Surface && other.At(to) < 0);
            if (isPainted(i) && !isJunction && Shows(patch, from) && Shows(patch, to))
                Quad(Color.Lerp(color, patch.Surface.Light, Roll(0.05f, 0.3f)), from, before * width / 2, to, right * width / 2);
        }
    }

    private void Edges(Patch patch, StripShape road)
    {
        Line(patch, road, 1 - road.Width / 2, 0.4f, Paint, _ => true);
        Line(patch, road, road.Width / 2 - 1, 0.4f, Paint, _ => true);
    }

    private void Runway(Patch patch, StripShape runway)
    {
        // Must use the same step of 3 as Line, since marks at the far end are counted back from
        // it. With a length of 300 there are 100 steps: end stripes fill 1 to 5 and 96 to 100, and
        // the middle line keeps within 9 to 91.
        int steps = (int)MathF.Round(runway.Length / 3);
        Edges(patch, runway);
        Line(patch, runway, 0, 1.1f, Paint, step => step % 6 < 4 && step > 8 && step < steps - 8);
        for (float offset = 2; offset < runway.Width / 2 - 3; offset += 3)
        {
            Line(patch, runway, offset, 1.5f, Paint, step => step <= 5 || step > steps - 5);
            Line(patch, runway, -offset, 1.5f, Paint, step => step <= 5 || step > steps - 5);
        }
    }

    private void Rails(StripShape track)
    {
        var places = track.Walk(2.6f);
        Vector3 Beside(int i, float offset, float lift) =>
            land.OnGround(places[i].At + RightOf(places[i].Heading) * offset) + Vector3.UnitY * lift;
        for (int i = 0; i < places.Count; i++)
        {
            var b = builderAt(places[i].At);
            b.Paint(0x5A4430, 0.12f).Beam(Beside(i, -Gauge * 0.72f, 0.08f), Beside(i, Gauge * 0.72f, 0.08f), 1.1f, 0.24f);
            // Each rail spans two places, so rails start at even ones: with 9 places, at 0, 2, 4
            // and 6. The bound on i + 2 keeps the far end inside the list.
            for (int side = -1; side <= 1 && i % 2 == 0 && i + 2 < places.Count; side += 2)
                b.Paint(0x6A4A38).Topped(Color.Hex(0xC2C6CC))
                    .Beam(Beside(i, side * Gauge / 2, 0.32f), Beside(i + 2, side * Gauge / 2, 0.32f), 0.36f);
        }
    }

    private void Slabs(Patch patch, Shape area)
    {
        const float Slab = 8;
        Vector2 east = Shape.Turned(Vector2.UnitX, area.Yaw), north = Shape.Turned(Vector2.UnitY, area.Yaw);
        foreach (var corner in area.Lattice(new Vector2(Slab), -Slab))
        {
            var color = ColorAt(patch, corner);
            // A corner draws only the joints running east and north from it, so that neighbours
            // don't draw one twice. Thirds let a joint follow the ground.
            for (float along = 0; along < Slab; along += Slab / 3)
            {
                Stroke(patch, color.Shaded(0.8f), corner + east * along, corner + east * (along + Slab / 3), 0.22f);
                Stroke(patch, color.Shaded(0.8f), corner + north * along, corner + north * (along + Slab / 3), 0.22f);
            }

            var middle = corner + (east + north) * Slab / 2;
            // About three slabs in ten are stained, if their middle is over 4.8 inside the area.
            // Three strips of 8/3 fill the width of 8, and lie at 0.049 so that the joints at 0.07
            // stay on top.
            if (Roll(0, 1) < 0.3f && area.Distance(middle) < -Slab * 0.6f)
            {
                var stain = color.Shaded(Roll(0.9f, 1.06f));
                for (int strip = -1; strip <= 1; strip++)
                {
                    var at = middle + east * strip * Slab / 3;
                    Stroke(patch, stain, at - north * Slab / 2, at, Slab / 3, lift: Lift * 0.7f);
                    Stroke(patch, stain, at, at + north * Slab / 2, Slab / 3, lift: Lift * 0.7f);
                }
            }
        }
    }

    private void Flagstones(Patch patch, Shape area)
    {
        var along = Shape.Turned(Vector2.UnitX, area.Yaw);
        // The filter rolls while the loop runs, in between the body's own rolls, so collecting the
        // lattice first would change the pattern. Stones are at most 2.9 by 2.05 on a spacing of
        // 3.2 by 2.4, which leaves gaps.
        foreach (var at in area.Lattice(new Vector2(3.2f, 2.4f), 1.3f).Where(_ => Roll(0, 1) < 0.72f))
            Stroke(patch, ColorAt(patch, at).Shaded(Roll(0.92f, 1.13f)), at - along * Roll(1.2f, 1.45f),
                at + along * Roll(1.2f, 1.45f), 2.05f);
    }

    private void Furrows(Patch patch, Shape area)
    {
        var along = Shape.Turned(Vector2.UnitY, area.Yaw) * 2;
        foreach (var at in area.Lattice(new Vector2(3, 4), 1))
            Stroke(patch, ColorAt(patch, at).Shaded(0.8f), at - along, at + along, 1.1f);
    }

    /// <summary>A honeycomb with its corners shaken, which fades out in places.</summary>
    private void Crazing(Patch patch, Rect area)
    {
        const float Across = 2.1f, Along = 3.5f, Shake = 0.7f;
        // Odd corners are raised by a third of Along, which makes each row a zigzag. The shake
        // depends only on i and j, so cracks that share a corner meet in one point.
        Vector2 Corner(int i, int j) => area.Min + new Vector2(i * Across, j * Along + (i + j) % 2 * Along / 3)
            + Shake * new Vector2(land.Noise[32].Cell(i, j), land.Noise[33].Cell(i, j));
        float Width(Vector2 at) => Math.Max(0, 0.17f + 0.26f * land.Noise[34].Smooth(at, 15));
        void Crack(Vector2 from, Vector2 to)
        {
            if (Width(from) + Width(to) > 0.1f)
                Stroke(patch, ColorAt(patch, from) * new Color(0.84f, 0.78f, 0.7f), from, to, Width(from), Width(to));
        }

        for (int j = 0; j < area.Height / Along; j++)
        {
            for (int i = 0; i < area.Width / Across; i++)
            {
                Crack(Corner(i, j), Corner(i + 1, j));
                // Uprights join a raised corner to the unraised one above, 3.5 - 3.5 / 3 = 2.33
                // long before the shake. That closes the zigzags into six-sided cells.
                if ((i + j) % 2 == 1)
                    Crack(Corner(i, j), Corner(i, j + 1));
            }
        }
    }

    private void Cracks(Patch patch, Shape area)
    {
        float contrast = patch.Surface.Light.B > 0.8f ? 1.17f : 0.8f;
        foreach (var start in area.Lattice(new Vector2(9)).Where(_ => Roll(0, 1) < 0.55f))
        {
            var at = start + new Vector2(Roll(-4, 4), Roll(-4, 4));
            float yaw = Roll(0, 360);
            // Each width starts where the last ended, so the four pieces form one crack that
            // swells and then tapers to nothing. The yaw adds up from piece to piece.
            foreach (var (width, endWidth) in new[] { (0f, 0.3f), (0.3f, 0.36f), (0.36f, 0.2f), (0.2f, 0f) })
            {
                var next = at + Shape.Turned(Vector2.UnitY * Roll(1.3f, 2.8f), yaw += Roll(-55, 55));
                Stroke(patch, ColorAt(patch, at).Shaded(contrast), at, next, width, endWidth);
                at = next;
            }
        }
    }
}
