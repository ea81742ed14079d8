/*
 * Runs the arrival from the level's start until the squad is in place. OnStart either begins at
 * once or hands the spawner to the opening shot, in which case StopCinematicCamera begins it.
 * MyStart then sets up the start camera and waits for the time that belongs to the kind of
 * arrival, after which StartLevel creates or crews the squad. For most kinds the spawner then
 * destroys itself, but after a parachute or boat arrival it stays.
 */
namespace Fireteam.Game;

/// <summary>Brings the squad into a campaign level. Its children are the places where the soldiers appear, in order.</summary>
public sealed partial class SpawnSoldiersToStart : Component
{
    /// <summary>How the squad arrives.</summary>
    public enum ComeToFieldType
    {
        Helicopter,
        Parachute,
        Instantly,
        InstantlyVehicle,
        Boat,
        ControlledHelicopter,
    }

    public const string GunshipName = "SoldierHelicopter";

    private const float EndWaitAfterOpeningShot = 1;

    public ComeToFieldType comeToFieldType;

    /// <summary>Seconds from the start of the arrival until the squad is created.</summary>
    public float helicopterWaitTimeToStart = 7;

    public float parachuteWaitTimeToStart;
    public float instantlyWaitTimeToStart;
    public float instantlyVehicleWaitTimeToStart;
    public float instantlyBoatWaitTimeToStart;
    public float cameraInStartWaitTimeToEnd = 4;
    public Template? cameraInStart;

    private Camera? myMainCamera;

    private CameraFollowTarget? LevelFollower => myMainCamera?.Get<CameraFollowTarget>();

    /// <summary>
    /// The last case covers both InstantlyVehicle and ControlledHelicopter, so changing the
    /// vehicle's time also moves the gunship's.
    /// </summary>
    private float WaitTimeToStart => comeToFieldType switch
    {
        ComeToFieldType.Helicopter => helicopterWaitTimeToStart,
        ComeToFieldType.Parachute => parachuteWaitTimeToStart,
        ComeToFieldType.Instantly => instantlyWaitTimeToStart,
        ComeToFieldType.Boat => instantlyBoatWaitTimeToStart,
        _ => instantlyVehicleWaitTimeToStart,
    };

    /// <summary>Lets the arrival begin, once the level's opening shot has faded to black.</summary>
    public void StopCinematicCamera()
    {
        Owner.Parent?.Get<Helicopter>()?.StartHelicopter();
        MyStart();
    }

    public void SetMainCameraTarget(SceneObject? target) => LevelFollower?.SetTarget(target);

    protected override void OnCreate()
    {
        myMainCamera = Camera.Main;
        if (myMainCamera is not null)
            LevelStatics.mainCameraClippinPlanesFar = myMainCamera.Far;
    }

    protected override void OnStart()
    {
        if (CameraExtensions.GetCinematicCameraStart(true) is not { } openingShot)
        {
            MyStart();
            return;
        }

        // Replaces the configured time: after an opening shot, the start camera is told to end
        // after 1 second.
        cameraInStartWaitTimeToEnd = EndWaitAfterOpeningShot;
        openingShot.ActivateStartEvent(this, myMainCamera?.Owner);
    }

    private void MyStart()
    {
        ArrivalCamera.Create(cameraInStart, comeToFieldType, myMainCamera);
        // OnFrame lets parachutists go only while the clock's scale is below 2, so a scale left
        // high would keep them hanging.
        if (comeToFieldType == ComeToFieldType.Parachute)
            Clock.Scale = 1;

        // The helicopter and the boat know best when they have delivered the squad, and end the start camera themselves.
        if (comeToFieldType is not (ComeToFieldType.Helicopter or ComeToFieldType.Boat))
            CameraExtensions.GetCameraInStart()?.EndFollow(cameraInStartWaitTimeToEnd);
        Run(WaitToStart(WaitTimeToStart));
    }

    private IEnumerator<Wait> WaitToStart(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StartLevel();
    }

    private void StartLevel()
    {
        if (comeToFieldType == ComeToFieldType.InstantlyVehicle)
            CrewVehicle();
        else if (comeToFieldType != ComeToFieldType.ControlledHelicopter)
            CreateSquad();

        Observers.FindTargets();
        if (comeToFieldType == ComeToFieldType.Parachute)
            Scene.Find<PauseMenu>(Tags.Features)?.PlayPlaneFlyby();
        // The parachutists still hang in the air, and this object's OnFrame has to let them go.
        // The first landing destroys it.
        if (comeToFieldType is ComeToFieldType.Parachute or ComeToFieldType.Boat)
            return;

        LevelFollower?.GetNewTarget();
        // Comes after GetNewTarget, so that the gunship replaces whatever target that call chose.
        if (comeToFieldType == ComeToFieldType.ControlledHelicopter)
            SetMainCameraTarget(Scene.FindNamed(GunshipName));
        // The places go with their parent, but the soldiers stay, since CreateAt gives them a
        // parent only on a boat.
        Owner.Destroy();
    }
}
