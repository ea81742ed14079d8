namespace Fireteam.Game;

/// <summary>Sends out enemies in cycles once the squad comes near, or shoots at the barrack that it belongs to.</summary>
public sealed class EnemySpawnTrigger : Component
{
    private const float WaypointOrderDelay = 0.7f;

    public bool isActive;
    public SceneObject?[] spawnPoints = [];
    public float delayToSpawn = 0.5f;
    public float spawnCooldown = 5;

    /// <summary>Enemies still to come. It is tested only when a cycle starts, so the last cycle may overshoot.</summary>
    public int enemyCount = 5;

    /// <summary>Places handed out to the new enemies, one each, in order.</summary>
    public SceneObject?[] enemyWaypoints = [];

    private float spawnCooldownCounter;
    private int enemyWaypointIndex;
    private LevelMusic? levelMusic;

    public void Trigger() => isActive = true;

    /// <summary>Starts no more cycles. One that has begun still finishes.</summary>
    public void DeactivateBarracks() => isActive = false;

    public bool IsTriggered() => isActive;

    public void SpawnCooldownCounter() => spawnCooldownCounter -= Clock.FrameTime;

    protected override void OnStart() => levelMusic = LevelMusic.Find();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Tags.Soldier)
            Trigger();
    }

    protected override void OnFrame()
    {
        if (!isActive || enemyCount <= 0 || !LevelStatics.isLevelGameOn)
            return;

        levelMusic?.TriggerAction();
        if (spawnCooldownCounter > 0)
            SpawnCooldownCounter();
        else
            StartCycle();
    }

    private void StartCycle()
    {
        spawnCooldownCounter = spawnCooldown;
        foreach (var place in spawnPoints)
        {
            if (place.OrNull()?.Get<EnemySpawnPoint>() is not { } point)
                continue;

            Owner.Parent?.Get<Animator>()?.Play();
            Run(WaitToSpawn(point));
        }
    }

    private IEnumerator<Wait> WaitToSpawn(EnemySpawnPoint point)
    {
        yield return Wait.Seconds(delayToSpawn);
        var spawned = point.OrNull()?.SpawnEnemy();
        enemyCount--;
        if (enemyWaypointIndex >= enemyWaypoints.Length || spawned?.Get<CharacterEnemyNormal>() is not { } enemy)
            yield break;

        var waypoint = enemyWaypoints[enemyWaypointIndex++];
        yield return Wait.Seconds(WaypointOrderDelay);
        if (waypoint.Exists())
            enemy.OrNull()?.GoToPoint(waypoint.Position);
    }
}
