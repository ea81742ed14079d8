namespace Fireteam.Game;

/// <summary>A rifleman who holds his position, turns to what he sees and shoots it.</summary>
public sealed class CharacterEnemyStand : CharacterEnemy
{
    protected override void OnFrame()
    {
        if (IsFighting && isObserving)
        {
            if (seesEnemy)
                KeepFacing(shootingTarget);
            if (IsTimeToObserve())
                ObserveTargets();
        }

        base.OnFrame();
    }

    private void ObserveTargets() => ObserveFromPost();
}
