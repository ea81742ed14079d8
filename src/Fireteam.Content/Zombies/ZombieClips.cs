/*
 * Builds the animation clips of the zombies out of a few stances. Two kinds of clip are made:
 * keyed ones, which list stances at times in seconds, and gaits, which compute a stance from the
 * share of the step cycle that has passed. Slouch, Grasping and Kneeling are the shared bases, and
 * each movement changes copies of them through "with", so an edit to a base shows in all clips
 * derived from it. The four public lists are built on first use and kept, and each begins with the
 * same Common clips.
 */
namespace Fireteam.Content;

/// <summary>How the dead move. The rules land each blow at a fixed share of its clip, and the keys are timed to that.</summary>
internal static class ZombieClips
{
    /// <summary>
    /// Serves as both the length of the clip and the time of its last key, so the two stay equal.
    /// </summary>
    private const float RiseSeconds = 2.4f;

    /// <summary>
    /// The pose of rest. Idle starts from it, and Rise and all the attacks end on it, so a zombie
    /// goes from any of these into idling without a jump.
    /// </summary>
    private static readonly Stance Slouch = new()
    {
        Hips = new(0, 1.6f, 0),
        Chest = new(20, 6, 7),
        Head = new(-8, 0, -16),
        RightHand = new(1.05f, 1.5f, 0.85f),
        LeftHand = new(-1.1f, 1.4f, 0.6f),
        RightFoot = new(0.6f, Skeleton.AnkleHeight, 0.25f),
        LeftFoot = new(-0.6f, Skeleton.AnkleHeight, -0.25f),
        LeftToe = new(0, 25, 0),
    };

    /// <summary>
    /// Arms out towards the prey. What is not set here, such as hips and feet, comes from Slouch.
    /// </summary>
    private static readonly Stance Grasping = Slouch with
    {
        Chest = new(16, 0, 4),
        Head = new(-14, 0, -14),
        RightHand = new(0.85f, 2.85f, 1.75f),
        LeftHand = new(-0.85f, 2.55f, 1.75f),
        Aim = new(15, 0, 0),
    };

    /// <summary>
    /// Built from nothing rather than from Slouch, so changes to Slouch don't reach it.
    /// </summary>
    private static readonly Stance Kneeling = new()
    {
        Hips = new(0, 1, 0.3f),
        Chest = new(58, 0, 0),
        Head = new(50, 0, 0),
        RightHand = new(0.8f, 1.2f, 1.8f),
        LeftHand = new(-0.8f, 1.2f, 1.8f),
        RightFoot = new(0.55f, 0.38f, -0.45f),
        LeftFoot = new(-0.55f, 0.38f, -0.45f),
        RightToe = new(85, 0, 0),
        LeftToe = new(85, 0, 0),
    };

    public static Clip[] Walker => field ??= [.. Common, Shamble(Clips.Move, 0.72f), Limp(), Swipe(), Bite()];

    public static Clip[] Vomiter => field ??= [.. Common, Waddle(Clips.Move, 0.8f), Waddle(Clips.Move2, 0.74f), Retch()];

    public static Clip[] Exploder => field ??= [.. Common, GaitClips.Panic(Carry.Bare, Clips.Run)];

    public static Clip[] Giant => field ??= [.. Common, Stomp(Clips.Move), Stomp(Clips.Move2), Smash()];

    /// <summary>
    /// FeedStart reaches Kneeling at 0.5 of its 0.6 seconds and Feed opens on Kneeling, so the one
    /// runs into the other. Change that stance in both or in neither.
    /// </summary>
    private static Clip[] Common => field ??=
    [
        Carry.Bare.Keyed(Clips.Idle, 2, ClipWrap.Loop, (0, Slouch),
            (1, Slouch.Shifted(0.12f, -0.05f, 0).Turned(5, -12, -12) with { Head = new(-2, 14, 14) })),
        Rise(),
        Carry.Bare.Keyed(Clips.FeedStart, 0.6f, ClipWrap.Once, (0, Grasping), (0.5f, Kneeling)),
        Carry.Bare.Keyed(Clips.Feed, 1.1f, ClipWrap.Loop,
            (0, Kneeling),
            (0.3f, Kneeling with { Chest = new(72, 8, 0), Head = new(65, 20, 0) }),
            (0.5f, Kneeling with { Chest = new(68, -8, 0), Head = new(60, -20, 0) }),
            (0.8f, Kneeling with { Chest = new(32, 0, 0), Head = new(-15, 0, 12), RightHand = new(0.3f, 2.7f, 1.5f) })),
    ];

