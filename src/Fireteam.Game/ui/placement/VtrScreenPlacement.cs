/*
 * Puts an object at a spot given relative to the screen. OnCreate picks the camera, OnStart
 * settles the size ratios, and the first late frame calls PositionOnScreen, which resizes the
 * object, works out its world point and moves it. SetCamera and WorldToScreenPos place it again
 * through PlaceAgain, but nothing is placed before OnCreate has run. Edges and percent offsets are
 * reckoned in screen pixels, with y growing upwards, while offsetPos and collider sizes are added
 * in world units. Dependents move only when UpdateDependents is called.
 */
namespace Fireteam.Game;

/// <summary>Sizes its object as a share of the screen and places it against the screen's edges, after its first frame.</summary>
public sealed partial class VtrScreenPlacement : Component, ICameraUser
{
    /// <summary>A full-screen object is made a hair larger, so that no seam shows.</summary>
    private const float FullScreen = 100, Overscan = 100.1f;

    private const string StoreNoticeName = "PopupnotificationStore";
    private static readonly string[] InterfaceParents = [StoreNoticeName, "ZombiePauseMenu", "ZombieDebriefDialog"];

    /// <summary>
    /// Set after the first late frame's placement; clearing it makes the next late frame place the
    /// object again.
    /// </summary>
    public bool isDone;
    public Camera? renderCamera;
    public Vector3 screenPos = Vector3.UnitZ;

    /// <summary>In world units.</summary>
    public Vector3 offsetPos;

    /// <summary>In percent of the screen's width and height.</summary>
    public Vector2 offsetPercent;

    /// <summary>When not 0, the x offset in percent of the screen's height instead.</summary>
    public float xOffsetPercentFromY;

    public ANCHORX AnchorHorizontal;
    public ANCHORY AnchorVertical;
    public RelativeTo relativeTo = new();

    /// <summary>Above 0, the object's size in percent of the screen's.</summary>
    public float SizeWidthRatio = -1, SizeHeightRatio = -1;

    public bool KeepAspectRatio;
    public bool ZYSwapping;

    /// <summary>Its collider's size shifts the result right and down.</summary>
    public SceneObject? offsetObjet;

    public bool alwaysRecursive = true;
    public Vector2 screenSize;
    public bool m_awake, m_started;
    public List<VtrScreenPlacement> dependents = [];

    public Camera? RenderCamera { get => renderCamera; set => SetCamera(value); }

    public Vector3 ScreenCoord => renderCamera?.WorldToScreen(Owner.Position) ?? default;

    public bool IsStarted() => m_started;

    public void SetCamera() => SetCamera(renderCamera);

    public void SetCamera(Camera? camera)
    {
        if (!camera.Exists())
            return;

        (renderCamera, screenSize) = (camera, Screen.Size);
        PlaceAgain();
    }

    public void PositionOnScreen(int x, int y, float depth) => PositionOnScreen(new Vector3(x, y, depth));

    public void PositionOnScreen(Vector3 position)
    {
        screenPos = position;
        PositionOnScreen();
    }

    /// <summary>
    /// Runs the start step first, so that a ratio of 100 has become the overscan before Resize
    /// reads it. Dependents are not placed here.
    /// </summary>
    public void PositionOnScreenRecursively()
    {
        OnStart();
        PositionOnScreen();
    }

