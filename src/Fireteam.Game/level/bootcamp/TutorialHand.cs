/*
 * Moves a hand picture from a start point to an end point, over and over, for the gesture chosen
 * by type. ActivateHandOverButtonAnimation stops the former gesture, works out both points through
 * SetTravel and starts the timed routines; these set isActive and isMoveAnimation, and OnFrame
 * reads them to turn the hand, refresh the end point and advance lerpValue. When lerpValue reaches
 * 1, Travel calls Arrive, which hands control back to the routines. OnStart must have run first,
 * since it looks up the camera and the HUD and records the resting pose.
 */
namespace Fireteam.Game;

/// <summary>The pointing hand. It lives in the interface's space, and repeats the gesture that a lesson asks for.</summary>
public sealed partial class TutorialHand : Component
{
    public enum TutorialHandType
    {
        HQButton,
        MapButton,
        ShootBazooka,
        DuckCover,
        Move,
        Shooting,
    }

    public const string MoveTargetName = "TutorialPoint_Move";
    public const string ShootingTargetPath = "Target_board_enemy_rail/Target_board_enemy2";

    private static readonly Vector2 ScreenCenter = new(0.5f);
    private static readonly Vector2 BottomRight = new(1, 0);
    private static readonly Vector3 ParkingSpot = new(999);

    /// <summary>The two pictures. A press scales their parents, and moves the shadow's.</summary>
    public SceneObject hand = null!, handShadow = null!;

    public Template? touchParticle;
    public SceneObject? swipeTrail;
    public SceneObject? specialWeaponSight;

    // Where each gesture starts and ends, in shares of the screen.
    public float hqAnimationStartXFromCenter = -0.3f, hqAnimationStartYFromCenter = 0.25f;
    public float mapAnimationStartXFromCenter = -0.3f, mapAnimationStartYFromCenter = -0.25f;
    /// <summary>
    /// Added to BottomRight (1, 0), the defaults give a swipe from (0.45, 0.75) to (0.35, 0.25):
    /// downwards and slightly left.
    /// </summary>
    public float duckCoverStartXFromBottomRightCorner = -0.55f, duckCoverStartYFromBottomRightCorner = 0.75f;
    public float duckCoverEndXFromBottomRightCorner = -0.65f, duckCoverEndYFromBottomRightCorner = 0.25f;
    public float moveStartXFromBottomRightCorner = -0.2f, moveStartYFromBottomRightCorner = 0.6f;
    public float shootingStartXFromBottomRightCorner = -0.2f, shootingStartYFromBottomRightCorner = 0.6f;

    /// <summary>How far the swipe bulges sideways.</summary>
    public float duckCoverMoveXMaxDeviation = -5;

    /// <summary>
    /// Counted in shares of the path per second, so the distance doesn't matter: 1.9 takes about
    /// 0.53 s, and the swipe, at 3.8, about 0.26 s.
    /// </summary>
    public float handMoveAnimationSpeed = 1.9f;
    public float handMoveAnimationSpeedFactorSwipe = 2;
    public TutorialHandType tutorialHandType;
    public bool isActive;

    private bool isPause;
    private bool isMoveAnimation;
    private float lerpValue;
    private SceneObject? myTouchParticle;
    private Camera? uiCamera;
    private InGameButtonsNew? inGameButtonsNew;
    private Vector3 startPoint;
    private Vector3 endPoint;
    /// <summary>
    /// Set only for gestures that end on something in the level; endPoint then follows it from
    /// frame to frame.
    /// </summary>
    private SceneObject? endPointGameObject;

    /// <summary>Starts repeating a gesture, in place of any other.</summary>
    public void ActivateHandOverButtonAnimation(TutorialHandType type)
    {
        // Old routines are cancelled first, or they would go on to move and hide the hand during
        // the new gesture. The type must be set before Pose and SetTravel, which read it.
        DeactivateHandAnimation();
        tutorialHandType = type;
        // Undoes a press that was cut short, as deactivating leaves the scale alone.
        Pose(isPressed: false);
        SetTravel();
        StartGesture(0);
    }

    public void DeactivateHandAnimation()
    {
        CancelRoutines();
        isActive = isMoveAnimation = false;
        ShowHand(false);
        Show(specialWeaponSight, false);
        Show(swipeTrail, false);
    }

    /// <summary>Freezes and hides the hand while the HUD's buttons are away.</summary>
    public void Pause()
    {
        isPause = true;
        if (!myTouchParticle.Exists() || !myTouchParticle.Has<ParticleEmitter>())
            return;

        myTouchParticle.Position = ParkingSpot;
        ShowHand(false);
    }

    public void Unpause() => isPause = false;

    protected override void OnStart()
    {
        ShowHand(false);
        inGameButtonsNew = InGameButtonsNew.Find();
        uiCamera = Scene.Find<Camera>(Tags.UICamera);
        RememberRestingPose();
    }

