namespace Fireteam.Game;

/// <summary>The level camera. It glides after a soldier, stays over the ground, and shakes with explosions.</summary>
public sealed partial class CameraFollowTarget : FollowCamera
{
    private const float YawDamping = 3;
    private const float PanLimitX = 30;
    private const float PanLimit = 20;

    public float heightDamping = 2;
    public float moveDamping = 1.2f;
    public float getNewTargetCooldown = 4;

    /// <summary>Swings round to stay behind the target instead of always looking north.</summary>
    public bool isHelicopterMission;

    private float getNewTargetCooldownCounter;
    private Vector3 wantedPoint;
    private Vector3 cameraPan;
    private bool isTargetSearched;
    private float lastShakeTime;

    public CameraFollowTarget() => (distance, centerDistance, centerOffsetVertical, height) = (110, 20, 5, 75);

    /// <summary>The running level's follow camera; none outside levels.</summary>
    public static CameraFollowTarget? Find() => CameraExtensions.LevelCamera?.Get<CameraFollowTarget>();

    /// <summary>Shakes the level camera, if there is one.</summary>
    public static void ShakeLevelCamera() => Find()?.Shake();

    public void SetTarget(SceneObject? newTarget)
    {
        target = newTarget;
        isTargetSearched = true;
    }

    /// <summary>Follows the first soldier. Without one nothing changes.</summary>
    public void GetNewTarget()
    {
        if (Scene.Find(Tags.Soldier) is { } soldier)
            SetTarget(soldier);
    }

    public void Shake()
    {
        if (!target.Exists())
            return;

        var degrees = new Vector3(GameSettings.cameraShakeX, GameSettings.cameraShakeY, GameSettings.cameraShakeZ);
        Owner.TweenShakeRotation(degrees, GameSettings.cameraShakeTime);
        lastShakeTime = Clock.Time;
    }

    public void SetCameraPanning(Vector3 pan) => cameraPan = pan;

    public Vector3 GetCameraPanning() => cameraPan;

    /// <summary>Pans further, unless that would go past a limit.</summary>
    public void TranslateCameraPanning(Vector3 step)
    {
        if (cameraPan + step is { X: > -PanLimitX and < PanLimitX, Y: > -PanLimit, Z: < PanLimit } sum)
            cameraPan = sum;
    }

    /// <summary>Places the camera for the current pan, and tells whether that takes it out of its bounds.</summary>
    public bool CheckCameraPanningBounds()
    {
        if (!target.Exists())
        {
            SearchForTarget();
            return false;
        }

        Place(target, target.Position + target.Forward * centerDistance);
        Owner.LookAt(wantedPoint + cameraPan);
        return IsOutOfBounds(Owner.Position);
    }

    public void GetNewTargetCooldownCounter() => getNewTargetCooldownCounter -= Clock.FrameTime;

    /// <summary>Follows the first soldier after a wait.</summary>
    public IEnumerator<Wait> WaitToSetFirstCameraTarget(float seconds)
    {
        yield return Wait.Seconds(seconds);
        GetNewTarget();
    }

    /// <summary>Lets a shake end, then follows the given object or else the first living soldier.</summary>
    public IEnumerator<Wait> WaitToSetCameraTarget(SceneObject? tempTarget)
    {
        yield return Wait.Seconds(GameSettings.cameraShakeTime);
        var chosen = tempTarget.OrNull()
            ?? Scene.FindAll(Tags.Soldier).FirstOrDefault(one => one.Get<CharacterBase>() is { isDead: false });
        if (chosen is not null)
            SetTarget(chosen);
    }

    protected override void OnCreate()
    {
        LevelStatics.myMainCamera = Get<Camera>();
        target ??= Scene.Find(Tags.SoldierStartPoint);
    }

    protected override void OnStart()
    {
        CreateFog(LevelSettings.CameraType.Main);
        DisableFog();
        wantedPoint = target.Exists() ? target.Position : Owner.Position + new Vector3(0, -height, distance);
        getNewTargetCooldownCounter = getNewTargetCooldown;
        lastShakeTime = Clock.Time - GameSettings.cameraShakeTime;
    }

    protected override void OnLateFrame()
    {
        if (!target.Exists())
        {
            SearchForTarget();
            return;
        }

        if (!isTargetSearched && LevelStatics.isLevelGameOn)
            GetNewTarget();

        var lookPoint = LookPointOf(target);
        wantedPoint = Maths.Lerp(wantedPoint, lookPoint, moveDamping * Clock.FrameTime);
        Place(target, lookPoint);
        if (Clock.Time >= lastShakeTime + GameSettings.cameraShakeTime)
            Owner.LookAt(wantedPoint + cameraPan);
        Owner.Position = WithinBounds(Owner.Position);
    }

    private void SearchForTarget()
    {
        GetNewTargetCooldownCounter();
        if (getNewTargetCooldownCounter > 0)
            return;

        getNewTargetCooldownCounter = getNewTargetCooldown;
        GetNewTarget();
    }

    private void Place(SceneObject followed, Vector3 lookPoint)
    {
        var y = Maths.Lerp(Owner.Position.Y, lookPoint.Y + height, heightDamping * Clock.FrameTime);
        var yaw = isHelicopterMission ? Maths.LerpAngle(Owner.Angles.Y, followed.Angles.Y, YawDamping * Clock.FrameTime) : 0;
        Owner.Position = (wantedPoint + Rotations.Yaw(yaw).Turn(Vector3.Back) * distance).WithY(y) + cameraPan;
    }
}
