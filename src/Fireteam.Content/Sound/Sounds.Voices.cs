/*
 * Defines the sounds of soldiers, villagers, animals and zombies. Radio shouts go through Bark,
 * which takes syllables parted by blanks; nearly all the other voices go through Cry, which takes
 * one unbroken run of vowels. Only the letters a, e, i, o and u may be used in either. Random
 * picks and ranges sit inside the recipes, so that the takes of one sound can differ in words,
 * pitch and length. Roughness and pitch do most of the casting: people are higher and clearer, the
 * undead low and close to a full growl.
 */
using static Fireteam.Engine.Curve;

namespace Fireteam.Content;

// People, animals and the undead.
public static partial class Sounds
{
    /// <summary>
    /// The longest phrase, "o e ai", has its last squelch over at about 0.62 s. A longer one must
    /// be checked against the 0.8 s of the clip.
    /// </summary>
    public static AudioClip[] AttackShouts { get; } = Synth.Takes(nameof(AttackShouts), 4, 0.8f, 0.4f, s =>
        s.Bark(s.Pick("ai a", "o e ai", "e i e", "ou ou")));

    public static AudioClip[] MoveShouts { get; } = Synth.Takes(nameof(MoveShouts), 3, 0.8f, 0.36f, s =>
        s.Bark(s.Pick("u i", "o a", "o i ei")));

    public static AudioClip[] CoverShouts { get; } = Synth.Takes(nameof(CoverShouts), 3, 0.8f, 0.42f, s =>
        s.Bark(s.Pick("ei a e", "e au", "i a i")));

    public static AudioClip[] GrenadeShouts { get; } = Synth.Takes(nameof(GrenadeShouts), 2, 0.8f, 0.42f, s =>
        s.Bark(s.Pick("a au", "e ei")));

    /// <summary>
    /// With a single phrase to choose from, the takes differ only in what Bark itself draws, such
    /// as the starting pitch.
    /// </summary>
    public static AudioClip[] MedicShouts { get; } = Synth.Takes(nameof(MedicShouts), 2, 0.8f, 0.42f, s =>
        s.Bark("ee i"));

    /// <summary>
    /// The beep of 0.07 s is over before the speech is let in at 0.1 s.
    /// </summary>
    public static AudioClip[] RadioCall { get; } = Synth.Takes(nameof(RadioCall), 2, 1.3f, 0.42f, s =>
        s.Sine(0.07f, 1500).Held(0.005f, 0.01f) * 0.3f + s.Bark("e ai i au").Delayed(0.1f));

    /// <summary>
    /// Uses Cry rather than Bark: no squelch and no radio band, only a little echo, so enemies
    /// sound as if they were shouting across the field.
    /// </summary>
    public static AudioClip[] EnemyShouts { get; } = Synth.Takes(nameof(EnemyShouts), 3, 0.6f, 0.38f, s =>
        s.Cry(s.Pick("ei", "ao", "oi"), 0.35f, s.Range(140, 180), 0.35f).Reverberated(0.3f, 0.15f));

    /// <summary>
    /// Calls Voice directly because the curve in Cry falls to 0.62 of its pitch. A charge has to
    /// climb to 330 Hz and stay near there, with a wobble on top.
    /// </summary>
    public static AudioClip[] ChargeScreams { get; } = Synth.Takes(nameof(ChargeScreams), 2, 1.3f, 0.45f, s =>
        s.Voice("iaaa", 1.25f, Through((0, s.About(210)), (0.3f, 330), (1.25f, 290)).Wobbling(7, 0.04f), 0.4f).Driven(2));

    public static AudioClip[] Hurt { get; } = Synth.Takes(nameof(Hurt), 4, 0.25f, 0.36f, s =>
        s.Cry(s.Pick("u", "a", "o", "eu"), 0.2f, s.Range(130, 175), 0.45f));

    /// <summary>
    /// The body hits the ground at 0.55 s, whatever the cry's length. As that is 0.4 to 0.6 s, the
    /// fall comes close to its end.
    /// </summary>
    public static AudioClip[] Death { get; } = Synth.Takes(nameof(Death), 5, 0.8f, 0.42f, s =>
        s.Cry(s.Pick("aau", "oou", "eau", "uao"), s.Range(0.4f, 0.6f), s.Range(135, 200), 0.45f)
        + s.Thump(70, 0.15f).Delayed(0.55f) * 0.7f);

    /// <summary>
    /// The low-pass takes off the upper resonances, which leaves the moan dull and closed.
    /// </summary>
    public static AudioClip[] Moans { get; } = Synth.Takes(nameof(Moans), 3, 2.4f, 0.26f, s =>
        s.Cry(s.Pick("uou", "oau"), s.Range(0.8f, 1.2f), s.Range(105, 135), 0.3f).LowPass(1400));

