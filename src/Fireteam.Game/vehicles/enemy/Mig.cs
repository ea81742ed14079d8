/*
 * Adds an exhaust to a vehicle, lit or unlit according to showExhaustParticle. OnStart either
 * scales the sound and keeps its volume as the base for OnFrame's positional volume, or mutes it
 * and switches the exhaust child off. Set the flag before the start: turning it on later does not
 * reactivate the child.
 */
namespace Fireteam.Game;

/// <summary>An enemy jet, parked or rolling, with an exhaust that can be lit.</summary>
public sealed class Mig : VehicleBase
{
    public const string ExhaustName = "Particle_mig_exhaust";

    public bool showExhaustParticle;

    private AudioSource? exhaustSound;
    private float exhaustOriginalVolume;

    protected override void OnStart()
    {
        base.OnStart();
        var exhaustParticle = Owner.Child(ExhaustName);
        exhaustSound = exhaustParticle?.Get<AudioSource>();
        if (showExhaustParticle)
        {
            exhaustOriginalVolume = exhaustSound.ScaleByEffectVolume();
            return;
        }

        exhaustSound?.Volume = 0;
        exhaustParticle?.Active = false;
    }

    protected override void OnFrame()
    {
        if (showExhaustParticle)
            exhaustSound.SetPositionalVolume(
                useFake3DAudio, audioListener, fake3DAudioVolumeMax, fake3DAudioDistanceMax, exhaustOriginalVolume);
        base.OnFrame();
    }
}
