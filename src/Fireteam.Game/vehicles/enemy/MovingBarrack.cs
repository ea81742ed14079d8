/*
 * Waits for the squad, then stops and releases enemies in batches. Once FindObserveTargets has
 * run, OnFrame calls Watch until spawning is active and then Unload, while enemies remain and the
 * level is on. A soldier within observeRadius and a hit that leaves the vehicle standing both lead
 * to StopAndUnload; Activate starts the spawning without stopping the vehicle.
 */
namespace Fireteam.Game;

/// <summary>A troop carrier that stops for good and unloads when the squad comes near or hits it.</summary>
public sealed class MovingBarrack : VehicleBase, IObserver
{
    private const float ReactionTime = 1;

    public readonly TargetList observeTargetsSoldier = new();
    public bool isSpawnActive;
    public SceneObject[] spawnPoints = [];
    public float delayToSpawn = 0.5f;
    public float spawnCooldown = 5;
    public float spawnCooldownCounter;

    /// <summary>Tested only when a batch starts, so the last batch is always a full one.</summary>
    public int enemyCount = 5;

    /// <summary>
    /// Until this is set OnFrame neither watches nor unloads, so even a hit only stops the vehicle.
    /// </summary>
    public bool isTargetsSearched;
    public float observeRadius = 35;
    public float observingCooldown = 0.5f;
    public float observingCooldownCounter;

    public bool HasStoppedForGood { get; private set; }

    public void FindObserveTargets()
    {
        observeTargetsSoldier.Fill(Tags.Soldier, shuffle: false);
        isTargetsSearched = true;
    }

    public void AddObserveTarget(SceneObject? target)
    {
        if (target.Exists() && target.Has<CharacterSoldier>())
            observeTargetsSoldier.Add(target);
    }

    public void RemoveObserveTarget(SceneObject? target) => observeTargetsSoldier.Remove(target);

    public void Activate() => isSpawnActive = true;

    public void Deactivate() => isSpawnActive = false;

    public override bool HitVehicle(float hitForce, SceneObject? enemyTarget, CountAreaDamage.DamageType damageType)
    {
        var destroys = base.HitVehicle(hitForce, enemyTarget, damageType);
        if (!destroys)
            After(ReactionTime, StopAndUnload);
        return destroys;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isTargetsSearched)
            return;

        if (!isSpawnActive)
            Watch();
        if (isSpawnActive && enemyCount > 0 && LevelStatics.isLevelGameOn)
            Unload();
    }

    private void Watch()
    {
        if (!Countdown.Lapses(ref observingCooldownCounter, observingCooldown))
            return;

        for (var i = 0; !isSpawnActive && i < observeTargetsSoldier.Count; i++)
        {
            // A soldier who is gone yields null, and a comparison with null is false, so he is
            // passed over. A radius of 35 is tested as 1225 against the squared distance.
            if (observeTargetsSoldier[i].OrNull()?.SquaredDistanceTo(Owner) < observeRadius.Squared())
                StopAndUnload();
        }
    }

    private void StopAndUnload()
    {
        // Deactivate can clear isSpawnActive, after which Watch resumes, but HasStoppedForGood
        // stays set.
        isSpawnActive = HasStoppedForGood = true;
        Get<VehicleMove>()?.DeactivateMove();
    }

    private void Unload()
    {
        levelMusic.OrNull()?.TriggerAction();
        if (Countdown.IsDue(ref spawnCooldownCounter, spawnCooldown))
            After(delayToSpawn, SpawnBatch);
    }

    private void SpawnBatch()
    {
        foreach (var spot in spawnPoints)
        {
            if (spot.OrNull()?.Get<EnemySpawnPoint>() is not { } point)
                continue;

            // Counted for each valid spawn point, even if no enemy comes of it. With 5 left and
            // three points, the first batch leaves 2 and the second -1, so six are requested in
            // all.
            enemyCount--;
            if (point.SpawnEnemy(true)?.Get<CharacterEnemyNormal>() is { } enemy)
                (enemy.observeShortRadius, enemy.isLongShortObserve) = (CharacterEnemy.SeesEverywhere, true);
        }
    }
}
