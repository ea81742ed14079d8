namespace Fireteam.Game;

/// <summary>Drops its object, and the sounds of its children, on a low-end device.</summary>
public class LowiPhoneChecker : Component
{
    protected override void OnCreate()
    {
        if (!GameSettings.IsLowiPhoneGeneration())
            return;

        foreach (SceneObject child in Owner.Children)
            child.Get<AudioSource>()?.Clip = null;
        Owner.Destroy();
    }
}
