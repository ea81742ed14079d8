/*
 * Limits where the level camera may stand, from the size of the ground and of the view.
 * SetCameraBounds casts rays through points of the viewport onto a temporary collider, then draws
 * the ground's edges in by the distances it measured. WithinBounds clamps to the result, and until
 * the first measurement it uses the wide default limits.
 */
namespace Fireteam.Game;

public sealed partial class CameraFollowTarget
{
    private const float BoundsTolerance = 0.1f;
    private const float ExtentWithoutGround = 300;

    public float cameraMinX = -1000;
    public float cameraMaxX = 1000;
    public float cameraMinZ = -1000;
    public float cameraMaxZ = 1000;
    public float boundsOffsetMinX = 1;
    public float boundsOffsetMaxX = -1;
    public float boundsOffsetMinZ = 1;
    public float boundsOffsetMaxZ = -1;

    /// <summary>A wide, flat collider on the squad's bullet layer, laid at the target for a moment to measure the view.</summary>
    public Template? levelBoundsTestCollider;

    private bool isCameraBoundsSet;

    /// <summary>Works out, once, where the camera may go without showing the edge of the ground.</summary>
    public void SetCameraBounds()
    {
        if (isCameraBoundsSet)
            return;

        // Only the first call measures; later calls keep its limits even if the ground or the view
        // has changed.
        isCameraBoundsSet = true;
        var myLevelBoundsTestCollider = levelBoundsTestCollider?.Create(target.OrNull()?.Position ?? wantedPoint);
        var center = SeenAt(0.5f, 0.5f);
        // The top edge is the widest part of a view tilted downwards. If it spans 60 over ground
        // from -100 to 100, the default offsets give X limits of -69 and 69.
        var halfWidth = Distance(SeenAt(0, 1), SeenAt(1, 1)) / 2;
        var reachToTop = Distance(center, SeenAt(0.5f, 1));
        var reachToBottom = Distance(center, SeenAt(0.5f, 0));
        // The reaches are measured from the view's centre, so subtracting this offset turns limits
        // for that centre into limits for the camera's own Z.
        var depthOffset = (center?.Z ?? 0) - Owner.Position.Z;
        myLevelBoundsTestCollider?.Destroy();

        var ground = GroundExtent();
        (cameraMinX, cameraMaxX) = Span(ground.Min.X + halfWidth + boundsOffsetMinX, ground.Max.X - halfWidth + boundsOffsetMaxX);
        (cameraMinZ, cameraMaxZ) = Span(
            ground.Min.Z + reachToBottom - depthOffset + boundsOffsetMinZ,
                ground.Max.Z - reachToTop - depthOffset + boundsOffsetMaxZ);
    }

    private static Bounds GroundExtent() =>
        Scene.FindAll(Tags.Terrain)
            .LastOrDefault(ground => ground.Name.Contains("Level", StringComparison.Ordinal))?.Get<Collider>()?.Bounds
        ?? new Bounds(new Vector3(ExtentWithoutGround), Vector3.Zero);

    /// <summary>
    /// A ray that hit nothing makes the difference null, which counts as a distance of 0.
    /// </summary>
    private static float Distance(Vector3? from, Vector3? to) => (to - from)?.Length() ?? 0;

    /// <summary>Where the ground is smaller than the view the limits cross, and the camera takes the middle.</summary>
    private static (float Min, float Max) Span(float min, float max) =>
        min <= max ? (min, max) : ((min + max) / 2, (min + max) / 2);

    private Vector3? SeenAt(float viewportX, float viewportY)
    {
        var ray = Owner.Require<Camera>().ViewportRay(new Vector2(viewportX, viewportY));
        return Physics.Cast(ray, out var hit, GameSettings.clickHitAccuracy, LayerMask.Of(Layers.SoldierBullets))
            ? hit.Point
            : null;
    }

    private Vector3 WithinBounds(Vector3 point) =>
        new(Maths.Clamp(point.X, cameraMinX, cameraMaxX), point.Y, Maths.Clamp(point.Z, cameraMinZ, cameraMaxZ));

    /// <summary>
    /// Height is not limited, and a point up to 0.1 past a limit still counts as inside.
    /// </summary>
    private bool IsOutOfBounds(Vector3 point) =>
        Vector3.Abs(WithinBounds(point) - point) is { X: > BoundsTolerance } or { Z: > BoundsTolerance };
}
