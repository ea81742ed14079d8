namespace Fireteam.Game;

/// <summary>Moves its object to an edge, a corner or the middle of the screen as soon as it is created.</summary>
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

    protected override void OnCreate()
    {
        if (CameraSelector.GetOrtho() is not { } camera)
            return;

        var bounds = Get<Collider>()?.Bounds.Max.XY ?? Vector2.Zero;
        var edge = ScreenMeasures.WorldSize(camera) / 2 - bounds + new Vector2(Overlap);
        var position = Owner.Position;
        position.X = AlignX switch { ANCHORX.CENTER => 0, ANCHORX.LEFT => -edge.X, ANCHORX.RIGHT => edge.X, _ => position.X };
        position.Y = AlignY switch { ANCHORY.CENTER => 0, ANCHORY.TOP => edge.Y, ANCHORY.BOTTOM => -edge.Y, _ => position.Y };
        Owner.Position =
            adjustWithCameraPosition ? position + camera.Owner.Position + Vector3.Forward * CameraDistance : position;
    }
}
