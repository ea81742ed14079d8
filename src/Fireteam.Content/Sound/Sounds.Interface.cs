/*
 * Defines the sounds of menus, counters, rewards and mission results as static clips. Each
 * initialiser hands Synth a name, a length, a level and a recipe that mixes layers on the Synth it
 * is given. Clip recipes write their own timings, while Loop recipes also receive the length t to
 * fill. The clips do not read one another, so their order is free, but they belong to one static
 * class, and first use of it runs the initialisers of all its sounds.
 */
using static Fireteam.Engine.Curve;

namespace Fireteam.Content;

// Buttons, notices and rewards.
public static partial class Sounds
{
    /// <summary>
    /// The sine drops from 760 to 420 Hz in the first 0.04 s, which gives the tap a soft,
    /// pressed-down end.
    /// </summary>
    public static AudioClip Click { get; } = Synth.Clip(nameof(Click), 0.1f, 0.32f, s =>
        s.Tap(2300, 0.018f, 4) + s.Sine(0.06f, Glide(760, 420, 0.04f)).Struck() * 0.8f);

    public static AudioClip Tick { get; } = Synth.Clip(nameof(Tick), 0.06f, 0.2f, s =>
        s.Tap(3200, 0.012f, 5) + s.Sine(0.04f, 1320).Struck() * 0.7f);

    /// <summary>
    /// At 16 ticks a second, 0.5 s holds exactly eight, so the beat runs on evenly over the seam.
    /// Keep length times rate a whole number when changing either.
    /// </summary>
    public static AudioClip Counter { get; } = Synth.Loop(nameof(Counter), 0.5f, 0.22f, (s, t) =>
        s.Repeat(t, 16, () => s.Tap(3200, 0.012f, 5) + s.Sine(0.04f, 1560).Struck() * 0.7f));

    /// <summary>
    /// Eighteen strokes fill the 1.2 s. Tone and loudness are drawn inside the lambda, once per
    /// stroke, so that the typing does not sound like a machine.
    /// </summary>
    public static AudioClip Typing { get; } = Synth.Loop(nameof(Typing), 1.2f, 0.18f, (s, t) =>
        s.Repeat(t, 15, () => (s.Tap(s.Range(1500, 2600), 0.025f, 4) + s.Thump(190, 0.02f) * 0.4f) * s.Range(0.5f, 1)));

    /// <summary>
    /// The tap at 0.2 s marks the stop, just as the rush of 0.22 s runs out.
    /// </summary>
    public static AudioClip SlideIn { get; } = Synth.Clip(nameof(SlideIn), 0.3f, 0.24f, s =>
        s.Whoosh(0.22f, 500, 2200) + s.Tap(900, 0.04f, 4).Delayed(0.2f) * 0.6f);

    /// <summary>
    /// Sweeps downwards where SlideIn sweeps up, and has no tap, since nothing comes to rest.
    /// </summary>
    public static AudioClip SlideOut { get; } = Synth.Clip(nameof(SlideOut), 0.25f, 0.2f, s =>
        s.Whoosh(0.22f, 2000, 450));

    public static AudioClip Stamp { get; } = Synth.Clip(nameof(Stamp), 0.5f, 0.55f, s =>
        (s.Thump(75, 0.25f) + s.Tap(1000, 0.07f, 1) * 0.7f).Reverberated(0.3f, 0.15f));

    /// <summary>
    /// At 7 a second, 0.25 s has room for two low buzzes, the second starting at about 0.14 s.
    /// </summary>
    public static AudioClip Denied { get; } = Synth.Clip(nameof(Denied), 0.35f, 0.28f, s =>
        s.Repeat(0.25f, 7, () => s.Square(0.1f, 147).LowPass(900).Held(0.005f, 0.03f)));

    public static AudioClip Notice { get; } = Synth.Clip(nameof(Notice), 0.5f, 0.3f, s =>
        s.Jingle("A5 D6", 0.08f, 0.25f));

    /// <summary>
    /// Two beeps, 0.25 s apart. Each lasts 0.14 s, which leaves a clear gap between them.
    /// </summary>
    public static AudioClip Alarm { get; } = Synth.Clip(nameof(Alarm), 0.6f, 0.32f, s =>
        s.Repeat(0.5f, 4, () => s.Square(0.14f, 880).LowPass(2400).Held(0.005f, 0.02f)));

    /// <summary>
    /// Drawer first, then the bell 0.06 s later, with seven small clangs strewn over the first 0.3
    /// s as coins.
    /// </summary>
    public static AudioClip Cashier { get; } = Synth.Clip(nameof(Cashier), 0.9f, 0.45f, s =>
        s.Tap(900, 0.06f, 3) + s.Jingle("E6 A6", 0.07f, 0.7f).Delayed(0.06f)
        + s.Scatter(0.3f, 7, () => s.Clang(s.Range(3000, 4600), 0.1f)) * 0.25f);

    public static AudioClip PickUp { get; } = Synth.Clip(nameof(PickUp), 0.4f, 0.4f, s =>
        s.Tap(1300, 0.05f, 4) + s.Clang(760, 0.08f).Delayed(0.07f) * 0.6f + s.Jingle("D5 A5", 0.06f, 0.2f) * 0.6f);

    /// <summary>
    /// The four notes start 0.07 s apart and ring for the default 0.5 s, so the last ends at 0.71
    /// s, inside the clip.
    /// </summary>
    public static AudioClip Heal { get; } = Synth.Clip(nameof(Heal), 0.9f, 0.38f, s =>
        s.Jingle("F5 A5 C6 F6", 0.07f) + s.Whoosh(0.5f, 2000, 6000) * 0.15f);

