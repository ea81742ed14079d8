/*
 * Turns a Synth's raw waves and noise into instruments and drums by filtering and shaping them.
 * Pitched instruments share one signature, frequency and length, and drums take the Synth alone,
 * so Music can hand either kind to Song by method name. Brass, horn and both kinds of strings
 * start from Section and differ in detuning, filter and envelope. Many instruments sound longer
 * than the length asked for, so notes may overlap the next.
 */
using static Fireteam.Engine.Curve;

namespace Fireteam.Content;

/// <summary>The instruments and drums that the music is played on.</summary>
internal static class Band
{
    /// <summary>
    /// The filter follows the pitch, so high and low notes are equally bright. For 440 hertz it
    /// opens from 528 to 2640 in 0.07 seconds and settles at 1672 by 0.4.
    /// </summary>
    public static Signal Brass(Synth s, float hertz, float seconds) => Section(s, hertz, seconds + 0.09f, 0.003f)
        .LowPass(Through((0, hertz * 1.2f), (0.07f, hertz * 6), (0.4f, hertz * 3.8f)), 1.1f).Held(0.025f, 0.1f);

    public static Signal Horn(Synth s, float hertz, float seconds) =>
        Section(s, hertz, seconds + 0.2f, 0.002f).LowPass(Glide(hertz, hertz * 2.6f, 0.2f)).Held(0.06f, 0.25f);

    /// <summary>
    /// The widest detuning here: at 440 hertz the side voices lie near 442.6 and 436.6. Their
    /// unequal distances make them beat at different rates.
    /// </summary>
    public static Signal Strings(Synth s, float hertz, float seconds) =>
        Section(s, hertz, seconds + 0.5f, 0.006f).LowPass(1700).HighPass(140).Held(0.35f, 0.6f);

    /// <summary>Strings played short and hard.</summary>
    public static Signal Spiccato(Synth s, float hertz, float seconds) =>
        Section(s, hertz, seconds + 0.18f, 0.005f).LowPass(Glide(3600, 900, 0.2f)).Struck(0.008f);

    public static Signal Bass(Synth s, float hertz, float seconds) =>
        (s.Saw(seconds, hertz).LowPass(Glide(1100, 240, 0.18f), 1.3f) + s.Sine(seconds, hertz) * -0.8f).Driven(1.5f).Held(0.004f, 0.04f);

    /// <summary>
    /// The square wave is 0.3 percent sharp, about one hertz at 330, so the two waves drift slowly
    /// against each other.
    /// </summary>
    public static Signal Guitar(Synth s, float hertz, float seconds) =>
        (s.Saw(seconds + 0.6f, hertz) + s.Square(seconds + 0.6f, hertz * 1.003f) * 0.5f).LowPass(Glide(4500, hertz * 2, 0.35f), 1.6f).Struck(0.002f);

    /// <summary>
    /// Rings for a fixed 0.55 seconds whatever length is asked. The short second tone lies two
    /// octaves up.
    /// </summary>
    public static Signal Marimba(Synth s, float hertz, float seconds) =>
        s.Sine(0.55f, hertz).Struck(0.002f) + s.Sine(0.12f, hertz * 4).Struck() * 0.35f;

    public static Signal Flute(Synth s, float hertz, float seconds) =>
        (s.Triangle(seconds + 0.1f, ((Curve)hertz).Wobbling(5, 0.005f)) + s.Noise(seconds + 0.1f).BandPass(hertz * 2, 6) * 0.5f).Held(0.05f, 0.14f);

    /// <summary>
    /// Length is ignored here too. The upper tones are not whole multiples of the pitch, which
    /// gives the metallic ring: 440 comes with about 884 and 1214.
    /// </summary>
    public static Signal Bell(Synth s, float hertz, float seconds) =>
        s.Sine(2, hertz).Struck() + s.Sine(1.3f, hertz * 2.01f).Struck() * 0.5f + s.Sine(0.7f, hertz * 2.76f).Struck() * 0.3f;

    /// <summary>
    /// The wobbling curve around 1 shapes the loudness, not the pitch.
    /// </summary>
    public static Signal Organ(Synth s, float hertz, float seconds) =>
        (s.Square(seconds + 0.2f, hertz).LowPass(1300) + s.Sine(seconds + 0.2f, hertz * 2.005f) * 0.6f)
        .Shaped(((Curve)1).Wobbling(5.5f, 0.2f)).Held(0.12f, 0.3f);

    /// <summary>
    /// The quick fall from 150 to 46 hertz makes the thump, and the short tap adds the click.
    /// </summary>
    public static Signal Kick(Synth s) => (s.Sine(0.32f, Glide(150, 46, 0.07f)).Struck() + s.Tap(2500, 0.01f) * 0.2f).Driven(1.6f);

    public static Signal Snare(Synth s) => s.Noise(0.2f).HighPass(1100).LowPass(8000).Struck() + s.Sine(0.1f, Glide(280, 185, 0.03f)).Struck() * 0.8f;

    public static Signal Hat(Synth s) => s.Noise(0.06f).HighPass(7500).Struck();

    public static Signal Shaker(Synth s) => s.Noise(0.1f).BandPass(6000, 1.2f).Struck(0.02f);

    public static Signal Tom(Synth s) => s.Sine(0.6f, Glide(140, 73, 0.12f)).Struck() + s.Tap(400, 0.08f, 1) * 0.4f;

    public static Signal Bongo(Synth s) => s.Sine(0.16f, Glide(s.About(380, 0.15f), 290, 0.04f)).Struck() + s.Tap(1800, 0.015f) * 0.3f;

    public static Signal Anvil(Synth s) => s.Clang(587, 0.45f);

    /// <summary>
    /// Lasts 2.2 seconds, far longer than the other drums, so the patterns strike it sparingly.
    /// </summary>
    public static Signal Cymbal(Synth s) => s.Noise(2.2f).HighPass(4200).LowPass(Glide(14000, 6000, 2)).Struck(0.004f);

    /// <summary>Three players who are not quite in tune.</summary>
    private static Signal Section(Synth s, float hertz, float seconds, float spread) =>
        s.Saws(seconds, (((Curve)hertz).Wobbling(5.2f, 0.003f), 1), (hertz * (1 + spread), 0.6f),
            (hertz * (1 - 1.3f * spread), 0.6f));
}
