/*
 * Builds the marker's template on first use and keeps it. The root carries the arrow and a
 * MapMarkerController, which is handed the "Rings" child; each ring below that has its own
 * Animator with one clip. Arrow and rings start with their sprites disabled, so a new marker shows
 * nothing until they are enabled.
 */
namespace Fireteam.Content;

/// <summary>An objective's marker: an arrow that points up, and two rings that grow.</summary>
public static class ObjectiveMarker
{
    private const float GrowTime = 0.45f;

    public static Template Template => field ??= new("ObjectiveMarker", root =>
    {
        root.Layer = Layers.Gui;

        // The arrow's tip is on the object, so that all of it stays inside the screen.
        root.Add(new Sprite(Arrow, 14, 14) { Pivot = new Vector2(0.5f, 0.8f), Enabled = false });
        var rings = root.Group("Rings");
        AddRing(rings, "Outer", Brackets, 24, Grow(MapMarkerController.OuterClip, turn: 90));
        AddRing(rings, "Inner", Circle, 13, Grow(MapMarkerController.InnerClip, turn: 0));
        root.Add(new MapMarkerController { animatedChild = rings });
    });

    private static Texture Arrow => field ??= SvgPicture.Of(64, 64,
        """<path d="M32 5L57 56L32 43L7 56Z" fill="#fff" stroke="#141a15" stroke-width="5" stroke-linejoin="round"/>""");

    private static Texture Brackets =>
        field ??= Stroked("M32 5L41 14M32 5L23 14M59 32L50 41M59 32L50 23M32 59L41 50M32 59L23 50M5 32L14 41M5 32L14 23", 3.2f);

    private static Texture Circle => field ??= Stroked("M8 32a24 24 0 1 0 48 0a24 24 0 1 0 -48 0M31 32h2", 5);

    /// <summary>
    /// Draws the path twice, the dark one first and 1.9 times as wide, so a rim shows round the
    /// light one: 1.44 on each side for a width of 3.2.
    /// </summary>
    private static VectorTexture Stroked(string path, float width) => SvgPicture.Of(64, 64, $"""
        <g fill="none" stroke-linecap="round">
        <path d="{path}" stroke="#141a15" stroke-opacity=".7" stroke-width="{1.9f * width}"/>
        <path d="{path}" stroke="#9fd8ff" stroke-width="{width}"/></g>
        """);

    /// <summary>
    /// The first number of each key is its time. Hold keeps the last key, full size and no turn,
    /// once the 0.45 is over.
    /// </summary>
    private static Clip Grow(string name, float turn) => new ClipBuilder(name, GrowTime, ClipWrap.Hold)
        .Scale(ClipBuilder.Self, (0, 0, 0, 1), (GrowTime, 1, 1, 1))
        .Turn(ClipBuilder.Self, (0, 0, 0, turn), (GrowTime, 0, 0, 0))
        .Build();

    private static void AddRing(SceneObject rings, string name, Texture texture, float side, Clip clip)
    {
        var ring = rings.Picture(name, texture, 0, 0, side);
        ring.Enabled = false;
        ring.Owner.Add<Animator>().Add(clip);
    }
}
