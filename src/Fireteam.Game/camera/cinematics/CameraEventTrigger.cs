/*
 * Freezes play and runs a fly-by as a chain of tweens, in which one step starts the next through
 * Then. OnStart creates the event camera, and StartEvent does nothing until that has happened.
 * From there control passes through ShowCamera, the run at a point and GoToNextPoint, until
 * HideTransitionComplete gives the view back and StopCameraRun destroys the trigger. The steps
 * share eventPointIndex, which only moves forward, and useFade, which picks cuts behind black or
 * flights. OnLateFrame draws the covers that the tweens recolour.
 */
namespace Fireteam.Game;

/// <summary>A fly-by: when a soldier walks in, play stops while a camera of its own visits some points of interest.</summary>
public sealed class CameraEventTrigger : Component
{
    /// <summary>Flies from point to point along raised curves, instead of cutting behind fades.</summary>
    public bool useShowAndHideTransition;

    public Template? eventCamera;

    /// <summary>Where the camera stands and which way it looks, in order.</summary>
    public SceneObject[] eventPoints = [];

    public float apexY = 20;
    public float cameraSpeedShow = 40;
    public float cameraSpeedInTarget = 1;
    public float cameraSpeedHide = 40;
    public float cameraMoveDistanceInTarget = 4;
    public Ease showEaseType = Ease.QuadInOut;
    public Ease inTargetEaseType = Ease.Linear;
    public Ease hideEaseType = Ease.QuadInOut;

    /// <summary>The seconds in which the letterbox fades in or out.</summary>
    public float borderFadeSpeed = 1;

    /// <summary>The seconds in which the picture fades in or out.</summary>
    public float fadeSpeed = 0.4f;

    private readonly CameraBorderEffect cameraBorderEffect = new();
    private readonly CameraFadeEffect cameraFadeEffect = new();
    private readonly CameraBlindfold blindfold = new();
    private Camera? myEventCamera;
    private Camera myMainCamera = null!;
    /// <summary>
    /// Set once and never cleared, so it both blocks a second run and keeps the covers drawn until
    /// the trigger is destroyed.
    /// </summary>
    private bool isActive;
    private bool useFade;
    private int eventPointIndex;

    private SceneObject Eye => myEventCamera!.Owner;

    private SceneObject Point => eventPoints[eventPointIndex];

    private bool IsAtLastPoint => eventPointIndex == eventPoints.Length - 1;

    /// <summary>Stops play and runs the fly-by, unless it has run or the level's outcome is decided.</summary>
    public void StartEvent()
    {
        if (isActive || LevelFinale.HasLevelEnded || myEventCamera is null || eventPoints is []
            || Camera.Main is not { } mainCamera)
            return;

        (isActive, myMainCamera) = (true, mainCamera);
        LevelFinale.HideHud();
        foreach (var soldier in Scene.FindAll(Tags.Soldier).Select(one => one.Get<CharacterSoldier>()).OfType<CharacterSoldier>())
            soldier.isMoving = soldier.isShooting = false;
        CameraZoom.Allow(false);
        myEventCamera.FieldOfView = mainCamera.FieldOfView;
        LevelStatics.isLevelGameOn = false;
        ShowCamera();
    }

