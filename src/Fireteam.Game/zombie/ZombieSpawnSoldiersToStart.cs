namespace Fireteam.Game;

/// <summary>Opens a zombie level, and every replay of it: the camera's fly-in, then the starting soldier.</summary>
public sealed class ZombieSpawnSoldiersToStart : Component
{
    private const float FlyInTime = 4;
    private const float FollowDelay = 0.3f;

    public Template? levelStartSoldier;
    public float instantlyWaitTimeToStart;
    public Template? cameraInStart;
    public SceneObject? myCameraInStart;

    private SceneObject? myMainCamera;
    private Vector3 myMainCameraStartPosition;
    private SceneObject? cameraOriginalTarget;

    /// <summary>Runs the opening, in place of one that is still under way.</summary>
    public void MyStart()
    {
        CancelRoutines();
        RememberCamera();
        myMainCamera?.Position = myMainCameraStartPosition;
        if (cameraOriginalTarget.Exists())
            myMainCamera?.Get<CameraFollowTarget>()?.SetTarget(cameraOriginalTarget);

        // Switched off, the old start camera is not counted while it waits for the end of the frame.
        myCameraInStart.OrNull()?.Active = false;
        myCameraInStart?.Destroy();
        myCameraInStart = cameraInStart?.Create(myMainCamera?.Position ?? Vector3.Zero, myMainCamera?.Rotation);
        myCameraInStart?.Get<CameraFollowTargetInStart>()?.SetValues(30, 1, 0, 25, 6, 3, false);
        CameraExtensions.GetCameraInStart()?.EndFollow(FlyInTime);
        Run(WaitToPlaceSquad());
    }

    protected override void OnStart() => RememberCamera();

    private void RememberCamera()
    {
        if (myMainCamera is not null || CameraExtensions.LevelCamera is not { } camera)
            return;

        myMainCamera = camera.Owner;
        myMainCameraStartPosition = myMainCamera.Position;
        cameraOriginalTarget = camera.Get<CameraFollowTarget>()?.target;
    }

    private IEnumerator<Wait> WaitToPlaceSquad()
    {
        yield return Wait.Seconds(instantlyWaitTimeToStart);
        var spot = Owner.Children is [var first, ..] ? first : Owner;
        levelStartSoldier?.Create(spot.Position, spot.Rotation);

        yield return Wait.Seconds(FollowDelay);
        myMainCamera?.Get<CameraFollowTarget>()?.GetNewTarget();
    }
}
