namespace Fireteam.Game;

/// <summary>Holds a route until the listed targets are dead or gone.</summary>
public sealed class SoldierTechnicalStartPathTrigger : Component
{
    public SceneObject[] targets = [];
    public bool isLongObserveSet;

    /// <summary>True while a target stands. The first enemy among them is alerted, so that he starts the fight.</summary>
    public bool CheckTargets()
    {
        foreach (var target in targets)
        {
            if (!target.Exists())
                continue;

            if (!isLongObserveSet && target.Get<CharacterEnemy>() is { } enemy)
                (enemy.observeShortRadius, isLongObserveSet) = (CharacterEnemy.SeesEverywhere, true);
            if (target.Get<CharacterBase>() is not { isDead: true })
                return true;
        }

        return false;
    }
}
