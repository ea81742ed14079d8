/*
 * Moves the world map's pages under a pointer that drags or flicks, and settles on one page when
 * it lets go. OnFrame passes a held pointer to Drag, a lifted one to Release, and breaks off
 * through Abandon when the map is not in front. Page changes go through Report, which tells the
 * map screen and stores activeSlide, and then slide or jump slideGroup to PositionOf. Distances
 * depend on screenWidth, so LayOutPages must run before a page is placed.
 */
namespace Fireteam.Game;

/// <summary>Turns the pages of the world map by drag or flick.</summary>
public class MapSlider : Component
{
    public const int WORLD_COUNT = 4;

    /// <summary>A page's origin lies half of this from the left edge of the screen, whatever its shape.</summary>
    public const float PageWidth = 269.091f;
    public const float PageDepth = 229.72f;

    private const float TurnSeconds = 0.5f;
    private const float DragSlack = 2;
    private const float DragGearing = 0.5f;
    private const float FlickShareOfScreen = 0.01f;
    private const float PixelsPerUnitToTurn = 80;

    public SceneObject slideGroup = null!;
    public MapScreenLogic mapScreenLogic = null!;
    public int activeSlide;

    /// <summary>The width of the screen in the interface's units.</summary>
    public float screenWidth;

    private Camera myCamera = null!;
    /// <summary>
    /// Null while no drag is being followed, which is how OnFrame knows that a lifted pointer needs
    /// no handling.
    /// </summary>
    private Vector2? lastPos;

    /// <summary>The pointer's last movement in pixels, positive to the left.</summary>
    private float delta;
    private float moveAmount;
    private bool startedMove;
    private bool wasDown;
    private bool disableDelta = true;

    /// <summary>
    /// At the first page the clamp asks for the same page again, which still slides a half-dragged
    /// map back into place.
    /// </summary>
    public void ChangeSlideToLeft() => ChangeSlide(Math.Max(activeSlide - 1, 0), fast: false);
    public void ChangeSlideToRight() => ChangeSlide(Math.Min(activeSlide + 1, WORLD_COUNT - 1), fast: false);
    public void ShowCurrentSlide() => ChangeSlide(activeSlide, fast: false);

    public void ChangeSlide(int page, bool fast)
    {
        Report(page);
        slideGroup.TweenLocalMoveX(PositionOf(page), fast ? 0 : TurnSeconds).Eased(Ease.CubicOut);
    }

    public void ChangeSlideForce(int page)
    {
        Report(page);
        PutInView(page);
    }

    protected override void OnStart()
    {
        myCamera = CameraSelector.GetOrtho()!;
        LayOutPages();
    }

    /// <summary>The pages stand a screen apart, and the one in view stays in view.</summary>
    protected override void OnScreenReshaped()
    {
        // A reshape can come before OnStart has fetched the camera; OnStart then does the layout
        // itself.
        if (myCamera is null)
            return;

        LayOutPages();
        Forget();
        PutInView(activeSlide);
    }

    protected override void OnFrame()
    {
        bool isDown = Pointer.IsPointerDown();
        if (!isDown && lastPos is null)
            return;

        if (!mapScreenLogic.IsInFront)
            Abandon();
        else if (isDown)
            Drag(Pointer.Position(0));
        else
            Release();
    }

    private void LayOutPages()
    {
        // The distance between two converted points is used, so the camera's own position cancels
        // out.
        screenWidth = MathF.Abs(ToWorld(new Vector2(Screen.Width, 0)).X - ToWorld(Vector2.Zero).X);
        for (int page = 1; page < WORLD_COUNT; page++)
            slideGroup.Child($"World{page + 1}")?.LocalPosition = new Vector3(screenWidth * page, 0, 0);
    }

    private void PutInView(int page)
    {
        slideGroup.StopTweens();
        slideGroup.LocalPosition = new Vector3(PositionOf(page), 0, PageDepth);
    }

    /// <summary>
    /// With screenWidth 400, page 0 gives -65.45 and page 1 gives -465.45. World2 stands 400 to the
    /// right inside the group, so it too ends up at -65.45.
    /// </summary>
    private float PositionOf(int page) => (PageWidth - screenWidth) / 2 - screenWidth * page;

    private Vector3 ToWorld(Vector2 screenPoint) => myCamera.ScreenToWorld(new Vector3(screenPoint, 0));

    private void Report(int page)
    {
        // Must come before the assignment, because the map screen is given both the new page and
        // the old one.
        mapScreenLogic.SlideChanged(page, activeSlide);
        activeSlide = page;
    }

    private void Drag(Vector2 position)
    {
        // Letting go is no standstill; and a new touch has not moved yet, wherever the last one ended.
        if (position != lastPos || !Input.Touches[0].IsOver)
            delta = (lastPos ?? position).X - position.X;
        if (position == lastPos)
            return;

        // Tested before this position updates it, so the movement that first leaves the side panel
        // drags nothing. Once set, it stays set until Forget, even if the pointer crosses the
        // panel later.
        if (wasDown)
            MovePages(-delta * DragGearing * screenWidth / Screen.Width);
        disableDelta = IsOnSidePanel(ToWorld(position));
        wasDown |= !disableDelta;
        lastPos = position;
    }

    private void MovePages(float step)
    {
        // Small steps add up here until they pass DragSlack. Only the step that passes it and
        // those after it move the pages; the slack is not made up.
        moveAmount += step;
        startedMove |= MathF.Abs(moveAmount) > DragSlack;
        if (!startedMove)
            return;

        slideGroup.StopTweens();
        slideGroup.LocalPosition += Vector3.Right * step;
    }

    private bool IsOnSidePanel(Vector3 point)
    {
        SceneObject map = mapScreenLogic.Owner;
        SceneObject? panel = map.Child(mapScreenLogic.DefaultSide.Active ? "Side/SideBG" : "SideZombie/SideBG");
        // There is no right-hand limit: everything beyond the panel's left edge and within its
        // height counts. Without a panel or collider the answer is false and dragging is free.
        return panel?.Get<Collider>()?.Bounds is { } bounds
            && point.X > bounds.Min.X && point.Y > bounds.Min.Y && point.Y < bounds.Max.Y;
    }

    private void Release()
    {
        // On a screen 1920 pixels wide, a flick needs a last movement of more than 19.2 pixels,
        // and a slower drag needs a moveAmount above 24. A flick wins over the drag, so flicking
        // back at the end of a long drag turns the other way. The sign of moveAmount is reversed
        // because it is positive to the right.
        bool isFlick = !disableDelta && MathF.Abs(delta) > FlickShareOfScreen * Screen.Width;
        bool isFarEnough = MathF.Abs(moveAmount) > Screen.Width / PixelsPerUnitToTurn;
        float leftwards = isFlick ? delta : isFarEnough ? -moveAmount : 0;
        if (leftwards == 0)
        {
            Abandon();
            return;
        }

        Forget();
        if (leftwards > 0)
            ChangeSlideToRight();
        else
            ChangeSlideToLeft();
    }

    private void Abandon()
    {
        // A pointer that never got past the slack has moved nothing, so there is no page to slide
        // back.
        if (startedMove)
            ShowCurrentSlide();
        Forget();
    }

    private void Forget()
    {
        lastPos = null;
        delta = moveAmount = 0;
        startedMove = wasDown = false;
        disableDelta = true;
    }
}