    protected override void OnFrame()
    {
        if (!isActive || isPause)
            return;

        PointAway();
        FollowEndObject();
        if (isMoveAnimation)
            Travel();
    }

    private void SetTravel()
    {
        // Otherwise the object of an earlier gesture would overwrite the end point of a button or
        // a swipe.
        endPointGameObject = null;
        switch (tutorialHandType)
        {
            case TutorialHandType.HQButton:
                startPoint = OnScreen(ScreenCenter, hqAnimationStartXFromCenter, hqAnimationStartYFromCenter);
                endPoint = Over(inGameButtonsNew?.hqButton);
                break;
            case TutorialHandType.MapButton:
                startPoint = OnScreen(ScreenCenter, mapAnimationStartXFromCenter, mapAnimationStartYFromCenter);
                endPoint = Over(inGameButtonsNew?.mapButton);
                break;
            case TutorialHandType.ShootBazooka:
                startPoint = Over(inGameButtonsNew?.bazookaButton);
                endPointGameObject = Scene.Find(Tags.Tank);
                break;
            case TutorialHandType.DuckCover:
                startPoint = OnScreen(BottomRight, duckCoverStartXFromBottomRightCorner, duckCoverStartYFromBottomRightCorner);
                endPoint = OnScreen(BottomRight, duckCoverEndXFromBottomRightCorner, duckCoverEndYFromBottomRightCorner);
                break;
            case TutorialHandType.Move:
                startPoint = OnScreen(BottomRight, moveStartXFromBottomRightCorner, moveStartYFromBottomRightCorner);
                endPointGameObject = Scene.FindNamed(MoveTargetName);
                break;
            case TutorialHandType.Shooting:
                startPoint = OnScreen(BottomRight, shootingStartXFromBottomRightCorner, shootingStartYFromBottomRightCorner);
                endPointGameObject = Scene.FindNamed(ShootingTargetPath);
                break;
        }

        FollowEndObject();
    }

    /// <summary>
    /// The z is replaced by the hand's own, which keeps the hand in its plane; without a camera, x
    /// and y are 0.
    /// </summary>
    private Vector3 OnScreen(Vector2 viewport, float offsetX = 0, float offsetY = 0) =>
        (uiCamera?.ViewportToWorld(new Vector3(viewport.X + offsetX, viewport.Y + offsetY, 0)) ?? default)
            .WithZ(Owner.Position.Z);

    private Vector3 Over(Button? button) => (button?.Owner ?? Owner).Position.WithZ(Owner.Position.Z);

    private void FollowEndObject()
    {
        // The main camera turns the object's place into shares of the screen, and OnScreen turns
        // those into the interface's space: an object in mid-view gives (0.5, 0.5), the middle of
        // the interface's view. If the object or the camera is missing, endPoint keeps its value.
        if (endPointGameObject.Exists() && LevelStatics.myMainCamera.Exists())
            endPoint = OnScreen(LevelStatics.myMainCamera.WorldToViewport(endPointGameObject.Position).XY);
    }

    /// <summary>Turns the hand as if its arm came from a fixed place on the screen.</summary>
    private void PointAway()
    {
        var shoulder = OnScreen(tutorialHandType switch
        {
            TutorialHandType.HQButton or TutorialHandType.MapButton => ScreenCenter,
            TutorialHandType.ShootBazooka => Vector2.Zero,
            _ => BottomRight,
        });

        // The hand's up stays towards the viewer, so that its picture is never seen from behind.
        Owner.LookAt(Owner.Position + (Owner.Position - shoulder), Vector3.Back);
        // Set after the turn, so that the sight stays unrotated whichever way the hand points.
        specialWeaponSight?.Rotation = Quaternion.Identity;
    }

    private void Travel()
    {
        var isSwipe = tutorialHandType == TutorialHandType.DuckCover;
        // The cap at 1 makes the last step land exactly on endPoint, and ends the travel, so
        // Arrive is called once a round.
        lerpValue = MathF.Min(
            1, lerpValue + Clock.FrameTime * handMoveAnimationSpeed * (isSwipe ? handMoveAnimationSpeedFactorSwipe : 1));
        isMoveAnimation = lerpValue < 1;
        if (!isMoveAnimation)
            Arrive();

        // PingPong runs from 0 to 1 and back along the path, so the bulge is 0 at both ends and
        // the full -5 at a lerpValue of 0.5.
        var bulge = isSwipe ? Maths.SmoothStep(0, duckCoverMoveXMaxDeviation, Maths.PingPong(2 * lerpValue, 1)) : 0;
        Owner.Position = Maths.Lerp(startPoint, endPoint, lerpValue) + Vector3.Right * bulge;
    }
}
