namespace Fireteam.Game;

/// <summary>Shrinks its object to nothing in zombie mode.</summary>
public sealed class HideInZombieMode : Component
{
    protected override void OnStart()
    {
        if (MenuProperties.nextMissionIsZombie)
            Owner.LocalScale = Vector3.Zero;
    }
}