    protected override void OnStart()
    {
        useFade = !useShowAndHideTransition;
        myEventCamera = eventCamera?.Create(Vector3.Zero).Get<Camera>();
        cameraBorderEffect.Initialize();
        cameraFadeEffect.Initialize();
        // Initialize switches the fade off, so this has to follow it. With flights it stays off:
        // the picture tweens still take fadeSpeed seconds and pass control on, but nothing is
        // drawn.
        cameraFadeEffect.fadeEnabled = useFade;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Soldier)
            StartEvent();
    }

    protected override void OnLateFrame()
    {
        if (!isActive)
            return;

        cameraBorderEffect.Draw();
        cameraFadeEffect.Draw();
    }

    private void ShowCamera() => FadeBorders(from: 0, to: 1).Then(() => FadePicture(from: 0, to: 1).Then(() =>
    {
        // Cuts start at the first point, behind the black picture; flights start from the level
        // camera's own place, so the swap doesn't show.
        ChangeCameraPosition(useFade ? Point : myMainCamera.Owner);
        blindfold.PutOn(myMainCamera);
        myEventCamera!.Enabled = true;

        // The first point is already on the move as the picture comes back.
        FadePicture(from: 1, to: 0);
        StartCameraRun();
    }));

    private void ChangeCameraPosition(SceneObject view) => (Eye.Position, Eye.Rotation) = (view.Position, view.Rotation);

    private void StartCameraRun()
    {
        if (useShowAndHideTransition)
            Fly(Point.Position, showEaseType, cameraSpeedShow).Then(ShowTransitionComplete);
        else
            ShowTransitionComplete();
    }

    /// <summary>
    /// The drift along the point's forward axis is the stay at a point: 4 units at speed 1 last
    /// about four seconds.
    /// </summary>
    private void ShowTransitionComplete() => Eye.TweenMove(Point.Position + Point.Forward * cameraMoveDistanceInTarget)
        .Eased(inTargetEaseType).AtSpeed(cameraSpeedInTarget).Then(InTargetTransitionComplete);

    private void InTargetTransitionComplete()
    {
        // With three points, indexes 0 and 1 lead to GoToNextPoint and index 2 to the way back.
        // Cuts go to black first; flights move on from where the drift ended.
        if (useFade)
            FadePicture(from: 0, to: 1).Then(IsAtLastPoint ? HideTransitionComplete : GoToNextPoint);
        else if (IsAtLastPoint)
            Fly(myMainCamera.Owner.Position, hideEaseType, cameraSpeedHide).Then(HideTransitionComplete);
        else
            GoToNextPoint();
    }

    private void GoToNextPoint()
    {
        eventPointIndex++;
        if (!useFade)
        {
            StartCameraRun();
            return;
        }

        ChangeCameraPosition(Point);
        FadePicture(from: 1, to: 0).Then(StartCameraRun);
    }

    /// <summary>
    /// The swap back is hidden too: the picture is black after a cut, and a flight has ended at the
    /// level camera's position.
    /// </summary>
    private void HideTransitionComplete()
    {
        StopEventCamera();
        FadePicture(from: 1, to: 0).Then(() => FadeBorders(from: 1, to: 0).Then(StopCameraRun));
    }

    private void StopEventCamera()
    {
        blindfold.TakeOff();
        myEventCamera!.Enabled = false;
    }

    private void StopCameraRun()
    {
        // The outcome may be decided during the fly-by, and then play and the buttons must stay
        // off.
        if (!LevelFinale.HasLevelEnded)
        {
            InGameButtonsNew.Find()?.ChangeStateTo(InGameButtonsNew.InGameButtonState.ButtonsOnly);
            LevelStatics.isLevelGameOn = true;
        }

        CameraZoom.Allow(true);
        Eye.Destroy();
        Owner.Destroy();
    }

    /// <summary>
    /// The path bends through a midpoint lifted by apexY: from (0, 0, 0) to (40, 0, 0) with 20 it
    /// passes (20, 20, 0).
    /// </summary>
    private Tween Fly(Vector3 to, Ease ease, float speed) =>
        Eye.TweenMoveAlong([(Eye.Position + to) / 2 + Vector3.Up * apexY, to]).Eased(ease).AtSpeed(speed);

    private Tween FadePicture(float from, float to) => Owner.TweenValue(from, to, fadeSpeed, cameraFadeEffect.SetAlpha).Linear();

    private Tween FadeBorders(float from, float to)
    {
        // Sets the starting alpha at once, because the bars are drawn as soon as isActive is set
        // and their default colour is opaque black.
        cameraBorderEffect.borderColor = Color.Black.WithAlpha(from);
        return Owner.TweenValue(
            cameraBorderEffect.borderColor, Color.Black.WithAlpha(to), borderFadeSpeed, cameraBorderEffect.SetColor).Linear();
    }
}
