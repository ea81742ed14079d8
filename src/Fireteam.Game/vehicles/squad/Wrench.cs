/*
 * Moves from its starting place to the truck in equal shares per physics step, then restores a
 * share of the truck's original hit points and plays its sound.
 */
namespace Fireteam.Game;

/// <summary>What a repair box lets out: it flies to the squad's truck for as long as its effect lasts, and mends it.</summary>
public sealed class Wrench : Component
{
    public bool isAvtive = true;
    public float lerpStep = 1;
    public float lerpValue;

    private SceneObject? target;
    private Vector3 startPosition;

    protected override void OnStart()
    {
        startPosition = Owner.Position;
        target = Scene.Find(Tags.SoldierVehicle);
        // At 50 steps a second, a 2-second effect gives 0.01, or about 100 steps. Without a
        // duration the step stays 1 and it arrives on the first.
        if (Get<ParticleEmitter>() is { Duration: > 0 } effect)
            lerpStep = 1f / Clock.PhysicsStepsPerSecond / effect.Duration;
    }

    protected override void OnPhysicsStep()
    {
        if (!isAvtive || !target.Exists())
            return;

        lerpValue += lerpStep;
        Owner.Position = Maths.Lerp(startPosition, target.Position, lerpValue);
        if (lerpValue < 1)
            return;

        // Cleared on arrival, so the repair is given once.
        isAvtive = false;
        if (target.Get<SoldierTechnical>() is { } vehicle)
        {
            vehicle.AddHitPoints(vehicle.originalHitPoints * GameSettings.hpFromRepairBox);
            vehicle.ShowHealthBar();
        }

        Get<AudioSource>().ScaleByEffectVolume();
        Get<AudioSource>()?.Play();
    }
}
