namespace Fireteam.Content;

/// <summary>The jets of the flamethrowers. About four particles are near a man in one, and each hits him every 0.8 s.</summary>
public static class Flames
{
    public static Template Squad => field ??= Jet(hit: 2.5f, contactFactor: 0.5f);

    public static Template Enemy => field ??= Jet(hit: 1, contactFactor: 1);

    private static Template Jet(float hit, float contactFactor) => Effects.FlameJet.Variant("Flame", flame =>
    {
        flame.Tag = Tags.FlamethrowerFlame;
        var damage = flame.Add(new CountFlameDamage { hitForce = hit });
        damage.hitForceFactorBuildings = damage.hitForceFactorVehicles = contactFactor;
        foreach (var emitter in flame.GetAllInTree<ParticleEmitter>())
            emitter.Style = emitter.Style with { ContactLayers = Layers.Obstacles };
    });
}
