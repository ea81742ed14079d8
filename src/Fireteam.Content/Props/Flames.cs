namespace Fireteam.Content;

/// <summary>The jets of the flamethrowers. About four particles are near a man in one, and each hits him at every tick.</summary>
public static class Flames
{
    public static Template Squad => field ??= Jet(hit: 2.5f, tick: 0.4f, contactFactor: 0.5f);

    public static Template Enemy => field ??= Jet(hit: 1, tick: 0.8f, contactFactor: 1);

    private static Template Jet(float hit, float tick, float contactFactor) => Effects.FlameJet.Variant("Flame", flame =>
    {
        flame.Tag = Tags.FlamethrowerFlame;
        var damage = flame.Add(new CountFlameDamage { hitForce = hit, cooldown = tick });
        damage.hitForceFactorBuildings = damage.hitForceFactorVehicles = contactFactor;
        foreach (var emitter in flame.GetAllInTree<ParticleEmitter>())
            emitter.Style = emitter.Style with { ContactLayers = Layers.Obstacles };
    });
}