    /// <summary>One hand breaks the earth, then the other, and they haul the rest after them.</summary>
    private static Clip Rise()
    {
        // The feet are taken from the stance as passed in and lowered by the same depth as the
        // rest. Without this the legs would not be sure to follow the body down.
        static Stance Sunk(float depth, Stance stance) => stance.Shifted(0, -depth, 0) with
        {
            RightFoot = stance.RightFoot + Vector3.Down * depth,
            LeftFoot = stance.LeftFoot + Vector3.Down * depth,
        };

        // The depth shrinks from key to key, 6, 5, 3.1, 2.5 and 1.4, while the poses pass from one
        // raised hand to two and then to a push on both.
        var reaching = new Stance { Chest = new(0, 0, 14), Head = new(-35, 0, 0), RightHand = new(0.9f, 4.4f, 0.3f) };
        var clawing = reaching with { Chest = new(8, 0, -10), RightHand = new(1.6f, 3.4f, 1), LeftHand = new(-1, 4.3f, 0.5f) };
        var hauling = Slouch with { Chest = new(38, 0, 0), RightHand = new(1.4f, 1.7f, 1.4f), LeftHand = new(-1.4f, 1.7f, 1.4f) };
        // No longer goes through Sunk: the body is only 0.7 low, and the left foot is set at -0.5,
        // still under the ground.
        var climbing = hauling.Shifted(0, -0.7f, 0) with { LeftFoot = new(-0.6f, -0.5f, -0.3f) };
        return Carry.Bare.Keyed(Clips.Rise, RiseSeconds, ClipWrap.Once,
            (0, Sunk(6, reaching)), (0.25f, Sunk(5, reaching)), (0.55f, Sunk(3.1f, reaching)), (0.95f, Sunk(2.5f, clawing)),
            (1.4f, Sunk(1.4f, hauling)), (1.8f, climbing), (2.15f, Grasping with { Head = new(-35, 0, 10) }),
            (RiseSeconds, Slouch));
    }

    /// <summary>
    /// One full sine wave for a share from 0 to 1: 0 at the start, 1 at 0.25, 0 at 0.5 and -1 at
    /// 0.75. It ends where it began, so a gait built on it loops cleanly. Adding to the share makes
    /// a part lead, and subtracting makes it lag.
    /// </summary>
    private static float Sway(float share) => MathF.Sin(share * MathF.Tau);

    /// <summary>
    /// The two turns are a quarter of a cycle apart: at share 0 the first is at its full 12 and the
    /// second at 0, and at 0.25 it is the other way round. The head trails the body by 0.15 of a
    /// cycle, which makes it loll.
    /// </summary>
    private static Clip Shamble(string name, float seconds) => GaitClips.Gait(Carry.Bare, name, seconds, share =>
        GaitClips.Stride(
            Grasping.Turned(0, 12 * Sway(share + 0.25f), 9 * Sway(share)) with { Head = new(-12, 0, 18 * Sway(share - 0.15f)) },
            share, reach: 0.95f, lift: 0.42f, bounce: 0.09f));

    /// <summary>One arm out, one hanging, and the left foot dragged.</summary>
    private static Clip Limp() => GaitClips.Gait(Carry.Bare, Clips.Move2, 0.66f, share =>
    {
        // The last turn runs from 2 to 22 and never changes sign, so he leans to one side through
        // the whole cycle.
        var upper = Grasping.Turned(10, -18, 12 + 10 * Sway(share)) with
        {
            Head = new(-16, 0, 24),
            LeftHand = new(-1.45f, 1.2f, 0.4f + 0.5f * Sway(share - 0.2f)),
        };
        // Bounce is 0 because the shift does its work: one slow rise and fall per cycle, from
        // -0.23 to 0.03.
        var step = GaitClips.Stride(upper, share, reach: 0.95f, lift: 0.6f, bounce: 0).Shifted(0, 0.13f * Sway(share) - 0.1f, 0);
        // Replaces the left foot of the stride. Its height is fixed, so it never lifts, and its
        // travel is cut to 0.55 and moved back: a Z of 1 becomes 0.2, and -1 becomes -0.9.
        return step with { LeftFoot = new(-0.7f, 0.4f, 0.55f * step.LeftFoot.Z - 0.35f), LeftToe = new(45, -35, 0) };
    });

    private static Clip Waddle(string name, float seconds) => GaitClips.Gait(Carry.Bare, name, seconds, share =>
    {
        var upper = new Stance { Chest = new(-8, 0, 0), RightHand = new(1.7f, 1.9f, 0.8f), LeftHand = new(-1.7f, 1.9f, 0.8f) };
        var step = GaitClips.Stride(upper.Turned(0, 16 * Sway(share + 0.25f)), share, reach: 0.8f, lift: 0.35f, bounce: 0.06f);
        // Head and body roll in opposite directions at the same moment, 9 against -10 at share
        // 0.25, so the head stays roughly upright over the swaying belly.
        return step with { Body = new(0, 0, 9 * Sway(share)), Head = new(-12, 0, -10 * Sway(share)) };
    });

