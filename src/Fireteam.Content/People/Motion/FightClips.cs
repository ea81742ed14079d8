/*
 * Builds the clips of combat from a carry's own stances: aiming, recoil, sweeping fire, two
 * grenade throws and taking cover. For is the entry point and feeds the same aiming stance to both
 * the idle clip and its recoil, so a shot starts and ends in the pose the idle holds. Recoil,
 * Hosing and Lob use Carry.UpperBody and can play over moving legs; the others are whole-body
 * clips made with Carry.Keyed. Clips meant to follow one another share their end and start
 * stances.
 */
namespace Fireteam.Content;

/// <summary>Aiming, firing, throwing and taking cover.</summary>
internal static class FightClips
{
    // The rules let go of a grenade this far into the throw.
    private const float ReleaseShare = 0.32f;
    /// <summary>
    /// With ReleaseShare this puts the release at 0.32 * 1.2 = 0.384 s. Changing either moves the
    /// release, while the gaps to the neighbouring keys stay fixed in seconds.
    /// </summary>
    private const float ThrowSeconds = 1.2f;
    private const float FlameSeconds = 1.6f;

    public static IEnumerable<Clip> For(Carry carry)
    {
        // The aiming stance raised and pushed forward, used by both of the high clips.
        Stance overWall = carry.Aiming.Reaching(0, 0.5f, 0.3f).Shifted(0, 0.12f, 0.2f);
        return
        [
            Aiming(carry, Clips.ShootIdle, carry.Aiming), Recoil(carry, Clips.Shoot, carry.Aiming),
            Aiming(carry, Clips.ShootHighIdle, overWall), Recoil(carry, Clips.ShootHigh, overWall),
            Hosing(carry, Clips.Shoot1, 1), Hosing(carry, Clips.Shoot2, -1),
            Throw(carry), Lob(carry), .. Cover(carry),
        ];
    }

    private static Clip Aiming(Carry carry, string name, Stance aiming) =>
        carry.Keyed(name, 1.4f, ClipWrap.Loop, (0, aiming), (0.7f, aiming.Turned(-1.5f, 0).Shifted(0, 0.03f, 0)));

    /// <summary>
    /// The kick peaks after 0.04 s and takes the remaining 0.13 s to settle. Ending exactly on the
    /// aiming stance lets shots follow one another without drift.
    /// </summary>
    private static Clip Recoil(Carry carry, string name, Stance aiming)
    {
        Stance kicked = aiming.Turned(-9, 3).Reaching(0, 0, -0.28f) with { Head = aiming.Head + new Vector3(-6, 0, 0) };
        return carry.UpperBody(name, 0.17f, Stance.Through(null, (0, aiming), (0.04f, kicked), (0.17f, aiming)));
    }

    /// <summary>
    /// One full sine over the clip sweeps the aim 8 degrees to each side, while a fast one shakes
    /// the pitch between -4 and -2. With side 1 the yaw is 8 at 0.4 s and -8 at 1.2 s; side -1
    /// mirrors it.
    /// </summary>
    private static Clip Hosing(Carry carry, string name, float side) => carry.UpperBody(name, FlameSeconds, time =>
        carry.Aiming.Turned(-3 + MathF.Sin(time * 45), side * 8 * MathF.Sin(time / FlameSeconds * MathF.Tau)));

