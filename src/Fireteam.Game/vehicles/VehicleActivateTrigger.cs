namespace Fireteam.Game;

/// <summary>A volume that starts vehicles, on their routes or their clips, when the first soldier walks into it.</summary>
public sealed class VehicleActivateTrigger : Component
{
    public SceneObject[] vehicles = [];
    public bool useAnimation = true;

    /// <summary>The clip to play; empty for the default one.</summary>
    public string animationString = "";

    public bool isTriggered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggered || !other.Owner.Has<CharacterSoldier>())
            return;

        isTriggered = true;
        foreach (var vehicle in vehicles.Where(vehicle => vehicle.Exists()))
        {
            if (useAnimation)
                Animate(vehicle);
            else
                vehicle.Get<VehicleMove>()?.TriggerVehicle();
        }
    }

    private void Animate(SceneObject vehicle)
    {
        if (vehicle.Get<VehicleBase>() is not { isVehicleTriggered: false } or MovingBarrack { HasStoppedForGood: true })
            return;

        if (animationString.Length == 0)
            vehicle.Get<Animator>()?.Play();
        else
            vehicle.Get<Animator>()?.Play(animationString);
    }
}
