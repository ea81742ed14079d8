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

    public static void AddTouchCollider(SceneObject target, string tag, Vector3 size) =>
        AddTouchCollider(target, tag, Box(size));

    /// <summary>
    /// Adds a click box round all that is drawn of the finished target, with parts that turn swept round their pivots: the
    /// player aims at the model, and a box made to stop bullets or paths is smaller than its roof, barrel or gunner.
    /// </summary>
    /// <remarks>
    /// The box is tagged as one more part of the structure that its parent is, so that a search by the parent's own tag,
    /// as objectives make, does not find it too.
    /// </remarks>
    public static void AddDrawnTouchCollider(SceneObject target, string tag = Tags.Destroy)
    {
        var drawn = DrawnBounds(target).Grown(TouchMargin);
        AddTouchCollider(target, tag, new BoxCollider { Size = drawn.Size, Center = drawn.Center });
    }

    /// <summary>The box round a target's solid meshes, in its own space.</summary>
    private static Bounds DrawnBounds(SceneObject target)
    {
        var toTarget = Matrix4x4.Invert(target.Matrix, out var inverse) ? inverse : Matrix4x4.Identity;
        Bounds? all = null;
        foreach (var renderer in target.GetAllInTree<MeshRenderer>())
        {
            if (!renderer.CastsShadow || renderer.Mesh is null)
                continue;

            var box = renderer.Bounds.Transformed(toTarget);
            if (TurningPart(renderer.Owner, target) is { } part)
                box = Swept(box, Vector3.Transform(part.Position, toTarget));
            all = all?.Including(box) ?? box;
        }

        return all ?? default;
    }

    private static void AddTouchCollider(SceneObject target, string tag, BoxCollider box) =>
        target.AddChild(new SceneObject(BodyParts.TouchCollider) { Tag = tag, Layer = Layers.RaycastColliders }.With(box));

    // A turret or a radar dish points anywhere in play, whichever way it was modelled; a gunner turns with his turret.
    private static SceneObject? TurningPart(SceneObject part, SceneObject target)
    {
        SceneObject? outermost = null;
        for (var at = part; at != null && at != target; at = at.Parent)
        {
            if (at.Get<TurretBase>() != null || at.Get<Animator>() != null)
                outermost = at;
        }

        return outermost;
    }

    private static Bounds Swept(Bounds box, Vector3 pivot)
    {
        var reach = 0f;
        foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min.XZ, box.Max.XZ, new(box.Min.X, box.Max.Z), new(box.Max.X, box.Min.Z)])
            reach = MathF.Max(reach, Vector2.Distance(corner, pivot.XZ));
        var round = new Vector3(reach, 0, reach);
        return Bounds.Between((pivot - round).WithY(box.Min.Y), (pivot + round).WithY(box.Max.Y));
    }

    public static void AddRing(SceneObject target, float width) => Markers.AddRing(target, width / 2);

    /// <summary>Adds the health bar, the attack ring and the anchor of the objective marker.</summary>
    public static void Mark(SceneObject target, float barHeight, float ringWidth)
    {
        Markers.AddHealthBar(target, barHeight);
        AddRing(target, ringWidth);
        target.AddChild(TrackerName);
    }
}
