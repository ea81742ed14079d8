namespace Fireteam.Game;

/// <summary>A wagon that can be destroyed. Its wreck rides on with the train.</summary>
public sealed class TrainContainer : VehicleBase
{
    protected override void DressWreck(SceneObject wreck) => wreck.SetParent(Owner.Parent);
}
