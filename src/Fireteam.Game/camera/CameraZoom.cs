namespace Fireteam.Game;

/// <summary>Zooms the level camera by pinch or wheel, and closes in on the squad when a level is won.</summary>
public sealed class CameraZoom : Component
{
    /// <summary>The one level whose zoom works on the vehicle camera.</summary>
    public const int VehicleCameraLevel = 29;

    private const float DegreesPerScreenWidth = 70;
    private const float DegreesPerNotch = 2;
    private const float WheelShareInFrame = 0.25f;
    private const float VehicleEndCenterFactor = 0.5f;

    public float near = 30;
    public float far = 48.5f;
    public float zoomEndSpeedFactor = 0.975f;
    public float zoomSpeed = 5;
    public float minZoomSpeed = 1.4f;
    public float endZoomingNearFov = 25;
    public bool isZoomingAllowed = true;

    /// <summary>The share of the look point's lead that remains in the narrowest view.</summary>
    public float cameraCenterDistanceFactor = 0.4f;

    public float cameraCenterOffsetVerticalFactor = 0.4f;

    private bool targetFar = true;
    private float fov;
    private float lastDist = -1;
    private float wheelDegreesLeft;
    private bool isZooming;
    private bool isEndZooming;
    private FollowCamera? follower;
    private float originalCenterDistance;
    private float originalCenterOffsetVertical;
    private SoldierMove? soldierMove;
    private bool resetSoldierMoveFlag;
    private Camera? myMainCamera;

    /// <summary>Allows or forbids zooming the level camera.</summary>
    public static void Allow(bool isAllowed) => CameraExtensions.LevelCamera?.Get<CameraZoom>()?.isZoomingAllowed = isAllowed;

    /// <summary>Zooms in by itself; at the level's end for good, further than the player can and ever more slowly.</summary>
    public void SetCameraNear(bool isEndZooming)
    {
        (targetFar, isZooming, this.isEndZooming) = (false, true, isEndZooming);
        if (!isEndZooming)
            return;

        zoomSpeed = MathF.Max(minZoomSpeed, zoomSpeed * (fov / far).Squared());
        if (follower is CameraFollowTargetVehicle)
            cameraCenterDistanceFactor = cameraCenterOffsetVerticalFactor = VehicleEndCenterFactor;
    }

    public void SetCameraFar() => targetFar = true;

    public bool isCameraFar() => targetFar;

    protected override void OnStart()
    {
        fov = far;
        myMainCamera = Camera.Main;
        follower = LevelSettings.CurrentLevel == VehicleCameraLevel
            ? myMainCamera?.Get<CameraFollowTargetVehicle>()
            : myMainCamera?.Get<CameraFollowTarget>();
        if (follower is not null)
            (originalCenterDistance, originalCenterOffsetVertical) = (follower.centerDistance, follower.centerOffsetVertical);
        soldierMove = Scene.Find<SoldierMove>(Tags.Features);
    }

    protected override void OnFrame()
    {
        if (PauseGame.gamePaused || isEndZooming || !isZoomingAllowed)
            return;

        if (isZooming)
            fov += (targetFar ? 1 : -1) * Clock.FrameTime * zoomSpeed;
        else
            fov -= PinchDegrees() + WheelDegrees();

        ShowView(near);
        PullLookPoint(near);
    }

    protected override void OnPhysicsStep()
    {
        if (PauseGame.gamePaused || !isEndZooming || !isZoomingAllowed)
            return;

        if (zoomSpeed > minZoomSpeed)
            zoomSpeed *= zoomEndSpeedFactor;
        fov -= Clock.PhysicsStep * zoomSpeed;
        ShowView(endZoomingNearFov);
        if (follower is CameraFollowTargetVehicle)
            PullLookPoint(endZoomingNearFov);
    }

    private float PinchDegrees()
    {
        if (Pointer.Count() != 2)
        {
            // Lifting the fingers must not send the squad walking.
            if (resetSoldierMoveFlag)
                soldierMove?.DoNotTakeNextTouch();
            (resetSoldierMoveFlag, lastDist) = (false, -1);
            return 0;
        }

        var dist = Vector2.Distance(Pointer.Position(0), Pointer.Position(1));
        var spread = lastDist >= 0 ? dist - lastDist : 0;
        (resetSoldierMoveFlag, lastDist) = (true, dist);
        return spread / Screen.Width * DegreesPerScreenWidth;
    }

    // A notch is spread over a few frames, so that the view glides instead of jumping.
    private float WheelDegrees()
    {
        wheelDegreesLeft += Input.Wheel * DegreesPerNotch;
        var step = wheelDegreesLeft * WheelShareInFrame;
        wheelDegreesLeft -= step;
        return step;
    }

    private void ShowView(float narrowest)
    {
        fov = Maths.Clamp(fov, narrowest, far);
        myMainCamera?.FieldOfView = fov;
    }

    private void PullLookPoint(float narrowest)
    {
        var width = Maths.InverseLerp(narrowest, far, fov);
        follower?.centerDistance = originalCenterDistance * Maths.Lerp(cameraCenterDistanceFactor, 1, width);
        follower?.centerOffsetVertical = originalCenterOffsetVertical * Maths.Lerp(cameraCenterOffsetVerticalFactor, 1, width);
    }
}
