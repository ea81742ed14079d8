/*
 * Holds the plans of the world map's four pages as plain data. MapRelief reads a page to build its
 * landscape: waters and peaks give the heights, stops give the route and its landmarks, sights add
 * further models, and the woodland share shifts where forest begins. Across is multiplied by the
 * free width, so a layout stretches with the screen while its heights stay put. Values below 0 or
 * above 1 lie off the left edge or beyond the free width. Scenery is named by its key in the
 * scenery catalogue.
 */
namespace Fireteam.Content;

/// <summary>
/// The plan of one page of the world map. A place is a share of the width left of the side panel, and a height on the screen.
/// </summary>
/// <param name="Theme">Its colours and plants.</param>
/// <param name="Stops">Where the levels lie, in order, and the scenery that stands behind each pin.</param>
/// <param name="Waters">Rivers, lakes and coasts: chains of places with a half width.</param>
/// <param name="Peaks">Mountains, by the radius of their foot.</param>
/// <param name="Sights">Further scenery, with its size.</param>
/// <param name="Woodland">The share of the plain that is forest.</param>
internal sealed record MapPage(
    Theme Theme, MapPage.Stop[] Stops, MapPage.Patch[][] Waters, MapPage.Patch[] Peaks, MapPage.Sight[] Sights, float Woodland)
{
    /// <summary>
    /// Neighbours in the list are joined by the dashed route, so their order shapes the map. With a
    /// free width of 200, an Across of 0.45 puts the pin at x = 90. One piece of scenery is drawn
    /// at size 30 and two at 18 each; of three, the middle one gets 21 and the outer ones 13.
    /// </summary>
    public sealed record Stop(float Across, float Y, params string[] Scenery);

    /// <summary>
    /// In a chain of water the half width blends from one patch to the next: halfway between 22 and
    /// 40 it is 31. A chain needs two or more patches, neighbours at different places, because
    /// water is measured along the line between them. For a peak the radius holds across the
    /// screen; up and down it is 1.3 times shorter, so 26 reaches 20.
    /// </summary>
    public sealed record Patch(float Across, float Y, float Radius);

    /// <summary>
    /// A model without a pin or a part in the route. Size is matched to the longer side of its
    /// footprint or 0.8 of its height, whichever is more, but enlargement stops at 1.15. On water
    /// it is set at the surface.
    /// </summary>
    public sealed record Sight(float Across, float Y, string Scenery, float Size, float Yaw = 150);

    /// <summary>
    /// Built once and kept, which MapRelief's store relies on: it looks reliefs up by page, and
    /// records compare arrays by reference, so a page rebuilt with equal contents would count as
    /// another. Each page needs at least one peak, since the greatest rise is sought among them
    /// with no fallback.
    /// </summary>
    public static MapPage[] All { get; } =
    [
        new(Theme.Desert,
            Stops:
            [
                new(0.13f, -56, "tent", "own-flag", "climbing-frame"),
                new(0.45f, -52, "nomad-tent", "palm", "well"),
                new(0.80f, -54, "cottage", "dome-hall", "big-house"),
                new(0.85f, -8, "hut", "lighthouse"),
                new(0.52f, -6, "spire", "rock-arch", "spire"),
                new(0.19f, -12, "hut", "water-tower", "sentry-box"),
                new(0.14f, 35, "field-gun", "blockhouse"),
                new(0.47f, 38, "silo-hatch", "launch-tower", "dish"),
                new(0.80f, 39, "grave", "chapel", "dead-tree"),
            ],
            Waters:
            [
                [new(1.12f, -100, 22), new(1.2f, -30, 40), new(1.16f, 10, 34), new(1.35f, 70, 44), new(1.7f, 0, 80)],
                [new(0.59f, -62, 9), new(0.62f, -56, 7)],
                [new(0.66f, 85, 3), new(0.65f, 45, 3), new(0.69f, 22, 3.5f), new(0.84f, 25, 3.5f), new(1.05f, 18, 5)],
            ],
            Peaks: [new(0.34f, 8, 14), new(0.01f, 12, 20), new(0.3f, 66, 20), new(0.02f, 68, 22), new(0.68f, -24, 12),
                new(0.0f, -88, 20)],
            Sights: [new(1.02f, -36, "fishing-boat", 13, 60), new(0.3f, -40, "pump-jack", 11), new(0.96f, 58, "ruin", 12)],
            Woodland: 0.1f),
        new(Theme.Jungle,
            Stops:
            [
                new(0.14f, -54, "shack", "water-tower"),
                new(0.15f, -8, "stall", "chapel", "cottage"),
                new(0.17f, 38, "fuel-pumps", "storage-tank", "drums"),
                new(0.50f, 38, "log-pile", "sawmill"),
                new(0.52f, -8, "plane-wreck"),
                new(0.53f, -54, "mangrove", "shack", "mangrove"),
                new(0.85f, -36, "villa"),
                new(0.84f, 26, "wind-pump", "barn", "haystack"),
            ],
            Waters:
            [
                [new(0.32f, 90, 5), new(0.35f, 40, 5), new(0.32f, 0, 6), new(0.35f, -40, 7), new(0.3f, -70, 8), new(0, -84, 10)],
                [new(0.35f, -72, 7), new(0.66f, -78, 13), new(1.05f, -76, 22), new(1.35f, -60, 40)],
                [new(0.67f, -56, 6), new(0.68f, -44, 4)],
            ],
            Peaks: [new(0.68f, 62, 20), new(1.04f, 56, 28), new(-0.01f, 18, 16), new(1.06f, -4, 20), new(1.35f, 40, 36)],
            Sights: [new(0.68f, 10, "temple", 20), new(0.86f, -69, "fishing-boat", 13, 100), new(0.04f, 62, "stone-head", 9)],
            Woodland: 0.62f),
        new(Theme.Snow,
            Stops:
            [
                new(0.14f, 36, "field-gun", "dish", "field-gun"),
                new(0.47f, 38, "tent", "blockhouse", "flag"),
                new(0.83f, 34, "hut", "floodlight", "hut"),
                new(0.84f, -10, "pylon", "cottage", "aerial"),
                new(0.50f, -8, "gatehouse"),
                new(0.15f, -14, "tank-hulk", "shed"),
                new(0.28f, -56, "hangar", "control-tower", "windsock"),
                new(0.72f, -56, "hut", "radome", "ice-shards"),
            ],
            Waters:
            [
                [new(0.9f, -84, 18), new(1.05f, -60, 22), new(1.5f, -80, 44)],
                [new(0.48f, -110, 4), new(0.52f, -66, 5), new(0.51f, -44, 9)],
            ],
            Peaks:
            [
                new(0, 62, 26), new(0.3f, 60, 22), new(0.66f, 56, 24), new(1.03f, 56, 30), new(0.33f, 4, 16), new(0.67f, 2, 16),
                new(1.06f, 4, 24), new(0, -52, 22), new(1.35f, 30, 40),
            ],
            Sights: [new(0.97f, -62, "ice-shards", 9)],
            Woodland: 0.4f),
        new(Theme.Works,
            Stops:
            [
                new(0.20f, -52, "containers", "gantry", "container"),
                new(0.53f, -54, "factory", "chimney"),
                new(0.86f, -42, "pylon", "blockhouse"),
                new(0.85f, 2, "slag-heap", "conveyor", "digger"),
                new(0.51f, -8, "boxcar", "silo", "rail-signal"),
                new(0.17f, -4, "dish", "radome"),
                new(0.36f, 37, "still", "cooling-tower", "gas-sphere"),
                new(0.76f, 42, "ruined-block", "tenement", "bus-wreck"),
            ],
            Waters:
            [
                [new(-0.08f, -44, 24), new(0.02f, -84, 26), new(0.4f, -104, 26)],
                [new(0.62f, -104, 9), new(0.72f, -62, 6), new(0.68f, -28, 5), new(0.8f, -18, 4), new(1.1f, -16, 5),
                    new(1.6f, 10, 6)],
            ],
            Peaks: [new(0.02f, 30, 20), new(0.06f, 68, 22), new(1.04f, 28, 22), new(1.04f, -76, 24), new(1.3f, 56, 34)],
            Sights: [new(0.05f, -72, "ship", 30, 165), new(0.57f, 54, "furnace", 22), new(0.66f, 24, "storage-tank", 11),
                new(0.95f, 60, "flare-stack", 16)],
            Woodland: 0.14f),
    ];
}
