/*
 * Counts down each frame and, once the counter falls below zero, tests every particle of the
 * stream against the soldiers listed at start. Hits are handed to characterEnemyCharge, which
 * CreateVomit fills in.
 */
namespace Fireteam.Game;

/// <summary>Makes a stream of vomit hurt: each tick, once for every drop that is near a soldier.</summary>
public sealed class CountVomitDamage : Component
{
    public float cooldown = 0.8f;
    public float cooldownCounter;
    public float hitDistance = 3;
    public float hitForceFactor = 1;
    public CharacterEnemyCharge? characterEnemyCharge;

    private SceneObject[] soldiers = [];

    protected override void OnStart() => soldiers = [.. Scene.FindAll(Tags.Soldier)];

    protected override void OnFrame()
    {
        cooldownCounter -= Clock.FrameTime;
        if (cooldownCounter >= 0 || !characterEnemyCharge.Exists() || Get<ParticleEmitter>() is not { } stream)
            return;

        // Renewed even when the stream holds no drops, so a new spurt can take up to 0.8 seconds
        // to hurt.
        cooldownCounter = cooldown;
        for (var i = 0; i < stream.Count; i++)
        {
            foreach (var soldier in soldiers)
            {
                if (soldier.Exists() && soldier.Position.SquaredDistanceTo(stream.PositionOf(i)) < hitDistance.Squared())
                    characterEnemyCharge.VomitHitSoldier(soldier, hitForceFactor);
            }
        }
    }
}
