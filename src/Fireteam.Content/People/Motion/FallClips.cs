/*
 * Builds the clips of people dying, lying dead and lying wounded, for any Carry. For is the entry
 * point: it derives the sprawled pose and hands the work to one method per clip, each of which
 * lists timed stances for Carry.Keyed. The moving deaths finish in the same stances that the still
 * clips hold, so a body can switch from one to the other without a jump. The carry's own stances
 * are not used here; it contributes only its Foregrip, through Keyed.
 */
namespace Fireteam.Content;

/// <summary>Three deaths, the still poses they end in, and lying wounded.</summary>
internal static class FallClips
{
    /// <summary>
    /// Hips at 0.55 and a body pitch of -86 lay the figure on its back. The hands keep values that
    /// suit an upright body, such as y 3.2, while the feet are given near the ground at y 0.3.
    /// Several other poses are derived from this one, so a change here moves them too.
    /// </summary>
    private static readonly Stance OnBack = new()
    {
        Hips = new(0, 0.55f, -0.4f),
        Body = new(-86, 0, 0),
        Head = new(-8, 35, 0),
        RightHand = new(2.1f, 3.2f, -0.3f),
        Aim = new(-60, 90, 90),
        LeftHand = new(-2.1f, 2.3f, -0.3f),
        RightFoot = new(0.95f, 0.3f, 0.85f),
        LeftFoot = new(-0.75f, 0.3f, 0.7f),
        RightToe = new(-70, 0, -30),
        LeftToe = new(-70, 0, 30),
    };

    /// <summary>
    /// The counterpart of OnBack: a positive pitch of 88 tips the body forward, and the toes are
    /// turned by 130 so that the feet trail behind.
    /// </summary>
    private static readonly Stance OnFace = new()
    {
        Hips = new(0, 0.52f, 0.1f),
        Body = new(88, 14, 0),
        Head = new(0, 60, 0),
        RightHand = new(1.5f, 3.9f, 0.3f),
        Aim = new(-88, 0, 80),
        LeftHand = new(-1.45f, 1.6f, 0.3f),
        RightFoot = new(0.6f, 0.35f, -1.2f),
        LeftFoot = new(-1.05f, 0.35f, -1),
        RightToe = new(130, 0, 30),
        LeftToe = new(130, 0, -30),
    };

    public static IEnumerable<Clip> For(Carry carry)
    {
        // Shared by BlownAway and DieStatic2, which keeps the end of the second death and its
        // still pose identical.
        Stance sprawled = OnBack with
        {
            Head = new(-8, -40, 0),
            LeftHand = new(-1.8f, 3.9f, -0.3f),
            LeftFoot = new(-1.2f, 0.3f, 0.7f),
        };
        // Each still clip matches one death: DieStatic goes with Die, DieStatic2 with Die2 and
        // DieStatic3 with Die3.
        return
        [
            KnockedFlat(carry), BlownAway(carry, sprawled), Crumpled(carry), Wounded(carry),
            carry.Keyed(Clips.DieStatic, 0.1f, ClipWrap.Hold, (0, OnBack)),
            carry.Keyed(Clips.DieStatic2, 0.1f, ClipWrap.Hold, (0, sprawled)),
            carry.Keyed(Clips.DieStatic3, 0.1f, ClipWrap.Hold, (0, OnFace)),
        ];
    }

    private static Clip KnockedFlat(Carry carry)
    {
        // The clip opens on the blow itself, already tipped back with the right foot off the
        // ground, and not on the carry's stance.
        var struck = new Stance
        {
            Hips = new(0, 1.75f, -0.2f),
            Body = new(-22, 0, 0),
            Chest = new(-16, 12, 0),
            Head = new(-35, 0, 0),
            RightHand = new(1.7f, 3.5f, 0.6f),
            Aim = new(-55, 30, 0),
            LeftHand = new(-1.7f, 3.4f, 0.7f),
            RightFoot = new(0.55f, 0.85f, 0.75f),
            RightToe = new(-35, 0, 0),
        };
        // Keeps the hips and body of OnBack but has the feet still in the air, so the back lands
        // first and the legs follow.
        Stance landing = OnBack with
        {
            RightFoot = new(0.7f, 1.5f, 0.6f),
            LeftFoot = new(-0.6f, 1.2f, 0.8f),
            Head = new(20, 0, 0),
        };
        // The 0.2 rise at 0.64 is a small bounce. The body is at rest from 0.85, before the clip's
        // end at 1.
        return carry.Keyed(Clips.Die, 1, ClipWrap.Hold,
            (0, struck), (0.22f, struck with { Body = new(-38, 0, 0) }), (0.5f, landing.Reaching(0, 0, 0.9f)),
            (0.64f, landing.Shifted(0, 0.2f, 0)), (0.85f, OnBack));
    }

