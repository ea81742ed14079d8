/*
 * Runs the squad's truck from spawn to wreck. OnCreate hands out the mission's starting items and
 * stores the engine volume, and OnStart then finds the turret, on which Gunner and the wreck's aim
 * depend. While the level is running and not paused, the physics step works the gun if the truck
 * is shooting. HitVehicle is the way out: it takes damage and multiplier points, and at zero hit
 * points swaps the truck for its wreck.
 */
namespace Fireteam.Game;

/// <summary>The squad's armed truck in the driving levels: it follows its route, and the player works the gun.</summary>
public sealed partial class SoldierTechnical : VehicleMove
{
    public const string TurretPath = "humvee/humvee_turret";

    private const float FlamePenaltyInterval = 1.5f;
    private const float LossTextHeight = 8;
    private const int TrainLevel = 29;

    public Template? destroyedVehicle;

    private SceneObject? turret;
    private float lastFlameDamageTime;
    private float myAudioOriginalVolume;

    private SceneObject? Gunner => turret?.Child("soldier");

    /// <summary>Takes damage; the last of it kills the gunner and leaves a wreck.</summary>
    public void HitVehicle(float hitForce, SceneObject? enemyTarget, CountAreaDamage.DamageType damageType)
    {
        this.TakeHit(hitForce);
        LoseMultiplierPoints(damageType);
        if (hitPoints > 0 || isDead)
            return;

        // Set before the rest, so that a further hit on the dying truck returns above and cannot
        // pay out points or create a second wreck.
        isDead = true;
        Owner.Tag = SceneObject.Untagged;
        const CommandPoints.CommandPointsType loss = CommandPoints.CommandPointsType.Soldier;
        LevelStatics.AddCommandPoints(GameSettings.GetCommandPointsValue(loss), Owner.Position, LossTextHeight, loss);
        if (Gunner?.Get<SoldierStatics>() is { } gunner)
            SoldierStorage.KillActiveSoldier(gunner.id);

        var wreck = destroyedVehicle?.Create(Owner.Position, Owner.Rotation);
        // The wreck's turret takes over the live one's rotation, so that the gun does not jump as
        // the models change.
        if (turret is not null)
            wreck?.Child(TurretPath)?.Rotation = turret.Rotation;
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (LevelSettings.Find() is { } settings)
            TakeMissionStock(settings.levelNumber);
        myAudioOriginalVolume = Get<AudioSource>().ScaleByEffectVolume();
    }

    protected override void OnStart()
    {
        base.OnStart();
        turret = Owner.Child(TurretPath);
        MountGun();
        if (Gunner is { } gunner)
            SoldierLook.SetUniform(gunner, GameSettings.camoTextureName);
    }

    protected override void OnFrame()
    {
        // Works from the stored volume each frame, so the scaling does not build on its own
        // result.
        Get<AudioSource>()?.SetEffectVolume(myAudioOriginalVolume);
        base.OnFrame();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (LevelStatics.isLevelGameOn && !PauseGame.gamePaused && isShooting)
            WorkGun();
    }

    private void TakeMissionStock(int levelNumber)
    {
        // Level 12 gives seven of each, level 29 two bazookas, and an unlisted level adds zero.
        var (grenades, bazookas) = levelNumber switch { 4 => (2, 0), 12 => (7, 7), TrainLevel => (0, 2), _ => (0, 0) };
        PlayerInventory.AddAmount(ItemBase.ItemName.Grenade, grenades);
        PlayerInventory.AddAmount(ItemBase.ItemName.Bazooka, bazookas);
        usePreShooting |= levelNumber == TrainLevel;
    }

    private void LoseMultiplierPoints(CountAreaDamage.DamageType damageType)
    {
        if (damageType is not (CountAreaDamage.DamageType.Flame or CountAreaDamage.DamageType.Flamethrower))
        {
            LevelStatics.DecreaseMultiplierPoints(GameSettings.enemyMultiplierPointsDecrease);
        }
        else if (Clock.Time - lastFlameDamageTime > FlamePenaltyInterval)
        {
            // Flames charge at intervals: hits at 10.0, 11.0 and 11.6 seconds cost points at 10.0
            // and 11.6, as 11.0 falls within 1.5 seconds.
            lastFlameDamageTime = Clock.Time;
            LevelStatics.DecreaseMultiplierPoints(GameSettings.flamerMultiplierPointsDecrease);
        }
    }
}
