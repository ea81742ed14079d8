namespace Fireteam.Game;

/// <summary>
/// One pen of prisoners. Breaking it frees them and may bring a counter-attack; the last one opens their extraction.
/// </summary>
public sealed class PrisonerActivate : Component
{
    public SceneObject[] civilians = [];
    public SceneObject[] enemySpawnPoints = [];
    public bool isActivated;

    public void Activate()
    {
        if (isActivated)
            return;

        isActivated = true;
        Owner.Tag = Tags.Untagged;
        foreach (var prisoner in civilians)
            prisoner.OrNull()?.Get<CharacterCivilianSoldier>()?.StartFollowSoldiers();

        // Even a pen with nobody left alive in it counts, or those freed earlier could never leave.
        if (Scene.Find(Tags.PrisonerActivate) is null)
            LevelEndCheck.Find()?.ActivateCivilianSoldierEndPoint();
        foreach (var point in enemySpawnPoints)
            point.OrNull()?.Get<EnemySpawnPoint>()?.SpawnEnemy(true);
    }
}