    private static Clip Stomp(string name) => GaitClips.Gait(Carry.Bare, name, 1.05f, share =>
    {
        // Taken from one hand and added to the other, so the arms swing in turn. At share 0 it is
        // 0.75, which puts the right hand at Z -0.05 and the left at 1.45.
        var swing = new Vector3(0, 0, 0.75f * Sway(share + 0.25f));
        var upper = Slouch.Turned(6, 14 * Sway(share + 0.25f), 7 * Sway(share) - 7) with
        {
            Head = new(-10, 0, 0),
            RightHand = new Vector3(1.6f, 1.5f, 0.7f) - swing,
            LeftHand = new Vector3(-1.6f, 1.5f, 0.7f) + swing,
        };
        return GaitClips.Stride(upper, share, reach: 0.85f, lift: 0.5f, bounce: 0.1f);
    });

    private static Clip Swipe()
    {
        // The arm goes back until 0.42 and strikes by 0.6. As the blow is dealt at a fixed share
        // of the clip, a change to these times or to the length of 1 parts the damage from the
        // picture.
        var wound = Grasping.Turned(-22, 42) with { RightHand = new(1.6f, 3.9f, -0.6f) };
        var struck = Grasping.Shifted(0, -0.15f, 0.8f).Turned(22, -38) with
        {
            RightHand = new(-0.3f, 1.9f, 2.1f),
            RightFoot = new(0.5f, Skeleton.AnkleHeight, 1.4f),
        };
        return Carry.Bare.Keyed(Clips.ZombieAttack1, 1, ClipWrap.Once,
            (0, Grasping), (0.42f, wound), (0.6f, struck), (1, Slouch));
    }

    private static Clip Bite()
    {
        var reared = Grasping.Shifted(0, 0, -0.3f) with
        {
            Chest = new(-16, 0, 0),
            Head = new(-35, 0, 0),
            RightHand = new(1.9f, 3.5f, 0.4f),
            LeftHand = new(-1.9f, 3.5f, 0.4f),
        };
        // Held from 0.5 to 0.7 while only the head turns over, from 25 to -20, as if tearing at
        // the bite. The right foot steps out to 1.6 to carry the lunge.
        var lunged = Grasping.Shifted(0, -0.15f, 1) with
        {
            Chest = new(40, 0, 0),
            Head = new(5, 0, 25),
            RightHand = new(0.4f, 2.4f, 2.3f),
            LeftHand = new(-0.4f, 2.4f, 2.3f),
            RightFoot = new(0.5f, Skeleton.AnkleHeight, 1.6f),
        };
        return Carry.Bare.Keyed(Clips.ZombieAttack2, 1.1f, ClipWrap.Once,
            (0, Grasping), (0.32f, reared), (0.5f, lunged), (0.7f, lunged with { Head = new(10, 0, -20) }), (1.1f, Slouch));
    }

    /// <summary>Two heaves. The stream leaves along the head, which is kept nearly level through both.</summary>
    private static Clip Retch()
    {
        var gulping = Slouch with
        {
            Chest = new(-20, 0, 0),
            Head = new(-30, 0, 0),
            RightHand = new(0.9f, 2, 1),
            LeftHand = new(-0.9f, 2, 1),
        };
        // Chest and head get the same yaw, so the stream sweeps with the body. The first heave
        // goes from -4 to 4 and the second, after another gulp, from 4 back to -4.
        Stance Heaving(float yaw) => Slouch.Shifted(0, -0.15f, 0.2f) with
        {
            Chest = new(30, yaw, 0),
            Head = new(-4, yaw, 0),
            RightHand = new(1.8f, 2.1f, -0.3f),
            LeftHand = new(-1.8f, 2.1f, -0.3f),
        };
        return Carry.Bare.Keyed(Clips.ZombieAttack, 2.6f, ClipWrap.Once,
            (0, Slouch), (0.26f, gulping), (0.42f, Heaving(-4)), (0.98f, Heaving(4)), (1.15f, gulping), (1.32f, Heaving(4)),
            (1.95f, Heaving(-4)), (2.6f, Slouch));
    }

    private static Clip Smash()
    {
        // The fists hang overhead from 0.55 to 0.78 with a slight further lean, which warns the
        // player. They then fall in 0.17 seconds and stay down until 1.3.
        var raised = Slouch with
        {
            Chest = new(-22, 0, 0),
            Head = new(-25, 0, 0),
            RightHand = new(0.6f, 4.3f, -0.7f),
            LeftHand = new(-0.6f, 4.3f, -0.7f),
        };
        var landed = Slouch.Shifted(0, -0.5f, 0.7f) with
        {
            Chest = new(62, 0, 0),
            Head = new(15, 0, 0),
            RightHand = new(0.55f, 1.1f, 1.9f),
            LeftHand = new(-0.55f, 1.1f, 1.9f),
            RightFoot = new(0.8f, Skeleton.AnkleHeight, 1.1f),
        };
        return Carry.Bare.Keyed(Clips.ZombieAttack, 1.9f, ClipWrap.Once,
            (0, Slouch), (0.55f, raised), (0.78f, raised.Turned(-6, 0)), (0.95f, landed), (1.3f, landed), (1.9f, Slouch));
    }
}
