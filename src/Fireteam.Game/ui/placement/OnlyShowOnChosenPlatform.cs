namespace Fireteam.Game;

/// <summary>Hides an object that is meant for another platform.</summary>
public sealed class OnlyShowOnChosenPlatform : Component
{
    public ChosenPlatform selectedPlatform;

    protected override void OnStart()
    {
        if (selectedPlatform != ChosenPlatform.Android)
            Owner.LocalScale = Vector3.Zero;
    }
}