    private static Clip BlownAway(Carry carry, Stance sprawled)
    {
        // Feet do not follow the body's turn, so their height is worked out from hips and pitch.
        // At height 2.2 and pitch -30 the right foot is at 2.2 + 0.2 + 0.2 = 2.6 and the left at
        // 2.0.
        Stance Airborne(float height, float pitch, float yaw) => sprawled.Reaching(0, 0.4f, 0.7f) with
        {
            Hips = new(0, height, -0.3f),
            Body = new(pitch, yaw, 0),
            RightFoot = new(1, height + 0.2f - pitch / 150, 0.8f),
            LeftFoot = new(-1, height - 0.4f - pitch / 150, 0.9f),
        };
        return carry.Keyed(Clips.Die2, 1.2f, ClipWrap.Hold,
            (0, Airborne(2.2f, -30, 0)), (0.32f, Airborne(3.8f, -85, 20)), (0.66f, Airborne(0.85f, -112, 8)),
            (0.82f, Airborne(0.95f, -80, 0)), (1.05f, sprawled));
    }

    private static Clip Crumpled(Carry carry)
    {
        var clutching = new Stance
        {
            Hips = new(0, 1.55f, -0.2f),
            Chest = new(24, -14, 0),
            Head = new(20, 0, 0),
            RightHand = new(1.3f, 1.6f, 0.6f),
            Aim = new(40, 20, 0),
            LeftHand = new(-0.1f, 2.1f, 1),
        };
        Stance kneeling = clutching with
        {
            Hips = new(0, 0.98f, 0),
            Chest = new(-8, 0, 6),
            Head = new(-25, 0, 10),
            LeftHand = new(-0.2f, 2.4f, 0.8f),
            RightFoot = new(0.5f, 0.38f, -0.7f),
            LeftFoot = new(-0.5f, 0.38f, -0.7f),
            RightToe = new(85, 0, 0),
            LeftToe = new(85, 0, 0),
        };
        // He folds from the hips at 1.55 to the knees at 0.98, then falls forward. The feet are
        // still raised at 0.95 and drop by 1.2.
        return carry.Keyed(Clips.Die3, 1.3f, ClipWrap.Hold,
            (0, clutching), (0.2f, clutching.Turned(10, 0)), (0.45f, kneeling), (0.62f, kneeling with { Body = new(12, 0, 0) }),
            (0.95f, OnFace with { RightFoot = new(0.6f, 1.1f, -0.9f), LeftFoot = new(-0.8f, 0.9f, -0.9f) }), (1.2f, OnFace));
    }

    private static Clip Wounded(Carry carry)
    {
        Stance lying = OnBack with
        {
            Hips = new(0, 0.6f, 0.2f),
            Body = new(-80, 0, 0),
            Chest = new(12, 0, 0),
            Head = new(25, 10, 0),
            RightHand = new(1.7f, 2, -0.3f),
            LeftHand = new(-0.1f, 2.2f, 0.9f),
            RightFoot = new(0.6f, 0.3f, 0.95f),
            LeftFoot = new(-0.7f, 0.3f, 1.5f),
        };
        Stance reaching = lying with
        {
            Chest = new(26, 22, 0),
            Head = new(15, -20, 0),
            LeftHand = new(-0.8f, 3.1f, 1.9f),
            RightFoot = new(0.7f, 0.3f, 1.5f),
            LeftFoot = new(-0.6f, 0.3f, 0.95f),
        };
        // The loop has no closing key: Keyed passes the length to Stance.Through, so the last half
        // second leads from the final key back to lying.
        return carry.Keyed(Clips.Wounded, 2, ClipWrap.Loop,
            (0, lying), (0.5f, lying with { Chest = new(6, -18, 0), Head = new(0, 30, 0) }), (1.1f, reaching),
            (1.5f, reaching.Turned(-6, 0)));
    }
}
