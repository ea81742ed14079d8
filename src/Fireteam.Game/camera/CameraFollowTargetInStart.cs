/*
 * Films the squad's arrival and hands over to the level camera, driven by OnLateFrame. Once the
 * in-game buttons exist, WaitToDisableMainCamera stores the start and end framings and switches
 * the level camera off. EndFollow sets isActive, and Glide waits for both before it blends one
 * framing into the other. The finished blend starts WaitToEnd, which switches the level camera on
 * again, starts play unless the level has ended, and destroys this camera's object. SetValues must
 * run before the framings are stored, or the glide starts from the old one.
 */
using static Fireteam.Game.SpawnSoldiersToStart;

namespace Fireteam.Game;

/// <summary>Shows the squad's arrival behind a letterbox, then glides to the level camera's framing and hands over.</summary>
public sealed class CameraFollowTargetInStart : FollowCamera
{
    private const float VehicleLevelHeight = 40;

    public float heightDamping = 3;
    public float moveDamping = 1.5f;
    public float aspectRatio = CameraBorderEffect.CinemaAspect;

    /// <summary>The seconds that the glide takes.</summary>
    public float fadeSpeed = 0.4f;

    private readonly CameraBorderEffect cameraBorderEffect = new();
    private float startDistance, startCenterDistance, startCenterOffsetVertical, startHeight;
    private float endDistance, endCenterDistance, endCenterOffsetVertical, endHeight;
    private Vector3 wantedPoint;
    private bool isActive;
    private bool isMainCameraDisabled;
    private bool isFadeDone;
    /// <summary>
    /// Falls from 1 to 0 during the glide; the progress of the blend is 1 minus this.
    /// </summary>
    private float fadeAlpha = 1;
    private InGameButtonsNew? inGameButtonsNew;
    private Camera? myMainCamera;
    private bool isCameraFollowingVehicle;
    private ComeToFieldType comeToFieldType = ComeToFieldType.Instantly;

    public CameraFollowTargetInStart() => (distance, centerDistance, centerOffsetVertical, height) = (42, 1, 1, 33);

    private FollowCamera? LevelFollower =>
        isCameraFollowingVehicle ? myMainCamera?.Get<CameraFollowTargetVehicle>() : myMainCamera?.Get<CameraFollowTarget>();

    /// <summary>
    /// Read from CameraFollowTarget even when the arrival follows a vehicle and LevelFollower picks
    /// the other component.
    /// </summary>
    private SceneObject? LevelTarget => myMainCamera?.Get<CameraFollowTarget>()?.target.OrNull();

    /// <summary>
    /// Seconds between the end of the glide and the hand-over. Follow keeps running meanwhile, with
    /// the end framing.
    /// </summary>
    private float HandOverDelay => comeToFieldType switch
    {
        ComeToFieldType.Helicopter => 0.8f,
        ComeToFieldType.Instantly => 1,
        ComeToFieldType.InstantlyVehicle => 0.1f,
        ComeToFieldType.Boat => 0.7f,
        _ => 1.3f,
    };

    /// <summary>Stops a skip's fast-forward.</summary>
    public static void EndSkipCinematicCameraFade() => Scene.Find<SkipCinematicCamera>(Tags.SkipCinematicCamera)?.EndFade();

    /// <summary>Sets the framing of the arrival, before the camera's first frame.</summary>
    public void SetValues(float distance, float centerDistance, float centerOffsetVertical, float height,
        float moveDamping, float heightDamping, bool isCameraFollowingVehicle)
    {
        Framing = (distance, centerDistance, centerOffsetVertical, height);
        (this.moveDamping, this.heightDamping, this.isCameraFollowingVehicle) =
            (moveDamping, heightDamping, isCameraFollowingVehicle);
        // Comes after the framing is set, because on this level the fixed height replaces the one
        // passed in.
        if (LevelSettings.CurrentLevel == CameraZoom.VehicleCameraLevel)
            this.height = VehicleLevelHeight;
    }

    /// <summary>Begins the glide and the hand-over, after that many seconds or at once.</summary>
    public void EndFollow(float seconds)
    {
        if (seconds == 0)
            BeginGlide();
        else
            Run(WaitToEndFollow(seconds));
    }

    public void SetTarget(SceneObject? newTarget) => target = newTarget;

    public float GetAspectRatio() => aspectRatio;

    /// <summary>
    /// Held from the start, so that the same camera can be switched off and later on again.
    /// </summary>
    protected override void OnCreate() => myMainCamera = Camera.Main;

    protected override void OnStart()
    {
        CreateFog(LevelSettings.CameraType.FollowTargetInStart);
        target = target.OrNull() ?? LevelTarget;
        wantedPoint = target?.Position ?? wantedPoint;
        cameraBorderEffect.SetDrawTarget(Owner);
        cameraBorderEffect.Initialize();
        comeToFieldType = Scene.Find<SpawnSoldiersToStart>(Tags.SoldierStartPoint)?.comeToFieldType ?? comeToFieldType;
    }

