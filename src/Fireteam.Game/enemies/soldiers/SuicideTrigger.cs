namespace Fireteam.Game;

/// <summary>The volume round a dynamite runner: he throws at whoever of the squad he runs into.</summary>
public sealed class SuicideTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag is Tags.Soldier or Tags.CivilianSoldier
            && Owner.Parent?.Get<CharacterEnemySuicide>() is { isDead: false } runner)
            runner.StopAndThrowDynamite(other.Owner);
    }
}