    public void PositionOnScreen()
    {
        if (!m_awake)
            return;

        bool hasCollider = Owner.Has<Collider>();
        if (renderCamera.Exists())
        {
            // ScreenToWorld needs a depth, so the object's present one is used; its world Z is
            // kept when the position is set below.
            screenPos.Z = ScreenCoord.Z;
            if (hasCollider)
                Resize(ScreenMeasures.WorldSize(renderCamera));
        }

        // Comes after Resize, which writes the scale afresh when a ratio is set, and before the
        // collider is measured for the anchor.
        if (ZYSwapping)
            Owner.LocalScale = new Vector3(Owner.LocalScale.X, Owner.LocalScale.Z, Owner.LocalScale.Y);

        var point = ScreenPosToWorldPos(screenPos).XY;
        // Goes from the anchored edge to the middle: with LEFT, an edge at -10 and a collider 4
        // wide, the middle lands at -8.
        if (hasCollider)
            point += AnchorDirection * ScreenMeasures.ColliderSize(Owner) / 2;

        Owner.Position = new Vector3(point, Owner.Position.Z);
        foreach (var component in Owner.Components)
            (component as IRepositionListener)?.OnReposition();
    }

    /// <summary>Where the placement rule puts the object. Only the depth of the given point counts.</summary>
    public Vector3 ScreenPosToWorldPos(Vector3 point)
    {
        OnStart();
        if (!renderCamera.Exists())
        {
            Log.Error($"Render camera not yet assigned to VtrScreenPlacement component of \"{Owner.Name}\" "
                + "when attempting to call PositionOnScreen()");
            return Owner.Position;
        }

        var offset = offsetPercent * Screen.Size / 100;
        if (xOffsetPercentFromY != 0)
            offset.X = xOffsetPercentFromY * Screen.Height / 100;

        var now = ScreenCoord;
        // NONE has no edge and starts from the object's present coordinate plus the percent
        // offset, while OBJECT skips that offset. With SCREEN_RIGHT, a width of 2000 and an offset
        // of -10 percent, x is 2000 - 200 = 1800.
        float x = relativeTo.horizontal == HORIZONTAL_ALIGN.OBJECT ? now.X : (EdgeX ?? now.X) + offset.X;
        float y = relativeTo.vertical == VERTICAL_ALIGN.OBJECT ? now.Y : (EdgeY ?? now.Y) + offset.Y;
        var world = renderCamera.ScreenToWorld(new Vector3(x, y, point.Z)) + offsetPos;
        return offsetObjet.Exists() ? world + new Vector3(ScreenMeasures.ColliderSize(offsetObjet) * new Vector2(1, -1),
            0) : world;
    }

    public Vector3 ScreenPosToLocalPos(Vector3 point) => Owner.ToLocal(ScreenPosToWorldPos(point));

    public Vector3 ScreenPosToParentPos(Vector3 point) => ScreenPosToLocalPos(point) + Owner.LocalPosition;

    /// <summary>Stores a world point as a screen position measured from the chosen edges, and places the object again.</summary>
    public void WorldToScreenPos(Vector3 worldPoint)
    {
        if (!renderCamera.Exists())
            return;

        var point = renderCamera.WorldToScreen(worldPoint);
        // An axis without an edge gives null and keeps its old value; a point at x 1900 on a
        // screen 2000 wide, aligned right, is stored as -100.
        screenPos = new Vector3(point.X - EdgeX ?? screenPos.X, point.Y - EdgeY ?? screenPos.Y, point.Z);
        PlaceAgain();
    }

    public void AddDependent(VtrScreenPlacement dependent)
    {
        if (!dependents.Contains(dependent))
            dependents.Add(dependent);
    }

    public void RemoveDependent(VtrScreenPlacement dependent) => dependents.Remove(dependent);

    public void CleanDependents() => dependents.RemoveAll(static dependent => !dependent.Exists());

    public void UpdateDependents()
    {
        CleanDependents();
        foreach (var dependent in dependents)
            dependent.PositionOnScreen();
    }

    /// <summary>Any placement may depend on any other, since dependents are placed only one level deep.</summary>
    public bool TestDepenency(VtrScreenPlacement dependent) => true;

    /// <summary>Does nothing: a placement shows only in a running scene, never while it is being designed.</summary>
    public void DoMirror() { }

