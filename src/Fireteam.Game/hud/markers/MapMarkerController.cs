namespace Fireteam.Game;

/// <summary>Follows one target: rings over it while it is in view, and otherwise an arrow on the screen's edge.</summary>
public sealed partial class MapMarkerController : Component
{
    public enum CollisionLine
    {
        Top,
        Bottom,
        Left,
        Right,
    }

    public static readonly Color primaryColor = new(0.3f, 0.7f, 1), secondaryColor = new(0.65f, 0.65f, 0.65f);
    public static readonly Color exitColor = Color.Green, airDropColor = Color.Red;

    /// <summary>How far in from the screen's edges the arrow runs, up and sideways.</summary>
    private const float squareScale2d = 0.94f, squareScale2dSides = 0.96f;

    private const float RingDepth = 25, ArrowDepth = 20;
    private const float ViewportReach = 0.95f;

    public SceneObject? target;

    /// <summary>The lines on which the arrow sits, in the interface camera's world.</summary>
    private Line2d topLine, botLine, leftLine, rightLine;

    /// <summary>The lines that stand for them in the level camera's viewport.</summary>
    private Line2d topLine3d, botLine3d, leftLine3d, rightLine3d;

    private bool areLimitsSet;
    private CollisionLine lastCollision;
    private Vector2 intersectionPoint;
    private Camera? scene2d, scene3d;
    private CameraFollowTarget? oneToFollow;
    private InGameButtonsNew? hud;

    /// <summary>The HUD is away whenever another camera tells the story, in whose picture a marker would be wrong.</summary>
    private bool IsHudAway => hud?.GetCurrentState() == InGameButtonsNew.InGameButtonState.ShowNothing;

    private Renderer Arrow => field ??= Owner.Require<Renderer>();

    /// <summary>What the arrow covers of the interface, while it points from the screen's edge.</summary>
    public Rect? ArrowArea => Owner.IsActiveInScene && Arrow.Enabled
        ? Rect.Between(Arrow.Bounds.Min.XY, Arrow.Bounds.Max.XY)
        : null;

    /// <summary>Takes the corners of what the interface camera sees.</summary>
    public void SetLimits(Vector3 bottomLeft, Vector3 topRight)
    {
        var inset = new Vector2(squareScale2dSides, squareScale2d);
        (topLine, botLine, leftLine, rightLine) = Edges(bottomLeft.XY * inset, topRight.XY * inset);
        areLimitsSet = true;
    }

    public void SetTarget(SceneObject? followed) => target = followed;

    public void SetPrimaryTargetColor() => Arrow.Material.Color = primaryColor;

    public void SetSecondaryTargetColor() => Arrow.Material.Color = secondaryColor;

    public void SetExitTargetColor() => Arrow.Material.Color = exitColor;

    public void SetAirDropColor() => Arrow.Material.Color = airDropColor;

    public void Remove() => Owner.Destroy();

    protected override void OnStart()
    {
        hud = InGameButtonsNew.Find();
        Arrow.Enabled = false;
        CalculateRectangle();
        CollectRings();
    }

    protected override void OnFrame()
    {
        if (PauseGame.gamePaused || !areLimitsSet)
            return;

        if (!scene2d.Exists())
            scene2d = CameraSelector.GetOrtho();
        else if (!scene3d.Exists())
            scene3d = CameraExtensions.LevelCamera;
        else if (!oneToFollow.Exists())
            oneToFollow = scene3d.Get<CameraFollowTarget>();
        else if (!target.Exists())
            Remove();
        else if (!IsHudAway && oneToFollow.target.OrNull() is { } focus)
            Follow(scene2d, scene3d, target, focus);
        else
        {
            // The camera may also be between squads, as when the last man falls with a paratrooper on the way.
            Arrow.Enabled = false;
            ShowRings(false);
        }
    }

    /// <summary>A paused game leaves its markers alone, and on a new screen they would stand where the old one put them.</summary>
    protected override void OnScreenReshaped()
    {
        if (areLimitsSet && scene2d.Exists() && scene3d.Exists() && target.Exists() && !IsHudAway
            && oneToFollow.OrNull()?.target.OrNull() is { } focus)
            Follow(scene2d, scene3d, target, focus);
    }

    private void Follow(Camera screen, Camera level, SceneObject followed, SceneObject focus)
    {
        var targetViewPort = level.WorldToViewport(followed.Position);
        bool isInView = targetViewPort is { X: > 0.01f and < 0.99f, Y: > 0.01f and < 0.99f };
        if (!isInView)
            PointFromEdge(level.WorldToViewport(focus.Position).XY, targetViewPort);
        else if (!neverShowAnimation)
            Owner.Position = screen.ViewportToWorld(targetViewPort).WithZ(RingDepth);
        AnimateRings(isInView);
    }

    private void PointFromEdge(Vector2 focus, Vector3 goal)
    {
        var sight = new Line2d(Vector2.Clamp(focus, new Vector2(0.1f), new Vector2(0.9f)), goal.Z < 0 ? -goal.XY : goal.XY);
        for (var side = CollisionLine.Top; side <= CollisionLine.Right; side++)
        {
            if (!sight.Intersects2D(LinesOf(side).Seen, out var crossing))
                continue;

            (lastCollision, intersectionPoint) = (side, crossing);
            break;
        }

        var (seen, edge) = LinesOf(lastCollision);
        float share = Vector2.Distance(intersectionPoint, seen.startPoint) / seen.Direction.Length();
        var spot = Maths.Lerp(edge.startPoint, edge.endPoint, share);
        var (floor, ceiling) = hud?.ClearBandAt(spot.X) ?? (spot.Y, spot.Y);
        float height = MathF.Max(floor, MathF.Min(spot.Y, MathF.Min(ceiling, hud?.HeadroomAt(spot.X) ?? spot.Y)));
        Owner.Position = new Vector3(spot.X, height, ArrowDepth);
        Owner.Angles = Vector3.Forward * lastCollision switch
        {
            CollisionLine.Top => 45 - 90 * share,
            CollisionLine.Bottom => 135 + 90 * share,
            CollisionLine.Left => 45 + 90 * (1 - share),
            _ => 225 + 90 * share,
        };
    }

    private void CalculateRectangle() =>
        (topLine3d, botLine3d, leftLine3d, rightLine3d) = Edges(Vector2.Zero, new Vector2(ViewportReach));

    private (Line2d Seen, Line2d Edge) LinesOf(CollisionLine side) => side switch
    {
        CollisionLine.Top => (topLine3d, topLine),
        CollisionLine.Bottom => (botLine3d, botLine),
        CollisionLine.Left => (leftLine3d, leftLine),
        _ => (rightLine3d, rightLine),
    };

    /// <summary>A rectangle's sides, each running rightwards or upwards.</summary>
    private static (Line2d Top, Line2d Bottom, Line2d Left, Line2d Right) Edges(Vector2 min, Vector2 max)
    {
        Vector2 topLeft = new(min.X, max.Y), bottomRight = new(max.X, min.Y);
        return (new(topLeft, max), new(min, bottomRight), new(min, topLeft), new(bottomRight, max));
    }
}