    public static AudioClip SpeedBoost { get; } = Synth.Clip(nameof(SpeedBoost), 0.8f, 0.4f, s =>
        s.Saw(0.5f, Through((0, 180), (0.5f, 900))).LowPass(2400).Held(0.05f, 0.2f) * 0.5f + s.Whoosh(0.6f, 500, 5000));

    public static AudioClip Medal { get; } = Synth.Clip(nameof(Medal), 1.2f, 0.45f, s =>
        s.Scatter(0.12f, 4, () => s.Clang(s.Range(2800, 3800), 0.15f)) * 0.4f + s.Jingle("D6 F#6 A6 D7", 0.07f, 0.7f));

    public static AudioClip Intel { get; } = Synth.Clip(nameof(Intel), 0.9f, 0.4f, s =>
        s.Whoosh(0.14f, 3000, 5000) * 0.6f + s.Jingle("G5 D6 B5", 0.09f).Delayed(0.08f));

    /// <summary>
    /// The notes start only 0.035 s apart, so they are heard almost as one chord on top of the
    /// thump.
    /// </summary>
    public static AudioClip Star { get; } = Synth.Clip(nameof(Star), 1, 0.5f, s =>
        s.Thump(90, 0.15f) + s.Jingle("A5 E6 A6", 0.035f, 0.8f));

    public static AudioClip Objective { get; } = Synth.Clip(nameof(Objective), 1.5f, 0.5f, s =>
        s.Bugle("A3 D4 F#4 A4", 0.11f, 0.6f));

    /// <summary>
    /// Falls where Objective climbs, with twice the gap between notes, so success and failure can
    /// be told apart by ear.
    /// </summary>
    public static AudioClip ObjectiveFailed { get; } = Synth.Clip(nameof(ObjectiveFailed), 1.6f, 0.5f, s =>
        s.Bugle("F3 E3 Bb2", 0.22f, 0.7f));

    /// <summary>
    /// The jingle's delay of 0.72 s is six gaps of 0.12 s, so it enters together with the held
    /// seventh note. Change the tune or its gap and the delay must follow.
    /// </summary>
    public static AudioClip Promotion { get; } = Synth.Clip(nameof(Promotion), 2, 0.55f, s =>
        s.Bugle("D4 D4 D4 A4 F#4 A4 D5", 0.12f, 0.8f) + s.Jingle("D6 A6 D7", 0.05f).Delayed(0.72f) * 0.3f);

    /// <summary>
    /// Two clangs, the second higher and 0.12 s later, work the lock before the jingle starts at
    /// 0.25 s.
    /// </summary>
    public static AudioClip Unlock { get; } = Synth.Clip(nameof(Unlock), 1.3f, 0.5f, s =>
        s.Clang(520, 0.15f).Add(s.Clang(780, 0.2f), 0.12f) + s.Jingle("D5 A5 D6 F#6", 0.07f, 0.7f).Delayed(0.25f));

    /// <summary>
    /// The cry begins 0.4 s into the clang and ends at 1.7 s, so it is heard inside the ringing
    /// rather than after it.
    /// </summary>
    public static AudioClip ZombieUnlock { get; } = Synth.Clip(nameof(ZombieUnlock), 2.2f, 0.5f, s =>
        s.Clang(110, 2) + s.Cry("uoau", 1.3f, 66, 0.9f).Delayed(0.4f) * 0.6f);

    /// <summary>A funeral bell. It has no tune, since the music of a zombie level plays on under it.</summary>
    public static AudioClip ZombieDefeat { get; } = Synth.Clip(nameof(ZombieDefeat), 10, 0.55f, s =>
        (s.Clang(147, 3).Add(s.Clang(147, 3), 2.2f).Add(s.Clang(110, 4), 4.4f)
            + s.Cry("uoau", 1.8f, 58, 0.9f).Delayed(0.7f) * 0.4f)
        .Reverberated(2, 0.35f));

    /// <summary>
    /// Two thumps 0.25 s apart make a heartbeat. The six notes follow from 0.4 s, and the last
    /// stops ringing at 1.65 s, before the clip's 1.8 s are over.
    /// </summary>
    public static AudioClip Resurrect { get; } = Synth.Clip(nameof(Resurrect), 1.8f, 0.45f, s =>
        s.Thump(55, 0.2f).Add(s.Thump(55, 0.2f), 0.25f) + s.Jingle("D5 F#5 A5 D6 F#6 A6", 0.09f, 0.8f).Delayed(0.4f) * 0.7f);

    /// <summary>
    /// Open and shut: the second tap is lower and comes 0.09 s after the first, with a brief motor
    /// buzz underneath.
    /// </summary>
    public static AudioClip Shutter { get; } = Synth.Clip(nameof(Shutter), 0.3f, 0.45f, s =>
        s.Tap(3000, 0.03f, 3).Add(s.Tap(1500, 0.06f, 3), 0.09f) + s.Saw(0.08f, 240).BandPass(2000).Held(0.01f, 0.02f) * 0.3f);

    /// <summary>
    /// The brackets let one delay move blast and bugle together, so both strike at 0.45 s, just
    /// before the rush ends. The last note then starts at 0.77 s and holds for 1.1 s.
    /// </summary>
    public static AudioClip Logo { get; } = Synth.Clip(nameof(Logo), 3, 0.65f, s =>
        s.Whoosh(0.5f, 300, 3000) * 0.4f + (s.Blast(0.8f) * 0.6f + s.Bugle("D4 A4 D5", 0.16f, 1.1f)).Delayed(0.45f));
}
