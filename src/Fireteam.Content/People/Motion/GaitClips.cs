/*
 * Computes walking and running from sine waves instead of keyed poses. A gait runs on a share from
 * 0 to 1 covering two steps: Gait turns clip time into that share, Swinging moves the upper body,
 * and Stride then sets hips and feet. Because each clip is expressed in shares, the legs are at
 * the same point of the step at the same share, whatever the clip's length.
 */
namespace Fireteam.Content;

/// <summary>Walking and running. All gaits share a rhythm, so that legs stay in step when one takes over from another.</summary>
public static class GaitClips
{
    private const string Rhythm = "stride";
    private const float RunSeconds = 0.48f;

    /// <summary>Legs and bounce of a run under any upper body, a share of the way through two steps.</summary>
    public static Stance Stride(Stance upper, float share, float reach = 1.05f, float lift = 0.85f, float bounce = 0.15f)
    {
        // At share 0 the right foot is furthest forward and the left, half a turn later, furthest
        // back. With the default values the left is then already 0.85 * 0.43, about 0.37, off the
        // ground.
        float phase = share * MathF.Tau;
        Vector3 Foot(float side, float at) =>
            new(0.44f * side, Skeleton.AnkleHeight + lift * MathF.Max(0, -MathF.Sin(at + 0.45f)), reach * MathF.Cos(at));
        // The foot points down by up to 75 * lift degrees as it leaves the ground behind and tips
        // up by up to 30 * lift before landing, so a low walk also bends the feet less.
        Vector3 Toe(float at) =>
            new(lift * (75 * MathF.Max(0, -MathF.Cos(at - 0.6f)) - 30 * MathF.Max(0, MathF.Cos(at + 0.3f))), 0, 0);

        // Hips, feet and toes of the given stance are replaced, so only its upper body matters.
        // The bounce runs at twice the phase, once for each step, and a negative value turns it
        // upside down.
        return upper with
        {
            Hips = new(0.05f * MathF.Sin(phase), Skeleton.HipHeight - 0.06f + bounce * MathF.Cos(2 * phase + 0.5f), 0),
            RightFoot = Foot(1, phase),
            LeftFoot = Foot(-1, phase + MathF.PI),
            RightToe = Toe(phase),
            LeftToe = Toe(phase + MathF.PI),
        };
    }

    /// <summary>A looping gait from a function of the share of two steps.</summary>
    public static Clip Gait(Carry carry, string name, float seconds, Func<float, Stance> stanceAt) =>
        carry.Motion(name, seconds, ClipWrap.Loop, time => stanceAt(time / seconds)).InRhythm(Rhythm).Build();

    /// <summary>Running in a panic, with both arms flailing overhead.</summary>
    public static Clip Panic(Carry carry, string name) => Gait(carry, name, 0.42f, share =>
    {
        float wave = MathF.Sin(share * MathF.Tau);
        return Stride(new Stance
        {
            Chest = new(-6, 8 * wave, 5 * wave),
            Head = new(-16, 22 * wave, 0),
            RightHand = new(1.35f + 0.3f * wave, 4, 0.3f - 0.4f * wave),
            LeftHand = new(-1.35f + 0.3f * wave, 4, 0.3f + 0.4f * wave),
            Aim = new(-70, 0, 0),
        }, share);
    });

    internal static IEnumerable<Clip> For(Carry carry)
    {
        Stance crouched = carry.Running.Turned(14, 0) with { Head = new(6, 0, 0) };
        yield return Gait(carry, Clips.Move, RunSeconds, share => Stride(Swinging(carry, carry.Running, share, 1), share));
        // The shift follows Stride because Stride sets the hips itself and would discard an
        // earlier change to them.
        yield return Gait(carry, Clips.Move2, 0.44f, share =>
            Stride(Swinging(carry, crouched, share, 0.8f), share, reach: 0.95f, lift: 0.65f, bounce: 0.1f).Shifted(0, -0.12f, 0));
        yield return Gait(carry, Clips.Run, 0.42f, share => Stride(Swinging(carry, crouched, share, 1.2f), share, reach: 1.15f));
        yield return Gait(carry, Clips.Walk, 1.2f, share =>
            Stride(Swinging(carry, carry.AtEase, share, 0.6f), share, reach: 0.68f, lift: 0.3f, bounce: -0.05f));
        yield return Gait(
            carry, Clips.ShootIdleMove, RunSeconds, share => Stride(carry.Aiming, share, reach: 0.9f, bounce: 0.08f));
    }

    private static Stance Swinging(Carry carry, Stance upper, float share, float vigour)
    {
        float swing = vigour * MathF.Cos(share * MathF.Tau);
        Stance turned = upper.Turned(2 * MathF.Sin(2 * share * MathF.Tau), 13 * swing, 3 * swing);
        if (!carry.SwingsArms)
            return turned;

        // The arms work against the legs: at share 0 and vigour 1, with the right foot in front,
        // the right hand goes back by 0.7 and down by 0.22 while the left does the opposite.
        var pump = new Vector3(0, 0.22f, 0.7f) * swing;
        return turned with { RightHand = turned.RightHand - pump, LeftHand = turned.LeftHand + pump };
    }
}
