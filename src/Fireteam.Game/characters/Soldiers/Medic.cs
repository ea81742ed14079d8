/*
 * Counts down in physics steps and, at zero, offers each other squad member healing through his
 * HealthParticle, with a sound if anybody accepts.
 */
namespace Fireteam.Game;

/// <summary>Makes its soldier heal the rest of the squad at intervals.</summary>
public class Medic : Component
{
    public float healCooldownTime = 15;
    public AudioClip? collectedAudio;

    private float healTimeCounter;
    private CharacterBase? characterBase;

    protected override void OnStart()
    {
        healTimeCounter = healCooldownTime;
        characterBase = Get<CharacterBase>();
    }

    protected override void OnPhysicsStep()
    {
        // A dead medic stays in this branch, so he never heals.
        if (characterBase is { isDead: true } || healTimeCounter > 0)
        {
            healTimeCounter -= Clock.PhysicsStep;
            return;
        }

        // Restarts even if everybody refuses, so the next offer waits a full cooldown.
        healTimeCounter = healCooldownTime;
        if (HealSquad())
            EffectSounds.PlayOnce(collectedAudio);
    }

    private bool HealSquad()
    {
        var anybodyAccepted = false;
        foreach (var other in CharacterSoldierGroup.FindSoldiers())
        {
            // The amount is a share of the receiver's own hit points. The |= still makes the offer
            // after somebody has accepted, where || would skip it.
            if (other != Owner && other.Get<CharacterSoldier>() is { healthParticle: { } healing } soldier)
                anybodyAccepted |= healing.ShowHealthParticle(soldier.originalHitPoints * GameSettings.hpFromMedic);
        }

        return anybodyAccepted;
    }
}
