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

    public static void AddTouchCollider(SceneObject target, string tag, Vector3 size) =>
        target.AddChild(new SceneObject(BodyParts.TouchCollider) { Tag = tag, Layer = Layers.RaycastColliders }.With(Box(size)));

    public static void AddRing(SceneObject target, float width) => Markers.AddRing(target, width / 2);

    /// <summary>Adds the health bar, the attack ring and the anchor of the objective marker.</summary>
    public static void Mark(SceneObject target, float barHeight, float ringWidth)
    {
        Markers.AddHealthBar(target, barHeight);
        AddRing(target, ringWidth);
        target.AddChild(TrackerName);
    }
}
