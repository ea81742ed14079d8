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
    private bool isActive;

    private static bool HasLevelEnded => LevelEndCheck.Find() is { isEnded: true };

    /// <summary>Stops play and runs the fly-by, unless it has run or the level's outcome is decided.</summary>
    public void StartEvent()
    {
        if (isActive || HasLevelEnded || myEventCamera is null || Camera.Main is not { } mainCamera)
            return;

        isActive = true;
        LevelFinale.HideHud();
        foreach (var soldier in Scene.FindAll(Tags.Soldier).Select(one => one.Get<CharacterSoldier>()).OfType<CharacterSoldier>())
            soldier.isMoving = soldier.isShooting = false;
        CameraZoom.Allow(false);
        myEventCamera.FieldOfView = mainCamera.FieldOfView;
        LevelStatics.isLevelGameOn = false;
        Run(ShowCamera(myEventCamera, mainCamera));
    }

    protected override void OnStart()
    {
        myEventCamera = eventCamera?.Create(Vector3.Zero).Get<Camera>();
        cameraBorderEffect.Initialize();
        cameraFadeEffect.Initialize();
        cameraFadeEffect.fadeEnabled = !useShowAndHideTransition;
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

    private static Wait Until(Tween tween) => Wait.Until(() => !tween.IsPending);

    private IEnumerator<Wait> ShowCamera(Camera camera, Camera mainCamera)
    {
        var eye = camera.Owner;
        yield return FadeBorders(from: 0, to: 1);
        yield return FadePicture(from: 0, to: 1);
        (eye.Position, eye.Rotation) = (mainCamera.Owner.Position, mainCamera.Owner.Rotation);
        StartCameraRun(camera, mainCamera);

        foreach (var point in eventPoints)
            yield return Wait.For(Run(useShowAndHideTransition ? FlyTo(eye, point) : CutTo(eye, point)));
        if (useShowAndHideTransition)
            yield return Fly(eye, mainCamera.Owner.Position, hideEaseType, cameraSpeedHide);

        StopEventCamera(camera);
        yield return FadePicture(from: 1, to: 0);
        yield return FadeBorders(from: 1, to: 0);
        StopCameraRun(eye);
    }

    private IEnumerator<Wait> FlyTo(SceneObject eye, SceneObject point)
    {
        yield return Fly(eye, point.Position, showEaseType, cameraSpeedShow);
        yield return GlideFrom(eye, point);
    }

    private IEnumerator<Wait> CutTo(SceneObject eye, SceneObject point)
    {
        (eye.Position, eye.Rotation) = (point.Position, point.Rotation);
        var fadeIn = FadePicture(from: 1, to: 0);

        // The first point is already on the move as the picture comes back.
        if (point != eventPoints[0])
            yield return fadeIn;
        yield return GlideFrom(eye, point);
        yield return FadePicture(from: 0, to: 1);
    }

    private Wait Fly(SceneObject eye, Vector3 to, Ease ease, float speed) =>
        Until(eye.TweenMoveAlong([(eye.Position + to) / 2 + Vector3.Up * apexY, to]).Eased(ease).AtSpeed(speed));

    private Wait GlideFrom(SceneObject eye, SceneObject point) =>
        Until(eye.TweenMove(point.Position + point.Forward * cameraMoveDistanceInTarget).Eased(inTargetEaseType)
            .AtSpeed(cameraSpeedInTarget));

    private Wait FadePicture(float from, float to) =>
        Until(Owner.TweenValue(from, to, fadeSpeed, cameraFadeEffect.SetAlpha).Linear());

    private Wait FadeBorders(float from, float to)
    {
        cameraBorderEffect.borderColor = Color.Black.WithAlpha(from);
        return Until(Owner.TweenValue(
            cameraBorderEffect.borderColor, Color.Black.WithAlpha(to), borderFadeSpeed, cameraBorderEffect.SetColor).Linear());
    }

    private void StartCameraRun(Camera camera, Camera mainCamera)
    {
        blindfold.PutOn(mainCamera);
        camera.Enabled = true;
    }

    private void StopEventCamera(Camera camera)
    {
        blindfold.TakeOff();
        camera.Enabled = false;
    }

    private void StopCameraRun(SceneObject eye)
    {
        if (!HasLevelEnded)
        {
            InGameButtonsNew.Find()?.ChangeStateTo(InGameButtonsNew.InGameButtonState.ButtonsOnly);
            LevelStatics.isLevelGameOn = true;
        }

        CameraZoom.Allow(true);
        eye.Destroy();
        Owner.Destroy();
    }
}
