/*
 * Fixes its drop points at the start, then on the first soldier's entry triggers the music and the
 * plane flyby and drops the paratroopers one after another.
 */
namespace Fireteam.Game;

/// <summary>A volume that drops an enemy paratrooper over each of its children when the squad first walks in.</summary>
public sealed class EnemyParatrooperTrigger : Component
{
    public Template? enemyParatrooper;
    public float spawnDelay = 0.25f;

    private bool isActive;
    private SceneObject[] spawnPoints = [];
    private LevelMusic? levelMusic;

    protected override void OnStart()
    {
        // Ordinal order puts "10" before "2". Children that share a name all resolve to the last
        // of them, so their drops land on one spot.
        spawnPoints = [.. Owner.Children
            .OrderBy(child => child.Name, StringComparer.Ordinal)
            .Select(child => Owner.Children.Last(namesake => namesake.Name == child.Name))];
        levelMusic = LevelMusic.Find();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isActive || other.Owner.Tag != Tags.Soldier)
            return;

        isActive = true;
        levelMusic?.TriggerAction();
        Scene.Find<PauseMenu>(Tags.Features)?.PlayPlaneFlyby();
        foreach (var (index, point) in spawnPoints.Index())
            After(index * spawnDelay, () =>
                enemyParatrooper?.Create(point.Position + Vector3.Up * GameSettings.airDropYValue, point.Rotation));
    }
}