    public static AudioClip[] VillagerCries { get; } = Synth.Takes(nameof(VillagerCries), 3, 0.7f, 0.36f, s =>
        s.Cry(s.Pick("iaa", "aai", "eea"), 0.6f, s.Range(260, 380), 0.15f));

    /// <summary>
    /// Six voices start within 0.2 s and each lasts about a second, so they overlap into a crowd.
    /// </summary>
    public static AudioClip Cheer { get; } = Synth.Clip(nameof(Cheer), 1.4f, 0.45f, s =>
        s.Scatter(0.2f, 6, () => s.Cry("uuaaa", s.About(1), s.Range(140, 220), 0.25f)).Reverberated(0.4f, 0.15f));

    /// <summary>
    /// Five steps a second for 1.2 s make six whole steps, so the stride stays even where the loop
    /// closes.
    /// </summary>
    public static AudioClip Footsteps { get; } = Synth.Loop(nameof(Footsteps), 1.2f, 0.16f, (s, t) =>
        s.Repeat(t, 5, () => s.Tap(s.Range(500, 900), 0.08f, 0.9f) + s.Thump(95, 0.05f) * 0.6f));

    /// <summary>
    /// Four splashes fill the loop. Each lasts 0.45 s but the next comes after 0.4 s, so the water
    /// never falls quite still.
    /// </summary>
    public static AudioClip Wading { get; } = Synth.Loop(nameof(Wading), 1.6f, 0.22f, (s, t) =>
        s.Repeat(t, 2.5f, () => s.Splash(0.45f)));

    /// <summary>
    /// The rate is drawn once per take, and the pitch anew for each cluck.
    /// </summary>
    public static AudioClip[] Clucks { get; } = Synth.Takes(nameof(Clucks), 3, 0.7f, 0.28f, s =>
        s.Repeat(0.45f, s.About(7), () => s.Cry("oa", 0.08f, s.Range(380, 470), 0.3f)));

    /// <summary>
    /// A short cluck of 0.07 s, a tiny pause, then the long squawk from 0.1 s.
    /// </summary>
    public static AudioClip[] Squawks { get; } = Synth.Takes(nameof(Squawks), 2, 0.6f, 0.4f, s =>
        s.Cry("o", 0.07f, 420, 0.3f) + s.Cry("aae", 0.4f, s.About(640), 0.4f).Delayed(0.1f));

    /// <summary>
    /// A roughness of 0.85 lets the throat drop to 0.15 of its level and mixes in breath at about
    /// 0.34, which makes the growl rattle.
    /// </summary>
    public static AudioClip[] ZombieGrowls { get; } = Synth.Takes(nameof(ZombieGrowls), 4, 1.6f, 0.36f, s =>
        s.Cry(s.Pick("uoau", "oaou", "ueou"), s.Range(1.1f, 1.5f), s.Range(62, 88), 0.85f));

    /// <summary>
    /// The bite at 0.35 s falls inside the last moments of the 0.4 s cry.
    /// </summary>
    public static AudioClip[] ZombieAttack { get; } = Synth.Takes(nameof(ZombieAttack), 3, 0.6f, 0.45f, s =>
        s.Cry("aae", 0.4f, s.Range(105, 140), 1) + s.Tap(1200, 0.08f, 1).Delayed(0.35f));

    public static AudioClip[] ZombieDeath { get; } = Synth.Takes(nameof(ZombieDeath), 3, 1, 0.42f, s =>
        s.Cry("aou", 0.7f, s.Range(80, 110), 1) + s.Splash(0.4f).LowPass(1200).Delayed(0.5f) * 0.6f);

    /// <summary>
    /// Earth breaks first, and the voice follows at 0.6 s. It ends by about 1.7 s, within the
    /// clip's 1.8 s.
    /// </summary>
    public static AudioClip[] ZombieRise { get; } = Synth.Takes(nameof(ZombieRise), 2, 1.8f, 0.42f, s =>
        s.Debris(1.6f, 420) + s.Cry("uuoa", 1.1f, s.About(66), 0.9f).Delayed(0.6f) * 0.6f);

    public static AudioClip[] ZombieVomit { get; } = Synth.Takes(nameof(ZombieVomit), 2, 1.3f, 0.45f, s =>
        s.Cry("ueaa", 0.6f, s.About(95), 1) + s.Splash(1).LowPass(1800).Delayed(0.25f));

    /// <summary>
    /// Two voices of different pitch and vowels, one varied and one fixed at 71 Hz, make a throat
    /// too big for one. Both are dulled and echoed together.
    /// </summary>
    public static AudioClip[] GiantRoar { get; } = Synth.Takes(nameof(GiantRoar), 2, 1.8f, 0.6f, s =>
        (s.Cry("oaaou", 1.4f, s.About(48), 1) + s.Cry("uaao", 1.3f, 71, 0.8f)).LowPass(1600).Reverberated(0.6f, 0.2f));
}