    protected override void OnLateFrame()
    {
        // A target that has been destroyed, or was never set, gives way to the one the level
        // camera follows.
        target = target.OrNull() ?? LevelTarget;
        // The assignment inside the condition lets this block run only once, in the first frame
        // that finds the buttons.
        if (inGameButtonsNew is null && (inGameButtonsNew = InGameButtonsNew.Find()) is not null)
        {
            LevelFinale.HideHud();
            Run(WaitToDisableMainCamera());
        }

        // EndFollow may come before the level camera is off; the glide then waits for it.
        // isFadeDone keeps WaitToEnd from being started again.
        if (isActive && isMainCameraDisabled && !isFadeDone)
            Glide();
        cameraBorderEffect.Draw();
        if (target is not null)
            Follow(LookPointOf(target));
    }

    private void BeginGlide()
    {
        EndSkipCinematicCameraFade();
        isActive = true;
    }

    private void Glide()
    {
        // With fadeSpeed 0.4, a frame of 0.1 seconds takes off 0.25, so four such frames complete
        // the glide. The floor of 0 makes the exact comparison below succeed.
        fadeAlpha = MathF.Max(0, fadeAlpha - Clock.FrameTime / fadeSpeed);
        var progress = 1 - fadeAlpha;
        cameraBorderEffect.Update(progress);
        distance = Maths.Lerp(startDistance, endDistance, progress);
        centerDistance = Maths.Lerp(startCenterDistance, endCenterDistance, progress);
        centerOffsetVertical = Maths.Lerp(startCenterOffsetVertical, endCenterOffsetVertical, progress);
        height = Maths.Lerp(startHeight, endHeight, progress);
        isFadeDone = fadeAlpha == 0;
        if (isFadeDone)
            Run(WaitToEnd(HandOverDelay));
    }

    private void Follow(Vector3 lookPoint)
    {
        if (isCameraFollowingVehicle)
        {
            StandOver(lookPoint);
            return;
        }

        // Kept up to date before the glide as well, because the aim changes over to this point as
        // soon as isActive is set.
        wantedPoint = Maths.Lerp(wantedPoint, lookPoint, moveDamping * Clock.FrameTime);
        // Computed before StandOver, from the height the camera had until now, and applied after
        // it during the glide.
        var dampedY = Maths.Lerp(Owner.Position.Y, lookPoint.Y + height, heightDamping * Clock.FrameTime);
        var aim = isActive ? wantedPoint : lookPoint;
        StandOver(aim);
        if (isActive)
            Owner.Position = Owner.Position.WithY(dampedY);
        // Comes last, since the damped height changes the angle to the aim.
        Owner.LookAt(aim);
    }

    private IEnumerator<Wait> WaitToEndFollow(float seconds)
    {
        yield return Wait.Seconds(seconds);
        BeginGlide();
    }

    private IEnumerator<Wait> WaitToDisableMainCamera()
    {
        yield return Wait.Seconds(Clock.PhysicsStep);
        // Without a main camera isMainCameraDisabled stays false, so neither the glide nor the
        // hand-over begins.
        if (myMainCamera is null)
            yield break;

        (startDistance, startCenterDistance, startCenterOffsetVertical, startHeight) = Framing;
        (endDistance, endCenterDistance, endCenterOffsetVertical, endHeight) = (LevelFollower ?? this).Framing;
        // CameraZoom writes the look point's lead and offset into its follower, so it pauses once
        // the end framing has been read.
        CameraZoom.Allow(false);
        myMainCamera.Enabled = false;
        isMainCameraDisabled = true;
    }

    private IEnumerator<Wait> WaitToEnd(float seconds)
    {
        yield return Wait.Seconds(seconds);

        // A parachutist who landed first has started play, and the level may have ended since.
        var isPlayOver = LevelFinale.HasLevelEnded;
        // If the level has already ended, the cameras still change over, but play is not switched
        // on again and the buttons are not brought back.
        if (!isPlayOver)
        {
            LevelStatics.isLevelGameOn = true;
            if (BootCamp.IsCurrentScene)
                BootCamp.Find()?.ActivateTutorialMovePoint();
        }

        myMainCamera?.Enabled = true;
        CameraZoom.Allow(true);
        myMainCamera?.Get<CameraFollowTarget>()?.SetCameraBounds();
        // Both level followers disable their fog in OnStart, so it has to be enabled here.
        LevelFollower?.EnableFog();

        Get<Camera>()?.Enabled = false;
        if (!isPlayOver)
            InGameButtonsNew.Find()?.ChangeStateTo(InGameButtonsNew.InGameButtonState.ButtonsOnly);
        Owner.Destroy();
    }
}
