/*
 * Defines the sounds of vehicles, machinery, aircraft and the background of each kind of level.
 * Engines and ambiences are loops that fill the length t they are given, and rhythmic parts repeat
 * a whole number of times in it so that the beat survives the seam. Flybys and other single events
 * are clips whose curves for pitch, filter and level are timed against one another. In those,
 * moving one time point means moving its partners too.
 */
using static Fireteam.Engine.Curve;

namespace Fireteam.Content;

// Machines, things and places.
public static partial class Sounds
{
    /// <summary>
    /// Twelve blade beats a second make 24 in the loop, over steady wash and a very faint turbine
    /// tone.
    /// </summary>
    public static AudioClip Rotor { get; } = Synth.Loop(nameof(Rotor), 2, 0.55f, (s, t) =>
        s.Repeat(t, 12, () => s.Thump(62, 0.07f) + s.Tap(480, 0.05f, 0.8f) * 0.7f)
        + s.Noise(t).LowPass(700) * 0.5f + s.Sine(t, 2900) * 0.012f);

    /// <summary>
    /// Motor takes firings per second and a cutoff. The truck has the highest of both, and tank,
    /// boat and train go slower and darker from here.
    /// </summary>
    public static AudioClip TruckEngine { get; } = Synth.Loop(nameof(TruckEngine), 2, 0.4f, (s, t) =>
        s.Motor(t, 36, 1100));

    /// <summary>
    /// Nine track clanks a second make 18 in the loop, and they do not line up with the 24 firings,
    /// which keeps the rattle loose.
    /// </summary>
    public static AudioClip TankEngine { get; } = Synth.Loop(nameof(TankEngine), 2, 0.5f, (s, t) =>
        s.Motor(t, 24, 650) + s.Repeat(t, 9, () => s.Clang(s.About(620), 0.07f)) * 0.09f);

    public static AudioClip BoatEngine { get; } = Synth.Loop(nameof(BoatEngine), 2, 0.42f, (s, t) =>
        s.Motor(t, 20, 520) + s.Noise(t).BandPass(s.Drift(900, 2200, 4), 0.7f) * 0.25f);

    public static AudioClip JetEngine { get; } = Synth.Loop(nameof(JetEngine), 2, 0.45f, (s, t) =>
        s.Noise(t).LowPass(600) + s.Noise(t).BandPass(2400, 1) * 0.2f + s.Sine(t, 3100) * 0.015f);

    /// <summary>
    /// Each beat is a pair of clangs 0.13 s apart, the second one lower, as two axles cross a rail
    /// joint. Two beats a second give four pairs in the loop.
    /// </summary>
    public static AudioClip Train { get; } = Synth.Loop(nameof(Train), 2, 0.5f, (s, t) =>
        s.Motor(t, 16, 380)
        + s.Repeat(t, 2, () => (s.Clang(240, 0.1f) + s.Thump(80, 0.1f)).Add(s.Clang(210, 0.1f), 0.13f)) * 0.3f);

    public static AudioClip TurretWhine { get; } = Synth.Loop(nameof(TurretWhine), 1, 0.18f, (s, t) =>
        s.Saw(t, 120).BandPass(700, 3) + s.Sine(t, 960) * 0.05f);

    /// <summary>
    /// Two saws 3 Hz apart, later 2 Hz, throb against each other like propellers. Their pitch falls
    /// between 1.3 and 2.1 s, and level and brightness both peak at 1.7 s, in the middle of that
    /// fall, as when a plane passes overhead.
    /// </summary>
    public static AudioClip PlaneFlyby { get; } = Synth.Clip(nameof(PlaneFlyby), 4, 0.6f, s =>
        (s.Saw(4, Through((1.3f, 118), (2.1f, 84))) + s.Saw(4, Through((1.3f, 121), (2.1f, 86))) + s.Noise(4))
        .LowPass(Through((0, 300), (1.7f, 2200), (4, 250))).Shaped(Through((0, 0), (1.1f, 0.3f), (1.7f, 1), (2.5f, 0.35f), (4, 0))));

    /// <summary>
    /// The same idea but faster: the whine drops between 0.7 and 1.5 s, and the level peaks
    /// halfway, at 1.1 s. The noise is brightest just before, at 1 s.
    /// </summary>
    public static AudioClip JetFlyby { get; } = Synth.Clip(nameof(JetFlyby), 3.5f, 0.75f, s =>
        (s.Noise(3.5f).LowPass(Through((0, 900), (1, 5000), (3.5f, 250))) + s.Sine(3.5f, Through((0.7f, 3000), (1.5f, 1300))) * 0.05f)
        .Shaped(Through((0, 0), (0.7f, 0.25f), (1.1f, 1), (1.9f, 0.5f), (3.5f, 0))));

    /// <summary>
    /// The blast is kept outside the envelope so that it hits at once, while the exhaust swells for
    /// 0.6 s and takes 3 s to fade.
    /// </summary>
    public static AudioClip MissileLaunch { get; } = Synth.Clip(nameof(MissileLaunch), 5, 0.85f, s =>
        s.Blast(1.4f) + (s.Fire(5) + s.Noise(5).LowPass(Through((0, 2500), (5, 300)))).Driven(2).Held(0.6f, 3));

