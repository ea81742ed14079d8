namespace Fireteam.Content;

/// <summary>
/// Every particle effect. They only show: a template that also needs a sound or a rule is made with
/// <see cref="Template.Variant"/>. The emitter that lives longest is on the root and the others are on its children, so
/// playing or stopping the root reaches all. Jets point along +z. Scaling the root scales the whole effect.
/// </summary>
public static partial class Effects
{
    private enum Start
    {
        /// <summary>When the rules play it.</summary>
        OnCue,

        /// <summary>When it is created.</summary>
        AtOnce,

        /// <summary>When it is created, and it removes itself afterwards.</summary>
        AtOnceThenGone,
    }

    /// <summary>The colours of what lies deep in the ground, of what lies on top, and of its dust.</summary>
    private readonly record struct Soil(Color Deep, Color Loose, Color Dust);

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(GameSettings.BulletShellPath(BulletHit.BulletShellType.Small), () => SmallCasings);
        catalog.Add(GameSettings.BulletShellPath(BulletHit.BulletShellType.Medium), () => MediumCasings);
        catalog.Add(GameSettings.BulletShellPath(BulletHit.BulletShellType.Large), () => LargeCasings);
    }

    private static Template Effect(string name, Start start, params ParticleStyle[] styles) => new(name, root =>
    {
        root.Add(new ParticleEmitter(styles[0])
        {
            PlaysOnCreate = start != Start.OnCue,
            DestroysObjectWhenDone = start == Start.AtOnceThenGone,
        });
        foreach (var style in styles.AsSpan(1))
            root.AddChild(style.Look.ToString()).Add(new ParticleEmitter(style));
    });

    /// <summary>An effect made of the ground under it, which is earth and sand unless the level lies in snow.</summary>
    private static Template GroundEffect(string name, Start start, Func<Soil, ParticleStyle[]> styles)
    {
        var snowy = styles(new Soil(Particles.SnowShade, Particles.Snow, Particles.Snow));
        return Effect(name, start, styles(new Soil(Particles.Earth, Particles.Earth.Shaded(1.3f), Particles.Sand)))
            .Variant(name, root => root.Add(new SnowStyles(snowy)));
    }

    private static Template Scaled(this Template effect, float scale, string? name = null) =>
        effect.Variant(name ?? effect.Name, root => root.LocalScale *= scale);
}
