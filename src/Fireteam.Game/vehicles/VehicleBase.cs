namespace Fireteam.Game;

/// <summary>The damageable body of an enemy vehicle: its kill zone, engine sound, burning, bounty and wreck.</summary>
public class VehicleBase : Blink
{
    /// <summary>By then a vehicle has driven clear of the place where it stood.</summary>
    private const float DriveOffTime = 2.5f;

    /// <summary>The engine runs a little beyond hearing, so that it does not flicker on and off at the edge.</summary>
    private const float EngineRangeFactor = 1.1f;

    public bool isVehicleActive;
    public bool isVehicleTriggered;
    public bool isDestroyed;
    public Template? destroyedPrefab;
    public float destroyedPrefabAppearsTime;
    public CommandPoints.CommandPointsType commandPointsType;
    public int commandPointsValue;
    public float commandPointsYIncrement = 10;
    public SoldierStorage.XPType xpType;
    public float xpValue;
    public bool checkAnimationForKillZone = true;
    public bool useFake3DAudio;
    public float fake3DAudioVolumeMax = 1;
    public float fake3DAudioDistanceMax = 75;
    public Template? flameParticle;

    protected SceneObject? audioListener;
    protected LevelMusic? levelMusic;

    private readonly Burning burning = new();
    private readonly Queue<Bounds> placesLeft = [];
    private AudioSource? engine;

    public bool IsBurning => burning.IsBurning;

    /// <summary>Takes damage. True only for the hit that destroys the vehicle.</summary>
    public virtual bool HitVehicle(float hitForce, SceneObject? enemyTarget, CountAreaDamage.DamageType damageType)
    {
        this.TakeHit(hitForce);
        burning.Catch(damageType);
        if (hitPoints > 0 || isDestroyed)
            return false;

        isDestroyed = true;
        Owner.Tag = SceneObject.Untagged;
        LevelStatics.AddCommandPoints(commandPointsValue, Owner.Position, commandPointsYIncrement, commandPointsType);
        SoldierStorage.AddXPToActiveSoldiers(xpValue);
        After(destroyedPrefabAppearsTime, BecomeWreck);
        return true;
    }

    /// <summary>The vehicle starts to move: it runs people over, and the place where it stood opens up.</summary>
    public void ActivateVehicle()
    {
        if (isVehicleActive)
            return;

        isVehicleTriggered = true;
        if (SetActive(true) is not { } hull)
            return;

        placesLeft.Enqueue(hull.Bounds);
        After(DriveOffTime, () => Paths.Rescan(placesLeft.Dequeue()));
    }

    /// <summary>The vehicle stops, and is an obstacle where it stands.</summary>
    public void DeactivateVehicle()
    {
        if (isVehicleActive && SetActive(false) is { } hull)
            Paths.Rescan(hull.Bounds);
    }

    /// <summary>Moves the fire to where a flame met the hull.</summary>
    public void SetFlameParticlePosition(Vector3 position) => burning.MoveTo(position);

    protected override void OnStart()
    {
        commandPointsValue = GameSettings.GetCommandPointsValue(commandPointsType);
        xpValue = GameSettings.GetXPValue(xpType);
        levelMusic = LevelMusic.Find();
        base.OnStart();
        burning.Attach(flameParticle, Owner);
        audioListener = PositionalAudio.FindListener();
        engine = Get<AudioSource>();
        engine.ScaleByEffectVolume();
        if (LevelSettings.Find()?.timeOfDayType == LevelSettings.TimeOfDayType.Day)
            Owner.Child("Headlights")?.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        SoundEngine();
        if (burning.Tick())
            HitVehicle(GameSettings.flameDamage, burning.Fire, CountAreaDamage.DamageType.Flame);
    }

    protected override void OnPhysicsStep()
    {
        if (checkAnimationForKillZone && Get<Animator>()?.IsPlaying == true)
            ActivateVehicle();
        else if (checkAnimationForKillZone)
            DeactivateVehicle();
        base.OnPhysicsStep();
    }

    protected override void OnDestroy()
    {
        // The timers die with the vehicle, and would leave its old place blocked for good.
        while (placesLeft.TryDequeue(out var place))
            Paths.Rescan(place);
        base.OnDestroy();
    }

    /// <summary>Lets a kind of vehicle adjust its new wreck.</summary>
    protected virtual void DressWreck(SceneObject wreck) { }

    private void BecomeWreck()
    {
        if (destroyedPrefab?.Create(Owner.Position, Owner.Rotation) is { } wreck)
            DressWreck(wreck);
        Owner.Destroy();
    }

    private Collider? SetActive(bool active)
    {
        isVehicleActive = active;
        Owner.Child("KillZone")?.Get<VehicleKillZone>()?.isActive = active;
        var hull = Get<Collider>();
        hull?.Enabled = true;
        return hull;
    }

    private void SoundEngine()
    {
        if (engine is null)
            return;

        if (PauseGame.gamePaused)
        {
            engine.Pause();
            return;
        }

        if (!useFake3DAudio || !audioListener.Exists())
            return;

        engine.Volume =
            PositionalAudio.Volume(Owner.Position, audioListener.Position, fake3DAudioVolumeMax, fake3DAudioDistanceMax);
        var isInRange = Owner.SquaredDistanceTo(audioListener) <= EngineRangeFactor * fake3DAudioDistanceMax.Squared();
        if (isInRange && !engine.IsPlaying && engine.Volume > 0)
            engine.Play();
        else if (!isInRange && engine.IsPlaying)
            engine.Stop();
    }
}
