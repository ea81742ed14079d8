namespace Fireteam.Content;

/// <summary>Explosion effects that carry a sound and clear themselves away. Whoever creates one plays the sound.</summary>
public static class Blasts
{
    public static Template OnGround => field ??= Sounding(Effects.DirtBlast, Sounds.Blast[0]);

    public static Template OnStone => field ??= Sounding(Effects.Blast, Sounds.Blast[0]);

    public static Template Shell => field ??= Sounding(Effects.ShellBlast, Sounds.BigBlast[0]);

    public static Template Fuel => field ??= Sounding(Effects.FuelBlast, Sounds.BarrelBlast[0]);

    private static Template Sounding(Template effect, AudioClip clip) => effect.Variant(effect.Name, blast =>
        blast.With(new AudioSource { Clip = clip }, new ExplosionDestroy()).Tag = Tags.ParticleCanDestroy);
}
