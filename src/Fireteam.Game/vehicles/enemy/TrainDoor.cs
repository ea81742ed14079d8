namespace Fireteam.Game;

/// <summary>A wagon's door, whose clip lets the riders out.</summary>
public sealed class TrainDoor : Component
{
    /// <summary>Puts an enemy on every spawn spot of the door's wagon.</summary>
    public void SpawnNewEnemy()
    {
        foreach (var spot in Owner.Parent?.GetAllInTree<SpawnEnemyToTrain>() ?? [])
            spot.SpawnNewEnemy(spot.Owner.Position);
    }
}
