/*
 * Turns a page's plan into one baked mesh. The constructor does the work in a fixed order: noise
 * and stops first, since later steps read them, then ground, route, landmarks and growth into one
 * shared builder, and flattening last. The shape of the ground comes from functions of a place,
 * such as Inland, Rise and HeightAt, which the dressing asks as well, so models and ground agree.
 * Finished reliefs are stored by page and width and handed out again.
 */
using System.Collections.Concurrent;

namespace Fireteam.Content;

/// <summary>
/// A page of the world map: a small landscape with the game's own scenery on it, lit and flattened once into a single mesh
/// that the interface camera can draw. Places are in screen units, x from the page's left edge.
/// </summary>
internal sealed partial class MapRelief
{
    /// <summary>How far behind the pins the mesh must stand.</summary>
    public const float Setback = 50;

    private const float Pitch = 48;
    /// <summary>
    /// Flat ground at Bottom gets a depth of about -104 * cos 48 / sin 48 * 0.3 = -28, which
    /// Setback has to outweigh. A larger factor brings the front of the land closer to the pins.
    /// </summary>
    private const float DepthSqueeze = 0.3f;
    private const float Bottom = -104, Top = 92;
    private const float Cell = 5;
    private const float PlainHeight = 1.2f;
    private const float SmallestFace = 0.006f;

    /// <summary>Keeps a page just short of its neighbour's screen, so that only one of them is drawn.</summary>
    private const float Seam = 0.01f;

    private static readonly ConcurrentDictionary<(MapPage, float), MapRelief> Made = [];
    private static readonly Lighting Daylight = new();

    private readonly MapPage page;
    private readonly float width, freeWidth;
    private readonly MeshBuilder land = new();
    private readonly Noise noise;

    private MapRelief(MapPage page, float width, float freeWidth)
    {
        (this.page, this.width, this.freeWidth) = (page, width, freeWidth);
        // Seeded from the plan and not from a hash code, which can differ between runs, so a page
        // keeps its look. Adding a stop or a peak changes the seed, and with it coasts, slopes and
        // woods.
        noise = new Noise(page.Stops.Length + page.Peaks.Length + page.Theme.Name.Length);
        Stops = [.. page.Stops.Select(stop => At(stop.Across, stop.Y))];
        AddGround();
        AddRoute();
        AddLandmarks();
        AddNature();
        Mesh = Flatten(land.Finish());
    }

    public Mesh Mesh { get; }

    /// <summary>Where the levels' pins go.</summary>
    public Vector2[] Stops { get; }

    private Theme Theme => page.Theme;

    /// <summary>
    /// The free width is not part of the key, so one width must always come with the same free
    /// width. Callers racing for a new key may build it twice, but all receive the one that was
    /// stored.
    /// </summary>
    public static MapRelief Of(MapPage page, float width, float freeWidth) =>
        Made.GetOrAdd((page, width), _ => new(page, width, freeWidth));

    /// <summary>The point of the landscape over a place on the screen.</summary>
    private static Vector3 Lift(Vector2 place, float height) => new(place.X, height, place.Y / Maths.Sin(Pitch));

    /// <summary>
    /// Tilts the landscape by Pitch. Lift divided y by the sine, so multiplying by it here brings
    /// ground at height 0 back to its exact place, while a point 10 higher appears 10 * cos 48 =
    /// 6.7 further up the screen.
    /// </summary>
    private Mesh Flatten(Mesh landscape)
    {
        (float sin, float cos) = (Maths.Sin(Pitch), Maths.Cos(Pitch));
        Vertex[] vertices = [.. landscape.Vertices];
        foreach (ref Vertex vertex in vertices.AsSpan())
        {
            // Downward faces take the bounce light, upward ones the sky, and those turned to the
            // sun add its light. The sum goes into the vertex colour, using the normal from before
            // the tilt.
            Vector3 light = Vector3.Lerp(Daylight.Bounce.Rgb, Daylight.Sky.Rgb, (vertex.Normal.Y + 1) / 2)
                + Daylight.Sun.Rgb * MathF.Max(0, Vector3.Dot(vertex.Normal, Daylight.TowardsSun.Unit));
            vertex.Color *= Color.From(new Vector4(light * (Theme == Theme.Works ? 1.16f : 1.03f), 1));
            Vector3 at = vertex.Position;
            vertex.Position = new Vector3(
                Math.Clamp(at.X, Seam, width - Seam), at.Z * sin + at.Y * cos, (at.Z * cos - at.Y * sin) * DepthSqueeze);
        }

        return SeenPart(vertices, landscape.Indices);
    }

    /// <summary>The view never changes, so what faces away or is far smaller than a pixel can go for good.</summary>
    private static Mesh SeenPart(Vertex[] vertices, ReadOnlySpan<int> indices)
    {
        var newPlaces = new int?[vertices.Length];
        List<int> kept = [], faces = [];
        for (int first = 0; first < indices.Length; first += 3)
        {
            var face = indices.Slice(first, 3);
            if (FacingArea(vertices[face[0]].Position, vertices[face[1]].Position, vertices[face[2]].Position) <= SmallestFace)
                continue;

            foreach (int corner in face)
            {
                // A corner is added once, at its first visible face; its new index is then the
                // last place in the list, and later faces reuse it.
                if (newPlaces[corner] is null)
                    kept.Add(corner);
                faces.Add(newPlaces[corner] ??= kept.Count - 1);
            }
        }

        return new Mesh([.. kept.Select(corner => vertices[corner])], [.. faces]) { IsBaked = true };
    }

