namespace Fireteam.Game;

/// <summary>The gun of an enemy vehicle: it picks a target, turns to it and holds up its vehicle while it fights.</summary>
public abstract class TurretBase : Component, IObserver
{
    protected static readonly LayerMask SightLayers = LayerMask.Of(
        Layers.Ground, Layers.PropsAndBuildings, Layers.Vegetation, Layers.DestructibleBuildings, Layers.BlockBullet);

    private const float AimHeightShare = 0.8f;

    /// <summary>The share of the squad's camouflage that a turret's optics see through.</summary>
    private const float CamouflageSeenThrough = 0.4f;

    public readonly TargetList observeTargets = new();
    public bool usePauseMove = true;
    public bool isShooting;
    public float rotateSpeed = 1;
    public bool canShoot = true;
    public float observeDistance = 40;
    public float observingCooldown = 0.5f;
    public float observingCooldownCounter;
    public bool isTargetsSearched;
    public AudioClip[] shootAudioClips = [];
    public Template? ammoPrefab;
    public float shootingCooldown = 5;
    public float shootingCooldownCounter;
    public float shootingAcceptableAngle = 15;
    public float ammoLifeTime = 2;
    public bool isRotating;
    public float maxShootingDistance = 60;
    public SceneObject? target;
    public float delayToStopMove = 1;
    public float delayToStartMove = 4;
    public bool isMovePaused;
    public bool useFake3DAudio;
    public float fake3DAudioVolumeMax = 1;
    public float fake3DAudioDistanceMax = 75;
    public Renderer? checkCanShootRenderer;

    protected SceneObject? barrel;
    protected SceneObject? audioListener;
    protected LevelMusic? levelMusic;
    protected float barrelAudioOriginalVolume;

    private VehicleMove? vehicleMove;
    private AudioSource? rotationSound;
    private float myAudioOriginalVolume;

    /// <summary>The time left to the latest pause or resume request; <see cref="isMovePaused"/> says which it is.</summary>
    private float? moveRequestCounter;

    protected static bool IsBattleOn => LevelStatics.isLevelGameOn && !PauseGame.gamePaused;

    /// <summary>No shots come from outside the picture.</summary>
    protected bool IsOnScreen =>
        !checkCanShootRenderer.Exists() || LevelStatics.myMainCamera.OrNull() is not { } camera
        || (checkCanShootRenderer.IsVisible
            && Functions.CheckCanEnemyShoot(
                camera.WorldToViewport(checkCanShootRenderer.Owner.Position), GameSettings.EnemyCancelShootingType.Vehicle));

    public void FindObserveTargets() => observeTargets.FillWithSquad();

    public void AddObserveTarget(SceneObject? target) => observeTargets.Add(target);

    public void RemoveObserveTarget(SceneObject? target) => observeTargets.Remove(target);

    public bool isObserveTargetSearched() => isTargetsSearched;

    /// <summary>Turns on whoever of the squad has hit the vehicle.</summary>
    public void WakeUpTurret(SceneObject? target)
    {
        if (target.Exists() && IsOfSquad(target))
            Engage(target);
    }

    /// <summary>Asks the vehicle to stop after a while, in place of any earlier request.</summary>
    public void WaitToPauseMove(float seconds) => (isMovePaused, moveRequestCounter) = (true, seconds);

    /// <summary>Asks the vehicle to drive on after a while, in place of any earlier request.</summary>
    public void WaitToUnpauseMove(float seconds) => (isMovePaused, moveRequestCounter) = (false, seconds);

    protected static bool IsOfSquad(SceneObject candidate) => candidate.Tag is Tags.Soldier or Tags.SoldierVehicle;

    protected static Vector3 AimPoint(SceneObject candidate) => candidate.Position + VehicleRules.Rise(candidate, AimHeightShare);

    protected static bool IsLineClear(Vector3 from, Vector3 towards, float length) =>
        !Physics.Cast(from, (towards - from).Unit, out _, length, SightLayers);

    protected override void OnStart()
    {
        vehicleMove = Owner.Parent?.Get<VehicleMove>();
        rotationSound = Get<AudioSource>();
        myAudioOriginalVolume = rotationSound.ScaleByEffectVolume();
        rotationSound?.Loops = true;
        rotationSound?.Pause();
        audioListener = PositionalAudio.FindListener();
        barrel = Owner.Child("weapon");
        barrelAudioOriginalVolume = (barrel?.Get<AudioSource>()).ScaleByEffectVolume();
        levelMusic = LevelMusic.Find();
        After(CharacterEnemy.FindTargetsDelay, () =>
        {
            FindObserveTargets();
            isTargetsSearched = true;
        });

        observingCooldownCounter = Dice.Value;
        shootingCooldownCounter = Dice.Range(0.2f, 1);
        var camouflage = GameSettings.camoObserveDistanceFactor;
        observeDistance *= camouflage < 1 ? camouflage + CamouflageSeenThrough * (1 - camouflage) : camouflage;
        usePauseMove &= vehicleMove is { Enabled: true };
    }

    protected override void OnFrame()
    {
        SoundRotation();
        CarryOutMoveRequest();
    }

    /// <summary>Looks for a target whenever the countdown runs out.</summary>
    protected void Search()
    {
        if (Countdown.Lapses(ref observingCooldownCounter, observingCooldown))
            Observe();
    }

    protected void Observe()
    {
        isShooting = false;
        for (var i = 0; isTargetsSearched && !isShooting && i < observeTargets.Count; i++)
        {
            if (observeTargets[i].OrNull() is { } candidate && TargetList.IsLive(candidate)
                && Owner.SquaredDistanceTo(candidate) < observeDistance.Squared())
                Engage(candidate);
        }
    }

    protected void RotateTurret()
    {
        if (!target.Exists())
        {
            isRotating = false;
            SearchAgain();
            rotationSound?.Pause();
        }
        else if (TargetList.IsLive(target))
        {
            isRotating =
                VehicleRules.SwingTurret(Owner, target.Position, shootingAcceptableAngle, rotateSpeed) >= shootingAcceptableAngle;
        }
    }

    protected void SearchAgain() => (isShooting, observingCooldownCounter) = (false, 0);

    private void Engage(SceneObject candidate)
    {
        levelMusic.OrNull()?.TriggerAction();
        (target, isShooting) = (candidate, true);
    }

    /// <summary>A countdown instead of a routine, because a tank at the edge of its sight asks anew in every frame.</summary>
    private void CarryOutMoveRequest()
    {
        moveRequestCounter -= Clock.FrameTime;
        if (moveRequestCounter is not <= 0)
            return;

        moveRequestCounter = null;
        if (isMovePaused)
            vehicleMove?.PauseMove();
        else
            vehicleMove?.UnpauseMove();
    }

    private void SoundRotation()
    {
        if (rotationSound is null)
            return;

        if (PauseGame.gamePaused)
        {
            rotationSound.Pause();
            return;
        }

        // A turret that breaks off in mid-turn still counts as rotating, but stands still.
        var isTurning = isRotating && isShooting && LevelStatics.isLevelGameOn;
        if (isTurning && !rotationSound.IsPlaying)
            rotationSound.Play();
        else if (!isTurning && rotationSound.IsPlaying)
            rotationSound.Stop();

        if (!useFake3DAudio)
            rotationSound.SetEffectVolume(myAudioOriginalVolume);
        else if (rotationSound.IsPlaying && audioListener.Exists())
            rotationSound.Volume =
                PositionalAudio.Volume(Owner.Position, audioListener.Position, fake3DAudioVolumeMax, fake3DAudioDistanceMax);
        else
            rotationSound.Volume = 0;
    }
}