    protected override void OnCreate()
    {
        m_awake = true;
        // This component is a camera user too, so First has at least one to find. That user's
        // camera, the interface camera and the main camera are tried in turn, but the result
        // stands only if the search below finds no orthographic camera.
        renderCamera = Owner.Components.OfType<ICameraUser>().First().RenderCamera
            ?? (BelongsToInterface() ? Scene.FindNamed("UICamera")?.Get<Camera>() : null) ?? Camera.Main;
        // A field initializer cannot pass on its own object, so the default pair has no owner; it
        // is rebuilt here with the same alignments.
        if (relativeTo.Script != this)
            relativeTo = new RelativeTo(this, relativeTo);
        renderCamera = Camera.All.LastOrDefault(camera => camera.IsOrthographic) ?? renderCamera;
    }

    protected override void OnStart()
    {
        if (m_started)
            return;

        m_started = true;
        if (renderCamera.Exists())
            screenSize = Screen.Size;
        // Only an exact 100 is widened; other shares stay as given.
        if (SizeWidthRatio == FullScreen)
            SizeWidthRatio = Overscan;
        if (SizeHeightRatio == FullScreen)
            SizeHeightRatio = Overscan;
    }

    protected override void OnLateFrame()
    {
        if (!isDone)
            PositionOnScreen();
        isDone = true;
    }

    private float? EdgeX => relativeTo.horizontal switch
    {
        HORIZONTAL_ALIGN.SCREEN_LEFT => 0,
        HORIZONTAL_ALIGN.SCREEN_RIGHT => Screen.Width,
        HORIZONTAL_ALIGN.SCREEN_CENTER => Screen.Width / 2f,
        _ => null,
    };

    private float? EdgeY => relativeTo.vertical switch
    {
        VERTICAL_ALIGN.SCREEN_TOP => Screen.Height,
        VERTICAL_ALIGN.SCREEN_BOTTOM => 0,
        VERTICAL_ALIGN.SCREEN_CENTER => Screen.Height / 2f,
        _ => null,
    };

    /// <summary>From the anchored edge to the object's middle.</summary>
    private Vector2 AnchorDirection => new(
        AnchorHorizontal switch { ANCHORX.LEFT => 1, ANCHORX.RIGHT => -1, _ => 0 },
        AnchorVertical switch { ANCHORY.BOTTOM => 1, ANCHORY.TOP => -1, _ => 0 });

    private bool BelongsToInterface() =>
        Owner.Name.Contains(StoreNoticeName) || (Owner.Parent is { } parent && InterfaceParents.Any(parent.Name.Contains));

    private void PlaceAgain()
    {
        if (alwaysRecursive)
            PositionOnScreenRecursively();
        else
            PositionOnScreen();
    }

    private void Resize(Vector2 screen)
    {
        if (SizeWidthRatio <= 0 && SizeHeightRatio <= 0)
            return;

        // Back to scale 1 first, or the present scale would be counted into the fit. A screen 20
        // wide, a collider 4 wide and a ratio of 50 then give 20 / 4 * 50 / 100 = 2.5.
        Owner.LocalScale = Vector3.One;
        var fit = screen / ScreenMeasures.ColliderSize(Owner) * new Vector2(SizeWidthRatio, SizeHeightRatio) / 100;
        float aspect = ScreenMeasures.TextureAspect(Owner);
        // With one ratio the other axis follows it: by the picture's aspect if KeepAspectRatio is
        // set, so a fit of 4 across at aspect 2 gives 2 down, and otherwise by the same factor.
        // With both ratios, KeepAspectRatio has no say.
        if (SizeHeightRatio <= 0)
            Owner.LocalScale = new Vector3(fit.X, KeepAspectRatio ? fit.X / aspect : fit.X, 1);
        else if (SizeWidthRatio > 0)
            Owner.LocalScale = new Vector3(fit, fit.Y);
        else
            Owner.LocalScale = KeepAspectRatio ? new Vector3(fit.Y * aspect, fit.Y, 1) : new Vector3(fit.Y);
    }
}