    /// <summary>
    /// Positive when the corners run clockwise on the screen: (0, 0), (0, 1), (1, 0) gives 0.5.
    /// Faces turned away come out negative, so one test drops them along with the tiny ones.
    /// </summary>
    private static float FacingArea(Vector3 first, Vector3 second, Vector3 third) =>
        -Vector3.Cross(second - first, third - first).Z / 2;

    private Vector2 At(float across, float y) => new(across * freeWidth, y);

    /// <summary>The distance to the nearest water; negative on it.</summary>
    private float Inland(Vector2 place)
    {
        float nearest = float.MaxValue;
        foreach (MapPage.Patch[] chain in page.Waters)
        {
            for (int i = 1; i < chain.Length; i++)
            {
                (Vector2 from, Vector2 to) = (At(chain[i - 1].Across, chain[i - 1].Y), At(chain[i].Across, chain[i].Y));
                float along = Maths.Clamp01(Vector2.Dot(place - from, to - from) / (to - from).LengthSquared());
                float radius = Maths.Lerp(chain[i - 1].Radius, chain[i].Radius, along);
                // The shore's roughness is scaled by a third of the half width, so 3 gives 1, but
                // by 5 at most, which 22 would exceed.
                float ragged = MathF.Min(radius / 3, 5) * noise.Rough(place, 18);
                nearest = MathF.Min(nearest, Vector2.Distance(place, Vector2.Lerp(from, to, along)) - radius + ragged);
            }
        }

        return nearest;
    }

    /// <summary>How far a mountain rises over the plain here.</summary>
    private float Rise(Vector2 place)
    {
        float inside = page.Peaks.Max(peak => peak.Radius - ((place - At(peak.Across, peak.Y)) * new Vector2(1, 1.3f)).Length());
        float steepness = 1.25f + 0.45f * noise[2].Smooth(place, 7);
        // Noise is added before the cut at 0, so it bends the outline of the foot as well as the
        // slope.
        return MathF.Max(0, inside + 4 * noise[1].Smooth(place, 9)) * steepness;
    }

    /// <summary>
    /// Within 2 of water the ground is an even slope: -5 gives a bed at -3, and 2 meets the plain
    /// at 1.2. Mountains are left out of this strip.
    /// </summary>
    private float HeightAt(Vector2 place) =>
        Inland(place) is var inland and < 2 ? inland * PlainHeight / 2 : PlainHeight + Rise(place);

    private Color PlainColour(Vector2 place)
    {
        Color colour = Color.Lerp(Theme.Ground.Dark, Theme.Mottles[0].Surface.Light, 0.5f + 0.8f * noise[3].Rough(place, 34));
        colour = Color.Lerp(colour, Theme.ForestFloor.Light, 5 * Wooded(place) + 0.4f);
        float inland = Inland(place);
        // Bare shore up to 2.5 from the water; further in, the bank's colour at 4 has become the
        // full plain colour at 11.
        return inland < 2.5f ? Theme.Shore.Light : Color.Lerp(Theme.Bank.Light, colour, (inland - 4) / 7);
    }

    /// <summary>Above 0 in a forest.</summary>
    private float Wooded(Vector2 place) => noise[4].Rough(place, 30) - 1.2f * (0.5f - page.Woodland);

    private void AddGround()
    {
        // The 1.3 makes up for Lift, which stretches y by 1 / sin 48 = 1.35: 50 rows lie 3.9 apart
        // on the screen but 5.3 on the land, close to a column's 5.
        int columns = (int)(width / Cell), rows = (int)((Top - Bottom) / Cell * 1.3f);
        var corners = new (Vector2 Place, float Height)[columns + 1, rows + 1];
        for (int x = 0; x <= columns; x++)
        {
            for (int y = 0; y <= rows; y++)
            {
                // The outer columns keep their x, so the page's sides stay straight.
                var jitter = new Vector2(x == 0 || x == columns ? 0 : noise[5].Cell(x, y), noise[6].Cell(x, y)) * 0.3f;
                var place = new Vector2((x + jitter.X) * width / columns, Bottom + (y + jitter.Y) * (Top - Bottom) / rows);
                corners[x, y] = (place, HeightAt(place));
                if (x == 0 || y == 0)
                    continue;
                AddFacet(corners[x - 1, y - 1], corners[x - 1, y], corners[x, y]);
                AddFacet(corners[x - 1, y - 1], corners[x, y], corners[x, y - 1]);
            }
        }
    }

    private void AddFacet(params (Vector2 Place, float Height)[] corners)
    {
        Vector2 middle = (corners[0].Place + corners[1].Place + corners[2].Place) / 3;
        float height = corners.Average(corner => corner.Height);
        // A facet across the shore gets both a water face at height 0 and a ground face through
        // it, so the coast falls where they meet. One wholly under water gets the water alone.
        if (corners.Any(corner => corner.Height < 0))
        {
            land.Paint(Color.Lerp(Theme.Shallows, Theme.Deeps, -height / 9).WithAlpha(1), vary: 0.025f);
            land.Face([.. corners.Select(corner => (Xyz)Lift(corner.Place, 0))]);
        }

        if (corners.All(corner => corner.Height < 0))
            return;

        float rise = height - PlainHeight;
        // Rock tops start at a rise of about 15, moved by noise. Below that come bands 4 high, so
        // a rise of 9 takes stratum 2, and up to 2 the plain's colour carries on.
        Color colour = rise > 15 + 4 * noise[7].Smooth(middle, 6) ? Theme.RockTop
            : rise > 2 ? Theme.Stratum((int)(rise / 4)).Light
            : PlainColour(middle);
        land.Paint(colour, vary: rise > 2 ? 0.05f : 0.014f)
            .Face([.. corners.Select(corner => (Xyz)Lift(corner.Place, corner.Height))]);
    }
}
