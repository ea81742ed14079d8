/*
 * Puts things on the bare ground: the dashed route, the landmarks and sights, then trees and other
 * growth. Route and landmarks note circles in clearings, and growth is refused inside them, so
 * AddNature has to run last. Everything goes into the shared land builder before it is flattened.
 * Models pass through Stand, which sets them down and paints their shadows as faces of the same
 * mesh.
 */
namespace Fireteam.Content;

internal sealed partial class MapRelief
{
    private const float LandmarkSize = 21, SideLandmarkSize = 13;
    private const float DashLength = 5.2f;
    private const float NatureSpacing = 6;
    /// <summary>
    /// Compared with a cross product, which is twice a triangle's area, so a cast face must cover
    /// more than 0.1.
    /// </summary>
    private const float SmallestShadow = 0.2f;

    private static readonly Color Shadow = new(0.66f, 0.66f, 0.76f);

    /// <summary>What is spoken for, where nothing may grow.</summary>
    private readonly List<(Vector2 Place, float Radius)> clearings = [];

    /// <summary>A line of dashes from pin to pin, bowed to alternate sides.</summary>
    private void AddRoute()
    {
        for (int leg = 1; leg < Stops.Length; leg++)
        {
            (Vector2 from, Vector2 way) = (Stops[leg - 1], Stops[leg] - Stops[leg - 1]);

            // A leg that climbs swings outwards, round the landmark that stands behind its pin.
            Vector2 bow = MathF.Abs(way.Y) > MathF.Abs(way.X)
                ? new(from.X < freeWidth / 2 ? -17 : 17, 0)
                : new(0, leg % 2 * 8 - 5);
            // A leg of 100 with a bow of 3 gives 103 / 5.2, so 19 dashes. Each fills the middle
            // 0.6 of its share, which leaves the gaps.
            int dashes = (int)((way.Length() + bow.Length()) / DashLength);
            for (int i = 0; i < dashes; i++)
                AddDash(Along((i + 0.2f) / dashes), Along((i + 0.8f) / dashes));

            // A parabola: 4 * share * (1 - share) is 0 at both pins and 1 halfway, where the full
            // bow is reached.
            Vector2 Along(float share) => from + way * share + bow * 4 * share * (1 - share);
        }
    }

    private void AddDash(Vector2 from, Vector2 to)
    {
        // Not below the plain's height, so the route passes over water instead of following its
        // bed. The extra 0.6 lifts it off the ground.
        float height = MathF.Max(PlainHeight, MathF.Max(HeightAt(from), HeightAt(to))) + 0.6f;
        land.Paint(0xC8372A).Beam(Lift(from, height), Lift(to, height), 1.7f, 0.5f);
        // Shifted down the screen, because a tree standing there would rise in front of the dash.
        clearings.Add((from + new Vector2(0, -2), 4.5f));
    }

    private void AddLandmarks()
    {
        foreach ((MapPage.Stop stop, Vector2 pin) in page.Stops.Zip(Stops))
        {
            clearings.Add((pin + new Vector2(0, -3), 12));
            foreach ((int i, string name) in stop.Scenery.Index())
            {
                // Centred on 0: three names give -1, 0 and 1, two give -0.5 and 0.5. Of three, the
                // outer ones stand 12 above the pin and the middle one 16.
                float slot = i - (stop.Scenery.Length - 1) / 2f;
                float size = stop.Scenery.Length switch { 1 => 30, 2 => 18, _ => i == 1 ? LandmarkSize : SideLandmarkSize };
                AddLandmark(name, pin + new Vector2(slot * (stop.Scenery.Length == 2 ? 17 : 16), 16 - 4 * MathF.Abs(slot)), size,
                    155 + 20 * slot);
            }
        }

        foreach (MapPage.Sight sight in page.Sights)
            AddLandmark(sight.Scenery, At(sight.Across, sight.Y), sight.Size, sight.Yaw);
    }

    private void AddLandmark(string name, Vector2 place, float size, float yaw)
    {
        Mesh mesh = SceneryCatalog.All[name].Model(Theme, isNight: false, look: 0).Mesh;
        Vector3 extent = mesh.Bounds.Size;
        // A model 10 wide and 20 high, wanted at 13, is scaled by 13 / 16 = 0.81, as 0.8 of its
        // height outweighs its width.
        Stand(mesh, place, yaw, MathF.Min(1.15f, size / MathF.Max(MathF.Max(extent.X, extent.Z), 0.8f * extent.Y)));
        clearings.Add((place, size * 0.55f));
    }

    private void AddNature()
    {
        for (float y = Bottom + NatureSpacing; y < Top; y += NatureSpacing * 0.85f)
        {
            for (float x = NatureSpacing; x < width - NatureSpacing; x += NatureSpacing)
                Grow(new Vector2(x + land.Roll(-2.5f, 2.5f), y + land.Roll(-2.5f, 2.5f)));
        }
    }

    private void Grow(Vector2 place)
    {
        // Little of what lies under the side panel is ever seen.
        bool isForest = Wooded(place) > 0 || (Inland(place) < 9 && Theme == Theme.Desert);
        // In forest this is 0.6, or 0.18 under the side panel; in the open it is 0.07, or 0.021.
        float chance = (isForest ? 0.6f : 0.07f) * (place.X > freeWidth + 8 ? 0.3f : 1);
        if (land.Roll(0, 1) > chance || Inland(place) < 4 || Rise(place) > 0
            || clearings.Exists(clearing => Vector2.Distance(clearing.Place, place) < clearing.Radius))
            return;

        string[] kinds = isForest ? Theme.Trees : Theme.Upland;
        // The remainder turns a roll that lands on the length itself into index 0.
        string kind = kinds[(int)land.Roll(0, kinds.Length) % kinds.Length];
        Mesh mesh = SceneryCatalog.All[kind].Model(Theme, isNight: false, look: (int)land.Roll(0, 4)).Mesh;
        Stand(mesh, place, land.Roll(0, 360), MathF.Min(0.7f, land.Roll(8.5f, 12) / mesh.Bounds.Size.Y));
    }

    /// <summary>Puts a model on the map, and lays its sunlit faces on the ground behind it as its shadow.</summary>
    private void Stand(Mesh model, Vector2 place, float yaw, float scale)
    {
        bool isAfloat = Inland(place) < 0;
        Vector3 foot = Lift(place, isAfloat ? 0 : PlainHeight);
        Mesh placed = new MeshBuilder().Append(model, foot, (0, yaw, 0), scale).Build();
        land.Append(placed).Paint((isAfloat ? Theme.Deeps.WithAlpha(1) : PlainColour(place)) * Shadow);

        Vector3 sun = Daylight.TowardsSun;
        for (int i = 0; i < placed.Indices.Length; i += 3)
        {
            (Vector3 first, Vector3 second, Vector3 third) = (Cast(i), Cast(i + 1), Cast(i + 2));
            // A face turned from the sun casts a triangle with a downward cross product and is
            // dropped, so the shadow is not laid twice.
            if (Vector3.Cross(second - first, third - first).Y > SmallestShadow)
                land.Face(first, second, third);
        }

        Vector3 Cast(int index)
        {
            Vector3 point = placed.Vertices[placed.Indices[index]].Position;
            // Slides the point away from the sun to 0.7 of its true shadow length: one 10 above
            // the foot falls as if it were 7 above. The 0.12 keeps the shadow from sinking into
            // the plain.
            return (point - sun * (0.7f * (point.Y - foot.Y) / sun.Y)).WithY(foot.Y + 0.12f);
        }
    }
}
