namespace Fireteam.Game;

/// <summary>Shrinks its object to nothing outside zombie mode.</summary>
public sealed class HideInNormalMode : Component
{
    protected override void OnStart()
    {
        if (!MenuProperties.nextMissionIsZombie)
            Owner.LocalScale = Vector3.Zero;
    }
}
