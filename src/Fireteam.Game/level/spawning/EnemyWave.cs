namespace Fireteam.Game;

/// <summary>One wave of a level that must be held: an enemy at each of its points.</summary>
public sealed class EnemyWave : Component
{
    public SceneObject?[] spawnPoints = [];

    /// <summary>Sends the wave.</summary>
    /// <param name="factor">The share that goes for the squad, but at least one; the rest go for the protected object.</param>
    public void TriggerSpawnPoints(float factor)
    {
        var forSquad = (int)(spawnPoints.Length * factor);
        if (forSquad == 0)
            forSquad = 1;

        var isTargetSquad = Functions.Shuffle(spawnPoints.Select((_, index) => index < forSquad));
        for (var i = 0; i < spawnPoints.Length; i++)
            spawnPoints[i].OrNull()?.Get<EnemySpawnPoint>()?.SpawnEnemy(isTargetSquad[i]);
    }
}
