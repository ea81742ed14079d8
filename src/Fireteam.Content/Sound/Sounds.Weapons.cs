/*
 * Defines the sounds of guns, throws, fire, explosions and impacts. Most guns are one Shot whose
 * weight sets length and depth, and most explosions are a Blast scaled by size, with extra layers
 * or filters to tell them apart. Takes runs such a recipe for an array of variants, while Loop
 * makes the steady sounds of spinning, burning and hissing. The properties Blast and Splash share
 * their names with recipes on Synth, so a call through s means the recipe and not the clips.
 */
using static Fireteam.Engine.Curve;

namespace Fireteam.Content;

/// <summary>Every sound effect. An array holds takes of one sound, to be picked from at random.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The plain recipe at a weight of 1, against which the other guns are scaled.
    /// </summary>
    public static AudioClip[] Rifle { get; } = Synth.Takes(nameof(Rifle), 4, 0.5f, 0.5f, s =>
        s.Shot(1));

    /// <summary>
    /// Lighter than Rifle, yet duller through the low-pass at 4200 Hz and with a knock at 700 Hz,
    /// so the two sides can be told apart by ear.
    /// </summary>
    public static AudioClip[] EnemyRifle { get; } = Synth.Takes(nameof(EnemyRifle), 4, 0.45f, 0.42f, s =>
        s.Shot(0.85f).LowPass(4200) + s.Tap(700, 0.06f, 4) * 0.5f);

    /// <summary>
    /// The high-pass thins out the bottom of the shot, since its thump is built round 142 Hz at
    /// this weight.
    /// </summary>
    public static AudioClip[] Carbine { get; } = Synth.Takes(nameof(Carbine), 3, 0.3f, 0.42f, s =>
        s.Shot(0.6f).HighPass(160));

    public static AudioClip[] MachineGun { get; } = Synth.Takes(nameof(MachineGun), 4, 0.5f, 0.52f, s =>
        s.Shot(1.3f));

    /// <summary>
    /// One take holds two shots 0.045 s apart. They are separate calls, so the second has noise of
    /// its own and is no copy of the first.
    /// </summary>
    public static AudioClip[] Gatling { get; } = Synth.Takes(nameof(Gatling), 3, 0.2f, 0.42f, s =>
        s.Shot(0.7f).Add(s.Shot(0.7f), 0.045f));

    /// <summary>
    /// The echo follows the whole shot, so crack and body ring on as well as the tail.
    /// </summary>
    public static AudioClip[] Sniper { get; } = Synth.Takes(nameof(Sniper), 2, 1.4f, 0.65f, s =>
        s.Shot(2).Reverberated(1, 0.25f, 3));

    public static AudioClip[] HeavyGun { get; } = Synth.Takes(nameof(HeavyGun), 3, 0.6f, 0.58f, s =>
        s.Shot(1.7f) + s.Clang(310, 0.1f) * 0.2f);

    /// <summary>
    /// A weight of 3.4 brings the thump down to about 60 Hz, and the blast adds width. The faint
    /// clang at 0.55 s comes after the body has died, like a breech falling shut.
    /// </summary>
    public static AudioClip[] Cannon { get; } = Synth.Takes(nameof(Cannon), 2, 1.8f, 0.8f, s =>
        s.Shot(3.4f) + s.Blast(0.8f) * 0.6f + s.Clang(190, 0.4f).Delayed(0.55f) * 0.12f);

    /// <summary>
    /// The saw's 180 cycles and the 30 taps each fit the one-second loop a whole number of times,
    /// so neither skips at the seam.
    /// </summary>
    public static AudioClip GatlingSpin { get; } = Synth.Loop(nameof(GatlingSpin), 1, 0.3f, (s, t) =>
        s.Saw(t, 180).BandPass(900) + s.Repeat(t, 30, () => s.Tap(2400, 0.015f, 5)) * 0.3f);

    /// <summary>
    /// The pin rings first, and the arm's rush follows from 0.08 s.
    /// </summary>
    public static AudioClip[] Throw { get; } = Synth.Takes(nameof(Throw), 2, 0.45f, 0.35f, s =>
        s.Clang(2600, 0.1f) * 0.3f + s.Whoosh(0.3f, 500, s.About(1500)).Delayed(0.08f));

    public static AudioClip[] Bounce { get; } = Synth.Takes(nameof(Bounce), 2, 0.2f, 0.3f, s =>
        s.Clang(s.About(900), 0.12f) + s.Thump(130, 0.06f));

    public static AudioClip[] RocketLaunch { get; } = Synth.Takes(nameof(RocketLaunch), 2, 1.3f, 0.65f, s =>
        s.Thump(75, 0.25f) + s.Noise(1.3f).BandPass(Glide(3200, 600, 1), 1).Struck(0.02f).Driven(2));

    /// <summary>
    /// Filtering a blast down to 420 Hz takes away the crack and leaves a distant thud.
    /// </summary>
    public static AudioClip[] ArtilleryLaunch { get; } = Synth.Takes(nameof(ArtilleryLaunch), 2, 1.8f, 0.55f, s =>
        s.Blast(0.9f).LowPass(420));

    /// <summary>
    /// Tone and rush fall together to 800 Hz. The slow swell of 0.9 s and the quick end of 0.1 s
    /// make the shell seem to come closer until it lands.
    /// </summary>
    public static AudioClip[] ShellWhistle { get; } = Synth.Takes(nameof(ShellWhistle), 2, 1.5f, 0.3f, s =>
        (s.Sine(1.5f, Through((0, s.About(2300)), (1.5f, 800))) + s.Whoosh(1.5f, 2300, 800) * 0.5f).Held(0.9f, 0.1f));

    public static AudioClip FlameJet { get; } = Synth.Loop(nameof(FlameJet), 2, 0.5f, (s, t) =>
        s.Fire(t) + s.Noise(t).BandPass(s.Drift(1400, 2600, 12), 0.8f) * 0.5f);

    /// <summary>
    /// The flames open quickly and fade over 0.6 s. The thump is added after that envelope, so it
    /// strikes at full force from the start.
    /// </summary>
    public static AudioClip[] FlameBurst { get; } = Synth.Takes(nameof(FlameBurst), 2, 1.4f, 0.55f, s =>
        (s.Fire(1.4f) + s.Noise(1.4f).BandPass(1900, 0.8f) * 0.6f).Held(0.08f, 0.6f) + s.Thump(60, 0.3f) * 0.7f);

    public static AudioClip Burning { get; } = Synth.Loop(nameof(Burning), 3, 0.3f, (s, t) =>
        s.Fire(t));

    /// <summary>
    /// The fast drift in level, between 0.3 and 1, turns a plain hiss into sputtering.
    /// </summary>
    public static AudioClip Fuse { get; } = Synth.Loop(nameof(Fuse), 1, 0.2f, (s, t) =>
        s.Noise(t).HighPass(4500).Shaped(s.Drift(0.3f, 1, 45)));

    public static AudioClip[] SmallBlast { get; } = Synth.Takes(nameof(SmallBlast), 3, 1.4f, 0.7f, s =>
        s.Blast(0.7f));

    public static AudioClip[] Blast { get; } = Synth.Takes(nameof(Blast), 3, 2, 0.85f, s =>
        s.Blast(1));

    /// <summary>
    /// A smaller blast follows at half level, 0.12 to 0.3 s later. The random delay keeps the takes
    /// from sharing one rhythm.
    /// </summary>
    public static AudioClip[] BigBlast { get; } = Synth.Takes(nameof(BigBlast), 3, 3.2f, 0.95f, s =>
        s.Blast(1.7f).Add(s.Blast(0.8f), s.Range(0.12f, 0.3f), 0.5f));

    /// <summary>
    /// The slow attack of 0.2 s keeps the fire behind the blast, so it is heard as what the
    /// explosion leaves burning.
    /// </summary>
    public static AudioClip[] BarrelBlast { get; } = Synth.Takes(nameof(BarrelBlast), 2, 2.2f, 0.85f, s =>
        s.Blast(1.1f) + s.Clang(s.About(170), 0.9f) * 0.35f + s.Fire(1.8f).Struck(0.2f) * 0.3f);

    /// <summary>
    /// Seven pieces of metal of random pitch come down over 1.5 s, starting 0.2 s after the blast.
    /// </summary>
    public static AudioClip[] VehicleBlast { get; } = Synth.Takes(nameof(VehicleBlast), 2, 3, 0.95f, s =>
        s.Blast(1.5f) + s.Scatter(1.5f, 7, () => s.Clang(s.Range(160, 700), 0.4f)).Delayed(0.2f) * 0.16f);

    /// <summary>
    /// Heavy rubble near 500 Hz starts first, and light grit near 1500 Hz joins 0.2 s later at less
    /// than half its level.
    /// </summary>
    public static AudioClip[] Collapse { get; } = Synth.Takes(nameof(Collapse), 2, 2.8f, 0.85f, s =>
        s.Blast(1.2f) + s.Debris(2.4f, 500).Delayed(0.3f) * 0.7f + s.Debris(2, 1500).Delayed(0.5f) * 0.3f);

    public static AudioClip[] HitDirt { get; } = Synth.Takes(nameof(HitDirt), 3, 0.15f, 0.22f, s =>
        s.Tap(700, 0.1f, 0.8f) + s.Thump(140, 0.05f) * 0.5f);

    public static AudioClip[] HitBody { get; } = Synth.Takes(nameof(HitBody), 3, 0.15f, 0.32f, s =>
        s.Thump(120, 0.09f) + s.Tap(1100, 0.04f, 1) * 0.6f);

    /// <summary>
    /// The narrow resonance of 9 gives the tap a hollow knock with a pitch, where HitDirt uses 0.8
    /// and stays a dull puff.
    /// </summary>
    public static AudioClip[] HitWood { get; } = Synth.Takes(nameof(HitWood), 3, 0.18f, 0.28f, s =>
        s.Tap(520, 0.12f, 9) + s.Tap(1700, 0.04f, 3) * 0.6f);

    /// <summary>
    /// The sine is a ricochet: it lasts 0.35 s of a 0.5 s glide, so it dies while the pitch is
    /// still falling.
    /// </summary>
    public static AudioClip[] HitMetal { get; } = Synth.Takes(nameof(HitMetal), 4, 0.4f, 0.26f, s =>
        s.Clang(s.Range(900, 1700), 0.2f) + s.Sine(0.35f, Glide(s.Range(2800, 4200), 1200, 0.5f)).Struck(0.02f) * 0.25f);

    /// <summary>
    /// Lower and longer than HitMetal and without the whine, so that a blocked shot is easy to
    /// recognise.
    /// </summary>
    public static AudioClip[] HitShield { get; } = Synth.Takes(nameof(HitShield), 3, 0.4f, 0.35f, s =>
        s.Clang(s.Range(420, 560), 0.38f));

    public static AudioClip[] WoodBreak { get; } = Synth.Takes(nameof(WoodBreak), 2, 0.9f, 0.6f, s =>
        s.Thump(90, 0.15f) + s.Tap(1300, 0.08f, 1) + s.Debris(0.8f, 650) * 0.8f);

    /// <summary>
    /// Thump and closing noise only, with no Debris, since snow has no hard pieces to rattle.
    /// </summary>
    public static AudioClip[] SnowBurst { get; } = Synth.Takes(nameof(SnowBurst), 2, 0.6f, 0.5f, s =>
        s.Thump(80, 0.2f) + s.Noise(0.55f).LowPass(Glide(3500, 700, 0.4f)).Struck(0.01f));

    public static AudioClip[] Splash { get; } = Synth.Takes(nameof(Splash), 2, 0.9f, 0.45f, s =>
        s.Splash(0.9f));
}
