namespace Fireteam.Content;

/// <summary>
/// Five ways of waiting, so that no two men of a squad need stand alike: breathing, looking round, shifting weight,
/// stretching and checking the weapon. Each is big enough to be told apart from the camera's height.
/// </summary>
internal static class IdleClips
{
    public static IEnumerable<Clip> For(Carry carry)
    {
        Stance rest = carry.AtEase.Shifted(0, -0.04f, 0);
        Stance breath = rest.Turned(-3, 0).Shifted(0, 0.05f, 0) with { Head = new(-3, 0, 0) };

        yield return carry.Keyed(Clips.Idle, 2.4f, ClipWrap.Loop, (0, rest), (1.1f, breath));
        yield return LookingRound(carry, rest, breath);
        yield return ShiftingWeight(carry, rest, breath);
        yield return Stretching(carry, rest, breath);
        yield return CheckingTheWeapon(carry, rest, breath);
    }

    // He turns from the waist and sets a foot back each way, as if he heard something.
    private static Clip LookingRound(Carry carry, Stance rest, Stance breath)
    {
        Stance left = rest.Turned(0, -26) with
        {
            Body = new(0, -12, 0),
            Head = new(-4, -50, 0),
            LeftFoot = rest.LeftFoot + new Vector3(-0.05f, 0, -0.35f),
        };
        Stance right = rest.Turned(0, 26) with
        {
            Body = new(0, 12, 0),
            Head = new(-2, 48, 0),
            RightFoot = rest.RightFoot + new Vector3(0.05f, 0, -0.35f),
        };
        return carry.Keyed(Clips.Idle2, 5.2f, ClipWrap.Loop,
            (0, rest), (0.6f, breath), (1.2f, left), (2.2f, left with { Head = new(6, -62, 0) }), (2.6f, left),
            (3.2f, right), (4.1f, right), (4.7f, breath));
    }

    // From one leg to the other: the hips swing over the standing foot and the free knee bends.
    private static Clip ShiftingWeight(Carry carry, Stance rest, Stance breath)
    {
        Stance onRight = rest.Shifted(0.42f, -0.14f, 0).Turned(2, 8, 10) with
        {
            Head = new(0, 12, -6),
            LeftFoot = rest.LeftFoot + new Vector3(-0.12f, 0, 0.2f),
            LeftToe = new(0, -28, 0),
        };
        Stance onLeft = rest.Shifted(-0.42f, -0.14f, 0).Turned(2, -8, -10) with
        {
            Head = new(0, -14, 6),
            RightFoot = rest.RightFoot + new Vector3(0.12f, 0, 0.2f),
            RightToe = new(0, 28, 0),
        };
        return carry.Keyed(Clips.Idle3, 5, ClipWrap.Loop,
            (0, rest), (0.7f, onRight), (1.9f, onRight.Shifted(0, 0.04f, 0)), (2.7f, onLeft), (3.8f, onLeft.Shifted(0, 0.04f, 0)),
            (4.4f, breath));
    }

    // The free arm goes up over the head and the back arches; then a wipe of the brow. A shield arm stays where it is.
    private static Clip Stretching(Carry carry, Stance rest, Stance breath)
    {
        var hasFreeHand = carry.AtEase.LeftAim == default;
        Stance WithHand(Stance stance, Vector3 hand) => hasFreeHand ? stance with { Grip = 0, LeftHand = hand } : stance;

        Stance arched = rest.Shifted(0, 0.08f, 0).Turned(-12, 0, -8) with { Head = new(-22, 0, -8) };
        Stance reach = WithHand(arched, new(-0.7f, 5.3f, 0.15f));
        Stance over = WithHand(arched.Turned(0, 0, -8) with { Head = new(-16, 10, -14) }, new(-0.2f, 5.35f, 0.3f));
        Stance brow = WithHand(rest with { Head = new(8, -8, 0) }, new(-0.55f, 3.7f, 0.7f));
        Stance wipe = WithHand(rest with { Head = new(-10, 0, 6) }, new(-0.6f, 3.95f, 0.55f));
        return carry.Keyed(Clips.Idle4, 6, ClipWrap.Loop,
            (0, rest), (0.7f, breath), (1.4f, reach), (2.2f, over), (2.8f, reach), (3.4f, rest),
            (3.9f, brow), (4.2f, wipe), (4.5f, brow), (5, rest), (5.5f, breath));
    }

    // The weapon comes up before the eyes and is turned to look along one side, then the other; the free hand slaps it.
    private static Clip CheckingTheWeapon(Carry carry, Stance rest, Stance breath)
    {
        Stance look = rest.Turned(14, -8).Reaching(-0.15f, 0.55f, 0.3f) with { Head = new(30, -12, 4) };
        Stance tilted = look with { Aim = look.Aim + new Vector3(-10, 14, 38) };
        Stance slap = carry.AtEase.LeftAim == default
            ? tilted with { Grip = 0, LeftHand = tilted.RightHand + new Vector3(-0.45f, -0.3f, 0.35f) }
            : tilted;
        Stance otherSide = look with { Aim = look.Aim + new Vector3(-6, -10, -34), Head = new(28, -20, -6) };
        return carry.Keyed(Clips.Idle5, 5.6f, ClipWrap.Loop,
            (0, rest), (0.7f, breath), (1.3f, tilted), (2, tilted), (2.25f, slap), (2.5f, tilted), (3.2f, otherSide),
            (3.9f, otherSide), (4.6f, rest), (5.1f, breath));
    }
}