    /// <summary>
    /// One turn of the siren: up to 620 Hz within a second, level until 1.8 s, then down again as
    /// it fades.
    /// </summary>
    public static AudioClip Siren { get; } = Synth.Clip(nameof(Siren), 3, 0.35f, s =>
        s.Saw(3, Through((0, 300), (1, 620), (1.8f, 620), (3, 340))).LowPass(1500).Held(0.3f, 0.8f).Reverberated(1, 0.3f));

    /// <summary>
    /// The cloth rushes out first, and the canopy catches at 0.2 s, just before the rush ends.
    /// </summary>
    public static AudioClip ParachuteOpen { get; } = Synth.Clip(nameof(ParachuteOpen), 0.6f, 0.4f, s =>
        s.Whoosh(0.25f, 400, 1400) * 0.6f + (s.Thump(85, 0.2f) + s.Tap(600, 0.25f, 0.7f)).Delayed(0.2f));

    public static AudioClip[] Landing { get; } = Synth.Takes(nameof(Landing), 2, 0.4f, 0.42f, s =>
        s.Thump(70, 0.2f) + s.Tap(650, 0.25f, 0.7f) * 0.5f);

    public static AudioClip[] CrateLanding { get; } = Synth.Takes(nameof(CrateLanding), 2, 0.6f, 0.55f, s =>
        s.Thump(60, 0.25f) + s.Tap(330, 0.2f, 7) * 0.7f + s.Debris(0.4f, 900) * 0.3f);

    /// <summary>
    /// Latch, travel, stop: the grinding runs from 0.2 to 1.5 s, and the last, lower clang falls at
    /// 1.45 s to cover its end. The grinding is levelled to 0.45 after the narrow filter, so its
    /// loudness does not depend on how much the filter lets through.
    /// </summary>
    public static AudioClip Gate { get; } = Synth.Clip(nameof(Gate), 2, 0.5f, s =>
        s.Clang(210, 0.4f) + s.Saw(1.3f, s.Drift(70, 130, 5)).BandPass(1100, 7).Held(0.2f, 0.3f).Normalised(0.45f).Delayed(0.2f)
        + s.Clang(140, 0.5f).Delayed(1.45f));

    /// <summary>
    /// Seven ratchet clicks at 20 a second, then the clang at 0.38 s, after the last of them.
    /// </summary>
    public static AudioClip Repair { get; } = Synth.Clip(nameof(Repair), 0.8f, 0.45f, s =>
        s.Repeat(0.35f, 20, () => s.Tap(2600, 0.02f, 6)) + s.Clang(1100, 0.4f).Delayed(0.38f));

    /// <summary>
    /// The second layer is a thin band of insects, whose level drifts slowly and shakes quickly at
    /// the same time.
    /// </summary>
    public static AudioClip DesertAmbience { get; } = Synth.Loop(nameof(DesertAmbience), 12, 0.16f, (s, t) =>
        s.Wind(t, 420) + s.Noise(t).BandPass(5600, 9).Shaped(s.Drift(0, 1, 0.7f).Wobbling(31, 1)) * 0.25f);

    /// <summary>
    /// Songs are scattered over all but the last second. As one runs for at most about 0.6 s, even
    /// a late one can finish before the loop closes.
    /// </summary>
    public static AudioClip JungleAmbience { get; } = Synth.Loop(nameof(JungleAmbience), 12, 0.18f, (s, t) =>
        s.Wind(t, 900) * 0.35f + s.Noise(t).BandPass(6200, 12).Shaped(s.Drift(0.2f, 1, 1).Wobbling(22, 1)) * 0.5f
        + s.Scatter(t - 1, 11, () => s.Birdsong()) * 0.4f);

    /// <summary>
    /// The very narrow band whistles as it drifts between 650 and 1100 Hz. So little noise gets
    /// through that it is levelled to 0.4 to be heard beside the wind.
    /// </summary>
    public static AudioClip SnowAmbience { get; } = Synth.Loop(nameof(SnowAmbience), 12, 0.2f, (s, t) =>
        s.Wind(t, 330) + s.Noise(t).BandPass(s.Drift(650, 1100, 0.4f), 24).Normalised(0.4f));

    /// <summary>
    /// The last two seconds are kept free of new clangs, so that a one-second ring and its echo
    /// have time to die before the seam.
    /// </summary>
    public static AudioClip WorksAmbience { get; } = Synth.Loop(nameof(WorksAmbience), 12, 0.18f, (s, t) =>
        s.Wind(t, 220) * 0.7f + s.Saw(t, 50).LowPass(180) * 0.25f
        + s.Scatter(t - 2, 5, () => s.Clang(s.Range(130, 380), 1).LowPass(900)).Reverberated(1.2f, 0.5f) * 0.2f);

    /// <summary>
    /// Each of the 26 chirps is a burst of about four tiny pulses, as 28 a second run for 0.14 s.
    /// </summary>
    public static AudioClip NightAmbience { get; } = Synth.Loop(nameof(NightAmbience), 12, 0.14f, (s, t) =>
        s.Wind(t, 300) * 0.6f + s.Scatter(t - 1, 26, () => s.Repeat(0.14f, 28, () => s.Sine(0.025f, 4300).Struck(0.005f))) * 0.3f);
}
