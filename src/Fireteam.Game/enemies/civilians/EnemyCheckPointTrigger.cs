namespace Fireteam.Game;

/// <summary>A point of an enemy's patrol.</summary>
public sealed class EnemyCheckPointTrigger : CheckPointTriggerBase
{
    protected override void OnArrival(SceneObject character) => SendOn(character.Get<CharacterEnemy>());
}
