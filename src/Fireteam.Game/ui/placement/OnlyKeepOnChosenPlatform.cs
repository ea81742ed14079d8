namespace Fireteam.Game;

/// <summary>Destroys an object that is meant for another platform.</summary>
public sealed class OnlyKeepOnChosenPlatform : Component
{
    public ChosenPlatform selectedPlatform;

    protected override void OnStart()
    {
        if (selectedPlatform != ChosenPlatform.Android)
            Owner.Destroy();
    }
}
