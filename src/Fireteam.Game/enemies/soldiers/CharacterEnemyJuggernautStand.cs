/*
 * Turns to his target in each fighting frame in which he sees one, and looks for targets from his
 * post whenever the observation timer allows.
 */
namespace Fireteam.Game;

/// <summary>A juggernaut who holds his position.</summary>
public sealed class CharacterEnemyJuggernautStand : CharacterEnemyJuggernaut
{
    protected override void OnFrame()
    {
        if (IsFighting && isObserving)
        {
            if (seesEnemy)
                FaceTarget();
            if (IsTimeToObserve())
                ObserveTargets();
        }

        base.OnFrame();
    }

    private void ObserveTargets() => ObserveFromPost();
}
