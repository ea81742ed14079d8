/*
 * Builds five expressive clips: jumping, fist pumping, saluting, cowering and hanging. For calls
 * one method for each, and each describes its stances outright instead of deriving them from the
 * carry, apart from the salute, which begins and ends at ease. Most go through Carry.Keyed;
 * cowering uses Carry.Motion, since its trembling is a function of time. The poses written here
 * leave Grip unset, so the left hand goes where it is placed and not to the weapon.
 */
namespace Fireteam.Content;

/// <summary>Cheering, saluting, cowering, and hanging from a parachute.</summary>
internal static class GestureClips
{
    public static IEnumerable<Clip> For(Carry carry) =>
        [Jumping(carry), FistPump(carry), Salute(carry), Cowering(carry), Hanging(carry)];

    private static Clip Jumping(Carry carry)
    {
        var down = new Stance
        {
            Hips = new(0, 1.25f, -0.1f),
            Chest = new(12, 0, 0),
            RightHand = new(1.35f, 3, 0.7f),
            Aim = new(-65, 0, 0),
            LeftHand = new(-1.35f, 3, 0.7f),
        };
        // The feet are lifted to 1.7 along with the hips at 2.75. They are placed separately, so
        // raising only the hips would stretch the legs instead of leaving the ground.
        var up = new Stance
        {
            Hips = new(0, 2.75f, 0),
            Chest = new(-10, 0, 0),
            Head = new(-22, 0, 0),
            RightHand = new(1.55f, 4.3f, 0.1f),
            Aim = new(-85, 0, -15),
            LeftHand = new(-1.55f, 4.3f, 0.1f),
            RightFoot = new(0.75f, 1.7f, -0.4f),
            LeftFoot = new(-0.75f, 1.7f, -0.4f),
            RightToe = new(45, 15, 0),
            LeftToe = new(45, -15, 0),
        };
        Stance leaving = down with
        {
            Hips = new(0, 1.65f, 0),
            RightHand = new(1.45f, 3.6f, 0.5f),
            LeftHand = new(-1.45f, 3.6f, 0.5f),
        };
        // The leaving stance serves both on the way up at 0.12 and on the way down at 0.62, after
        // which the loop returns to the crouch by 0.75.
        return carry.Keyed(Clips.Cheer, 0.75f, ClipWrap.Loop, (0, down), (0.12f, leaving), (0.36f, up), (0.62f, leaving));
    }

    private static Clip FistPump(Carry carry)
    {
        Stance low = new Stance
        {
            Chest = new(6, 10, -4),
            RightHand = new(1.2f, 2, 0.5f),
            Aim = new(-50, 20, 0),
            LeftHand = new(-1.2f, 2.9f, 0.8f),
        }.Shifted(0, -0.22f, 0);
        // Undoes the dip of 0.22 and adds 0.02, so the body bobs as the left fist goes from y 2.9
        // to 4.5.
        Stance high = low.Shifted(0, 0.24f, 0) with
        {
            Chest = new(-8, -6, -12),
            Head = new(-24, 0, 0),
            LeftHand = new(-1.1f, 4.5f, 0.3f),
        };
        return carry.Keyed(Clips.Cheer2, 0.55f, ClipWrap.Loop, (0, low), (0.22f, high));
    }

    private static Clip Salute(Carry carry)
    {
        var straight = new Stance
        {
            Chest = new(-6, 0, 0),
            Head = new(-8, 0, 0),
            RightHand = new(1.15f, 1.75f, 0.35f),
            Aim = new(-86, 0, 0),
            RightFoot = new(0.38f, Skeleton.AnkleHeight, 0),
            LeftFoot = new(-0.38f, Skeleton.AnkleHeight, 0),
        };
        // Only the left hand moves, since the right one keeps hold of the weapon.
        Stance saluting = straight with { LeftHand = new(-0.75f, 3.85f, 0.6f) };
        // The repeated stance holds the salute from 0.55 to 1.7 s.
        return carry.Keyed(Clips.Attention, 2.4f, ClipWrap.Once,
            (0, carry.AtEase), (0.3f, straight), (0.55f, saluting), (1.7f, saluting), (1.95f, straight), (2.4f, carry.AtEase));
    }

    private static Clip Cowering(Carry carry)
    {
        var ducked = new Stance
        {
            Hips = new(0, 0.95f, -0.25f),
            Chest = new(34, 0, 0),
            Head = new(36, 0, 0),
            RightHand = new(0.65f, 3.55f, 1.25f),
            Aim = new(-30, -60, 0),
            LeftHand = new(-0.65f, 3.55f, 1.25f),
        };
        // The slow sway makes one cycle and the shiver 0.8 / 0.16 = 5 in the clip. Both counts are
        // whole, so the loop closes without a jerk; a new length must keep them so.
        return carry.Motion(Clips.Scared, 0.8f, ClipWrap.Loop, time =>
            ducked.Turned(0, 7 * MathF.Sin(time / 0.8f * MathF.Tau), 2.5f * MathF.Sin(time / 0.16f * MathF.Tau))).Build();
    }

    private static Clip Hanging(Carry carry)
    {
        // The swing runs from 1 to -1 and drives the head and both feet, which move in opposite
        // directions by up to 0.35. The left hand stays overhead at 4.3.
        Stance Dangling(float swing) => new()
        {
            Head = new(16, 10 * swing, 0),
            RightHand = new(1.15f, 2.1f, 0.6f),
            Aim = new(35, -25, 0),
            LeftHand = new(-1, 4.3f, 0.1f),
            RightFoot = new(0.45f, 0.42f, 0.35f * swing),
            LeftFoot = new(-0.45f, 0.42f, -0.35f * swing),
            RightToe = new(35, 8, 0),
            LeftToe = new(35, -8, 0),
        };
        // Two opposite extremes half a loop apart are enough, as the loop itself leads back to the
        // first.
        return carry.Keyed(Clips.Hang, 1.6f, ClipWrap.Loop, (0, Dangling(1)), (0.8f, Dangling(-1)));
    }
}
