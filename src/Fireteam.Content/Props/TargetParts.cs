namespace Fireteam.Content;

/// <summary>The colliders and markers that make an object something to click on, shoot at or walk into.</summary>
internal static class TargetParts
{
    /// <summary>The child that the objective marker points at.</summary>
    public const string TrackerName = "ObjectiveMarkerTracker";

    /// <summary>A box that stands on its object's origin.</summary>
    public static BoxCollider Box(Vector3 size) => new() { Size = size, Center = Vector3.Up * size.Y / 2 };

    /// <summary>An invisible ball that only the squad sets off.</summary>
    public static SceneObject Volume(string name, Vector3 center, float radius) =>
        new SceneObject(name) { Layer = Layers.Volumes, LocalPosition = center }.With(
            new SphereCollider { Radius = radius, IsTrigger = true });

    /// <summary>
    /// How far round what is drawn of a target a click still finds it: a few pixels at play zoom, where a unit is some
    /// fifteen of them.
    /// </summary>
    public const float TouchMargin = 0.5f;

    public static void AddTouchCollider(SceneObject target, string tag, Vector3 size) => AddTouchCollider(target, tag, Box(size));

    /// <summary>
    /// Adds click boxes round all that is drawn of the finished target, layer by layer of its height, with the parts that
    /// spin swept round their pivots: the player aims at the model, and a box made to stop bullets or paths is smaller than
    /// its roof, barrel, aerial or gunner.
    /// </summary>
    /// <param name="tag">
    /// By default the boxes are tagged as further parts of the structure that their parent is, so that a search by the
    /// parent's own tag, as objectives make, does not find them too.
    /// </param>
    /// <param name="isWhole">One box for the whole, for a thing that finds its click box by name.</param>
    public static void AddDrawnTouchCollider(SceneObject target, string tag = Tags.Destroy, bool isWhole = false)
    {
        // Each box stands on the foot of its own layer: a flame sent at the box that was clicked aims at that height.
        foreach (var layer in ClickShape.Of(target, isWhole ? float.PositiveInfinity : ClickShape.LayerHeight))
        {
            var box = layer.Grown(TouchMargin);
            var foot = Vector3.Up * box.Min.Y;
            AddTouchCollider(target, tag, new BoxCollider { Size = box.Size, Center = box.Center - foot }).LocalPosition = foot;
        }
    }

    private static SceneObject AddTouchCollider(SceneObject target, string tag, BoxCollider box) =>
        target.AddChild(new SceneObject(BodyParts.TouchCollider) { Tag = tag, Layer = Layers.RaycastColliders }.With(box));

    public static void AddRing(SceneObject target, float width) => Markers.AddRing(target, width / 2);

    /// <summary>Adds the health bar, the attack ring and the anchor of the objective marker.</summary>
    public static void Mark(SceneObject target, float barHeight, float ringWidth)
    {
        Markers.AddHealthBar(target, barHeight);
        AddRing(target, ringWidth);
        target.AddChild(TrackerName);
    }
}