    private static Clip Throw(Carry carry)
    {
        const float Release = ReleaseShare * ThrowSeconds;
        // Clearing Grip takes the left hand off the weapon, so the LeftHand positions below take
        // effect.
        Stance planted = carry.Aiming with { Grip = 0 };
        Stance woundUp = planted.Shifted(0, 0, -0.3f) with
        {
            Chest = new(-18, 50, 8),
            Head = new(-12, 0, 0),
            RightHand = new(1, 3.4f, -1.7f),
            Aim = new(-80, 0, 0),
            LeftHand = new(-0.4f, 3.3f, 1.5f),
        };
        Stance release = planted.Shifted(0, 0.1f, 0.15f) with
        {
            Chest = new(8, -8, 10),
            RightHand = new(0.85f, 4.3f, 0.6f),
            Aim = new(-30, 0, 0),
            LeftHand = new(-1.3f, 2.3f, 0.4f),
        };
        Stance spent = planted.Shifted(0, -0.12f, 0.4f) with
        {
            Chest = new(34, -38, 0),
            RightHand = new(-0.1f, 1.7f, 1.7f),
            Aim = new(50, 0, 0),
            LeftHand = new(-1.2f, 2.3f, -0.7f),
            RightFoot = new(0.6f, 0.7f, -0.7f),
            RightToe = new(55, 15, 0),
        };
        // The keys fall at 0, 0.264, 0.384, 0.544, 0.734 and 1.2 s. They must stay in rising
        // order, so the release needs more than 0.12 s before it and 0.35 s after it. The repeated
        // spent stance holds the follow-through.
        return carry.Keyed(Clips.Throw, ThrowSeconds, ClipWrap.Once,
            (0, carry.AtEase), (Release - 0.12f, woundUp), (Release, release), (Release + 0.16f, spent),
            (Release + 0.35f, spent), (ThrowSeconds, carry.AtEase));
    }

    // The squad's grenades leave at once, so this throw has next to no wind-up, and the gun stays in the other hand.
    private static Clip Lob(Carry carry)
    {
        Stance free = carry.AtEase with { Grip = 0, RightHand = new(1.15f, 1.9f, 0.3f), Aim = new(20, 10, 0) };
        // Time 0 is already the wound-up pose, and the left arm is overhead by 0.1 s. The last key
        // restores the carry's own grip.
        return carry.UpperBody(Clips.Lob, 0.6f, Stance.Through(null,
            (0, free with { Chest = new(-14, -35, -8), LeftHand = new(-1, 3.8f, -1.1f) }),
            (0.1f, free with { Chest = new(4, 8, -10), LeftHand = new(-0.8f, 4.3f, 0.7f) }),
            (0.26f, free with { Chest = new(26, 34, 0), LeftHand = new(0, 2, 1.8f) }),
            (0.6f, carry.AtEase)));
    }

    private static Clip[] Cover(Carry carry)
    {
        var prone = new Stance
        {
            Hips = new(0, 0.58f, -0.5f),
            Body = new(86, 0, 0),
            Chest = new(-8, 0, 0),
            Head = new(-18, 0, 0),
            RightHand = new(1.15f, 3.8f, 0.3f),
            Aim = new(-88, 0, 70),
            LeftHand = new(-0.6f, 4, -0.55f),
            RightFoot = new(0.85f, 0.42f, -1.75f),
            LeftFoot = new(-0.85f, 0.42f, -1.75f),
            RightToe = new(110, 0, 25),
            LeftToe = new(110, 0, -25),
        };
        Stance diving = prone with
        {
            Hips = new(0, 1.45f, -0.2f),
            Body = new(62, 0, 0),
            Head = new(-35, 0, 0),
            LeftHand = new(-1.1f, 4, 0.6f),
            RightFoot = new(0.6f, 1.1f, -1.5f),
            LeftFoot = new(-0.6f, 0.8f, -1.3f),
        };
        // Derived from the carry's running stance, so going down and getting up keep the weapon
        // held in its own way.
        Stance crouched = carry.Running.Turned(24, 0).Shifted(0, -0.55f, -0.15f);
        Stance peeking = prone with { Chest = new(-22, 0, 0), Head = new(-62, 0, 18) };
        // TakeCover ends in prone, the idle starts and closes in it, and getting up starts from
        // it, so the three join in sequence. In the idle, prone at 2.7 leaves half a second of
        // stillness before the loop restarts.
        return
        [
            carry.Keyed(Clips.TakeCover, 0.8f, ClipWrap.Once,
                (0, crouched), (0.28f, diving), (0.62f, prone.Shifted(0, 0.12f, 0)), (0.8f, prone)),
            carry.Keyed(Clips.TakeCoverIdle, 3.2f, ClipWrap.Loop,
                (0, prone), (0.7f, prone.Shifted(0, 0.05f, 0)), (1.3f, prone), (1.7f, peeking),
                (2.4f, peeking with { Head = new(-62, 0, -18) }), (2.7f, prone)),
            carry.Keyed(Clips.TakeCoverGetUp, 0.7f, ClipWrap.Once, (0, prone), (0.35f, crouched), (0.7f, carry.AtEase)),
        ];
    }
}
