namespace Fireteam.Game;

/// <summary>Destroys its object in zombie mode.</summary>
public sealed class RemoveInZombieMode : Component
{
    protected override void OnStart()
    {
        if (MenuProperties.nextMissionIsZombie)
            Owner.Destroy();
    }
}
