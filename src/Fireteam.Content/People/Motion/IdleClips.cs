namespace Fireteam.Content;

/// <summary>Five ways of waiting, so that no two men of a squad need stand alike.</summary>
internal static class IdleClips
{
    public static IEnumerable<Clip> For(Carry carry)
    {
        Stance rest = carry.AtEase.Shifted(0, -0.04f, 0);
        Stance breath = rest.Turned(-3, 0).Shifted(0, 0.05f, 0) with { Head = new(-3, 0, 0) };
        Stance left = rest.Turned(0, -14) with { Head = new(-4, -48, 0) };
        Stance right = rest.Turned(0, 14) with { Head = new(-2, 46, 0) };
        Stance slouch = rest.Shifted(0.16f, -0.05f, 0).Turned(2, 0, 6) with { Head = new(0, 10, -5) };
        Stance brow = rest with { Grip = 0, LeftHand = new(-0.55f, 3.7f, 0.7f), Head = new(8, -8, 0) };
        Stance check = rest.Turned(5, 0).Reaching(0, 0.3f, 0.1f) with { Head = new(22, -14, 4) };

        yield return carry.Keyed(Clips.Idle, 2.4f, ClipWrap.Loop, (0, rest), (1.1f, breath));
        yield return carry.Keyed(Clips.Idle2, 5, ClipWrap.Loop,
            (0, rest), (0.7f, breath), (1.1f, left), (2.1f, left.Shifted(0, 0.04f, 0)), (2.7f, right), (3.8f, right),
            (4.3f, breath));
        yield return carry.Keyed(Clips.Idle3, 4.4f, ClipWrap.Loop,
            (0, rest), (0.6f, slouch), (1.9f, slouch.Shifted(0, 0.04f, 0)),
            (2.6f, rest.Shifted(-0.16f, -0.05f, 0).Turned(2, 0, -6) with { Head = new(0, -14, 5) }), (3.7f, breath));
        yield return carry.Keyed(Clips.Idle4, 5, ClipWrap.Loop,
            (0, rest), (1, breath), (2, rest), (2.4f, brow),
            (2.7f, brow with { Head = new(-10, 0, 6), LeftHand = new(-0.6f, 3.95f, 0.55f) }),
            (3, brow), (3.4f, rest), (4.2f, breath));
        yield return carry.Keyed(Clips.Idle5, 4.6f, ClipWrap.Loop,
            (0, rest), (0.9f, breath), (1.5f, check), (2.5f, check.Turned(0, 8)), (3, rest), (3.8f, breath));
    }
}
