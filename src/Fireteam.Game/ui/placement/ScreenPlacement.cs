namespace Fireteam.Game;

/// <summary>
/// Moves its object to an edge, a corner or the middle of the screen as soon as it is created, and along with its edge when
/// the screen takes a new width.
/// </summary>
public sealed class ScreenPlacement : Component
{
    public enum ANCHORX
    {
        CENTER,
        LEFT,
        RIGHT,
    }

    public enum ANCHORY
    {
        CENTER,
        TOP,
        BOTTOM,
    }

    /// <summary>The object reaches this far past the edge, so that no seam shows.</summary>
    private const float Overlap = 0.1f;

    private const float CameraDistance = 100;

    public ANCHORX AlignX;
    public ANCHORY AlignY;
    public bool adjustWithCameraPosition;

    /// <summary>The screen's size in the interface camera's units when the object was put at its edge.</summary>
    private Vector2? placedOn;

    protected override void OnCreate()
    {
        if (CameraSelector.GetOrtho() is not { } camera)
            return;

        var size = ScreenMeasures.WorldSize(camera);
        placedOn = size;
        var bounds = Get<Collider>()?.Bounds.Max.XY ?? Vector2.Zero;
        var edge = size / 2 - bounds + new Vector2(Overlap);
        var position = Owner.Position;
        position.X = AlignX switch { ANCHORX.CENTER => 0, ANCHORX.LEFT => -edge.X, ANCHORX.RIGHT => edge.X, _ => position.X };
        position.Y = AlignY switch { ANCHORY.CENTER => 0, ANCHORY.TOP => edge.Y, ANCHORY.BOTTOM => -edge.Y, _ => position.Y };
        Owner.Position =
            adjustWithCameraPosition ? position + camera.Owner.Position + Vector3.Forward * CameraDistance : position;
    }

    /// <summary>
    /// Follows its edge, by as far as the edge moved. The object may have been moved since it was placed, as a panel slides
    /// out of sight, and that stays.
    /// </summary>
    protected override void OnScreenReshaped()
    {
        if (placedOn is not { } before || CameraSelector.GetOrtho() is not { } camera)
            return;

        var now = ScreenMeasures.WorldSize(camera);
        placedOn = now;
        Owner.Position += EdgeMove(before, now);
    }

    /// <summary>How far, in world units, the object's edge goes when the screen's size in interface units changes so.</summary>
    public Vector3 EdgeMove(Vector2 before, Vector2 now)
    {
        var moved = (now - before) / 2;
        return new Vector3(Side(AlignX) * moved.X, Side(AlignY) * moved.Y, 0);
    }

    private static int Side(ANCHORX align) => align switch { ANCHORX.LEFT => -1, ANCHORX.RIGHT => 1, _ => 0 };

    private static int Side(ANCHORY align) => align switch { ANCHORY.BOTTOM => -1, ANCHORY.TOP => 1, _ => 0 };
}
