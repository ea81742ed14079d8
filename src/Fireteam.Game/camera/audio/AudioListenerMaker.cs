namespace Fireteam.Game;

/// <summary>Owns the level's one audio listener and keeps it where the player is looking. It sits on the level camera.</summary>
public sealed class AudioListenerMaker : Component
{
    private static readonly Vector3 EarHeight = new(0, 2, 0);

    public Template? audioListenerPrefab;

    private SceneObject? myAudioListener;
    private CameraFollowTarget? cameraFollowTarget;
    private CameraFollowTargetVehicle? cameraFollowTargetVehicle;
    private bool isFollowingHelicopterEndPoint;
    private SceneObject? helicopterEndPoint;
    private bool isFollowingCameraEvent;
    private SceneObject? cameraEventPoint;
    private bool isStarted;

    /// <summary>The maker on the level camera, if there is one.</summary>
    public static AudioListenerMaker? Find() => CameraExtensions.LevelCamera?.Get<AudioListenerMaker>();

    /// <summary>The listener, made at the first request so that others may ask while they are being created.</summary>
    public SceneObject? GetAudioListener()
    {
        if (!myAudioListener.Exists())
            MyStart();
        return myAudioListener;
    }

    public Vector3 GetAudioListenerPosition() => myAudioListener.OrNull()?.Position ?? Vector3.Zero;

    /// <summary>Listens from the helicopter's landing place until told to stop.</summary>
    public void SetHelicopterEndPointFollow(SceneObject? target) =>
        (helicopterEndPoint, isFollowingHelicopterEndPoint) = (target, true);

    public void StopHelicopterEndPointFollow() => isFollowingHelicopterEndPoint = false;

    /// <summary>Listens from a cinematic's point of view until told to stop.</summary>
    public void SetCameraEventPointFollow(SceneObject? target) => (cameraEventPoint, isFollowingCameraEvent) = (target, true);

    public void StopCameraEventPointFollow() => isFollowingCameraEvent = false;

    protected override void OnStart()
    {
        if (!isStarted)
            MyStart();
    }

    protected override void OnPhysicsStep()
    {
        if (myAudioListener.Exists() && ListeningPoint() is { } point)
            myAudioListener.Position = point;
    }

    private void MyStart()
    {
        isStarted = true;
        myAudioListener = audioListenerPrefab?.Create(Owner.Position);
        cameraFollowTarget = Get<CameraFollowTarget>();
        cameraFollowTargetVehicle = Get<CameraFollowTargetVehicle>();
    }

    private Vector3? ListeningPoint()
    {
        if (isFollowingCameraEvent && cameraEventPoint.Exists())
            return cameraEventPoint.Position;

        var followed = (isFollowingHelicopterEndPoint ? helicopterEndPoint.OrNull() : null)
            ?? cameraFollowTarget.OrNull()?.target.OrNull()
            ?? cameraFollowTargetVehicle.OrNull()?.target.OrNull();
        return followed?.Position + EarHeight;
    }
}
